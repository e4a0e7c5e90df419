namespace Zorvalind.Game;

// The camel weapon in play. A gun looks along the run from its muzzle and fires at the first obstacle in range, one
// shot per interval, and reloads by itself once the magazine is empty. A melee weapon breaks what its trigger touches.
public partial class ArmaCamelo
{
    public const string NomeGrupoProjeteis = TransporteController.NomeGrupoProjeteis;

    private const float AlcanceDaMira = 14;
    private const int DanoCorpoACorpo = 100;

    private SceneObject? grupoProjeteis;
    private SceneObject[] projeteis = [];
    private int indiceProjeteis;

    protected override void OnStart()
    {
        podeAtirar = true;
        tiros = limiteDeTiro;
        muzzleFlash?.SetActive(false);
        if (projetil is null || limiteDeTiro <= 0) return;

        // Outside the weapon, so that shots in flight outlive the camel. Two rounds for each of the magazine.
        grupoProjeteis = Scene.Create(NomeGrupoProjeteis);
        projeteis = new SceneObject[2 * limiteDeTiro];
        var origem = Ponta.Position;
        for (int i = 0; i < projeteis.Length; i++)
        {
            var copia = Scene.Spawn(projetil, origem, Quaternion.Identity, grupoProjeteis);
            // A round kept inactive on the template would wake only at its first shot, and a round's first waking is
            // the pool's, not a shot's: wake it here so that its first flight is timed and swept like every later one.
            copia.SetActive(true);
            copia.SetActive(false);
            projeteis[i] = copia;
        }
    }

    protected override void OnFrame()
    {
        if (melee || !ativa || tiros <= 0 || !podeAtirar) return;

        if (Physics.Raycast(Ponta.Position, Vector3.UnitX, AlcanceDaMira, out var hit) && Projetil.Alvo(hit.Collider.Owner) is { } alvo)
            StartRoutine(Atirar(alvo));
    }

    /// <summary>The next round of the pool, in turn.</summary>
    public virtual SceneObject? GetProjetil()
    {
        if (projeteis.Length == 0) return null;

        if (indiceProjeteis >= projeteis.Length) indiceProjeteis = 0;
        return projeteis[indiceProjeteis++];
    }

    /// <summary>One shot. The target only decides that it happens: the round flies along the run by itself.</summary>
    public virtual IEnumerator<Wait> Atirar(SceneObject alvo)
    {
        podeAtirar = false;
        if (projetil is not null && GetProjetil() is { } tiro)
        {
            tiro.Position = Ponta.Position;
            tiro.SetActive(true);
        }
        animacao?.Play();
        projetilEstatico?.SetActive(false);
        Owner.Get<AudioSource>()?.Play();
        if (muzzleFlash is not null) StartRoutine(MuzzleFlash());
        tiros--;
        if (tiros <= 0) StartRoutine(Recarregar());
        yield return Wait.Seconds(intervaloEntreTiros);

        if (tiros > 0) projetilEstatico?.SetActive(true);
        podeAtirar = true;
    }

    private IEnumerator<Wait> MuzzleFlash()
    {
        muzzleFlash!.SetActive(true);
        yield return Wait.Frame;
        yield return Wait.Frame;
        muzzleFlash.SetActive(false);
    }

    public virtual IEnumerator<Wait> Recarregar()
    {
        tempoRestanteParaCarregar = tempoParaCarregar;
        while (tempoRestanteParaCarregar > 0)
        {
            tempoRestanteParaCarregar -= Time.Delta;
            yield return Wait.Frame;
        }
        tempoRestanteParaCarregar = 0;
        tiros = limiteDeTiro;
        projetilEstatico?.SetActive(true);
    }

    // Whether or not the weapon was switched on: a preview never touches an obstacle.
    protected override void OnTriggerEnter(Collider other)
    {
        if (!melee || Projetil.Alvo(other.Owner) is not { } alvo) return;

        if (particula != NomeParticulas.INDEFINIDO) ParticleHelper.Instance?.EmitirParticula(particula, Ponta.Position);
        DestruirObstaculo(alvo);
    }

    /// <summary>A melee blow: it breaks an obstacle of up to a hundred points and spends a use; the last use takes the weapon away.</summary>
    public void DestruirObstaculo(SceneObject alvo)
    {
        alvo.Get<Obstaculo>()?.AddDano(DanoCorpoACorpo);
        tiros--;
        if (tiros <= 0) Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        projeteis = [];
        if (grupoProjeteis.Exists()) grupoProjeteis.Destroy();
        grupoProjeteis = null;
    }

    private SceneObject Ponta => pontaDaArma ?? Owner;
}
