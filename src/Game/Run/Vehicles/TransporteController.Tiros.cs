namespace Zorvalind.Game;

// The automatic fire: a ray along the run finds an obstacle in range, a shot leaves the muzzle, and an empty magazine
// reloads by itself. Projectiles are made once per mount, two for each shot of the magazine, and taken in turn.
public abstract partial class TransporteController
{
    public const string NomeGrupoProjeteis = "Grupo dos projeteis";

    private const float AlcanceDaMira = 14;

    private int indiceProjeteis;
    private SceneObject? grupoProjeteis;
    private SceneObject[] projeteis = [];

    private void CriarProjeteis()
    {
        if (prefabProjetil is null) return;

        // The pool stands at the top of the scene, so that shots in flight outlive the vehicle.
        projeteis = new SceneObject[2 * maxTiros];
        grupoProjeteis = Scene.Create(NomeGrupoProjeteis);
        for (int i = 0; i < projeteis.Length; i++)
        {
            // Made awake and then put to sleep, so that each later waking is a shot; a model keeps its own asleep.
            var copia = prefabProjetil.Copy().SetActive(true);
            copia.SetLocalPose(Owner.Position, Quaternion.Identity, copia.LocalScale);
            projeteis[i] = grupoProjeteis.AddChild(copia).SetActive(false);
        }
    }

    /// <summary>The aim: with shots left and none in progress, fires at the obstacle that the ray meets ahead.</summary>
    protected void Mirar()
    {
        if (tiros <= 0 || !podeAtirar) return;

        if (Alvo() is { } alvo) StartRoutine(Atirar(alvo));
    }

    // What the ray meets is a target when it, or the object that it hangs from, is an obstacle.
    private SceneObject? Alvo()
    {
        if (!Physics.Raycast(Owner.Position, Vector3.UnitX, AlcanceDaMira, out var hit)) return null;

        var atingido = hit.Collider.Owner;
        if (atingido.Tag == PlayerStatus.TagObstaculo) return atingido;
        return atingido.Parent is { Tag: PlayerStatus.TagObstaculo } pai ? pai : null;
    }

    /// <summary>A shot. The target only decides that one happens: the projectile flies along the run by itself.</summary>
    public virtual IEnumerator<Wait> Atirar(SceneObject alvo)
    {
        podeAtirar = false;
        if (prefabProjetil is not null) Disparar(NaLinhaDaMira(origemTiro?.Position ?? Owner.Position));
        flareTiro?.SetActive(true);
        ReduzirTiros();
        yield return Wait.Seconds(intervaloTiros);
        flareTiro?.SetActive(false);
        podeAtirar = true;
    }

    /// <summary>
    /// Where a shot from a muzzle sets off: as far ahead as the muzzle, on the line along which the aim looked. A
    /// muzzle off that line (a mouth or a horn below the player, a flier's nose tilted down, a hoverbike's low nose, a
    /// rack on the back) would otherwise send it under the lanterns or over the jars that the aim saw.
    /// </summary>
    protected Vector3 NaLinhaDaMira(Vector3 saida) => new(saida.X, Owner.Position.Y, Owner.Position.Z);

    /// <summary>The next projectile of the pool, placed and sent off.</summary>
    protected void Disparar(Vector3 posicao)
    {
        if (GetProjetil() is not { } projetil) return;

        projetil.Position = posicao;
        projetil.SetActive(true);
    }

    public void ReduzirTiros()
    {
        tiros--;
        if (tiros <= 0) StartRoutine(Recarregar());
    }

    public IEnumerator<Wait> Recarregar()
    {
        tempoRestanteParaCarregar = tempoParaCarregar;
        while (tempoRestanteParaCarregar > 0)
        {
            tempoRestanteParaCarregar -= Time.Delta;
            yield return Wait.Frame;
        }
        tempoRestanteParaCarregar = 0;
        tiros = maxTiros;
    }

    public SceneObject? GetProjetil()
    {
        if (projeteis.Length == 0) return null;

        if (indiceProjeteis >= projeteis.Length) indiceProjeteis = 0;
        return projeteis[indiceProjeteis++];
    }
}
