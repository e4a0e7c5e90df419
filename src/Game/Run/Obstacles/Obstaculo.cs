namespace Zorvalind.Game;

/// <summary>
/// A pooled obstacle: hit points that weapons wear down, a bar once it is hurt, whether the hero may stand on it, and
/// its breakage, which ends with the copy inactive and back in its pool. It also remembers the group last run into,
/// so the further parts of that group do no harm.
/// </summary>
public class Obstaculo : Component
{
    private static SceneObject? ultimoObstaculoColidido;

    public SceneObject? prefabDestruido;
    public int resistencia = 1;
    public SceneObject? particulas;
    public Vector3 offsetParticulas;
    public SceneObject? sombra;
    public bool podeSubir = true;
    public FillBar? barraHp;

    private int resistenciaMaxima;
    private SceneObject? prefabInstanciado;
    private bool inicializado;
    private string? nomeDaAnimacao;

    public static void SetUltimoObstaculoColidido(SceneObject? o) => ultimoObstaculoColidido = o;

    public static SceneObject? GetUltimoObstaculoColidido() => ultimoObstaculoColidido;

    public virtual bool PodeSubir() => podeSubir;

    /// <summary>A fresh copy waits in its pool, inactive.</summary>
    protected override void OnStart()
    {
        if (inicializado) return;

        inicializado = true;
        Owner.SetActive(false);
        if (Owner.Get<ClipPlayer>() is { Clips.Count: > 0 } clipes) nomeDaAnimacao = clipes.DefaultClip.Name;
        resistenciaMaxima = resistencia;
    }

    /// <summary>Laid on the track again: whole, solid, at full hit points.</summary>
    protected override void OnEnable()
    {
        if (!inicializado) return;

        if (Owner.Get<RigidBody>() is not null)
        {
            foreach (var colisor in Owner.GetAllInChildren<Collider>()) (colisor.Enabled, colisor.IsTrigger) = (true, false);
            if (nomeDaAnimacao is not null) Owner.Get<ClipPlayer>()?.Sample(nomeDaAnimacao, 0);
        }
        else if (Owner.Get<Collider>() is { } proprio) (proprio.Enabled, proprio.IsTrigger) = (true, false);

        if (ultimoObstaculoColidido is not null && (ultimoObstaculoColidido == Owner || ultimoObstaculoColidido == Owner.Parent))
            ultimoObstaculoColidido = null;
        sombra?.SetActive(true);
        resistencia = resistenciaMaxima;
        if (barraHp is not null)
        {
            UpdateBarraHP();
            barraHp.Owner.SetActive(false);
        }
    }

    public virtual void AddDano(int vl)
    {
        resistencia -= vl;
        if (barraHp is not null)
        {
            barraHp.Owner.SetActive(true);
            UpdateBarraHP();
        }
        if (resistencia > 0) return;

        barraHp?.Owner.SetActive(false);
        StartRoutine(Destruir());
    }

    /// <summary>The hero ran into it: its group is the one last hit.</summary>
    public virtual void Colidiu()
    {
        var pai = Owner.Parent;
        ultimoObstaculoColidido = pai is not null && pai.Tag == PlayerStatus.TagObstaculo ? pai : Owner;
        StartRoutine(Destruir());
    }

    public virtual IEnumerator<Wait> Destruir()
    {
        if (Owner.Get<RigidBody>() is { } corpo)
        {
            foreach (var colisor in Owner.GetAllInChildren<Collider>()) colisor.Enabled = false;
            corpo.Sleep();
        }
        else if (Owner.Get<Collider>() is { } proprio) proprio.Enabled = false;

        if (particulas is not null) Scene.Spawn(particulas, Owner.Position + offsetParticulas, Quaternion.Identity).SetActive(true);
        sombra?.SetActive(false);

        var som = Owner.Get<AudioSource>();
        if (Owner.Get<ClipPlayer>() is { Clips.Count: > 0 } clipes && nomeDaAnimacao is not null)
        {
            clipes.Play(nomeDaAnimacao);
            som?.Play();
            yield return Wait.Seconds(clipes[nomeDaAnimacao].Length);
            if (Owner.Exists()) Desativar();
            yield break;
        }

        if (prefabDestruido is not null)
        {
            prefabInstanciado?.Destroy();
            prefabInstanciado = Scene.Spawn(prefabDestruido, Owner.Position, Owner.Rotation);
        }
        if (som?.Clip is { } clip) Audio.PlayOneShot(clip, som.Volume);
        Desativar();
    }

    public virtual void Desativar() => Owner.SetActive(false);

    public void UpdateBarraHP()
    {
        if (barraHp is not null) barraHp.Cutoff = (float)resistencia / resistenciaMaxima;
    }
}
