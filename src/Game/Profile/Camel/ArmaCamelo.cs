namespace Zorvalind.Game;

/// <summary>
/// A weapon of the armoured camel, set on its template: a gun with a magazine and a timed reload that fires pooled
/// projectiles at obstacles ahead, or a melee weapon that breaks what it touches a number of times and is then gone.
/// </summary>
public partial class ArmaCamelo : ParteCamelo
{
    /// <summary>The magazine of a gun; the uses of a melee weapon.</summary>
    public int limiteDeTiro;

    /// <summary>Whole seconds.</summary>
    public int tempoParaCarregar;

    public float intervaloEntreTiros = 0.5f;
    public SceneObject? projetil;

    /// <summary>Its default clip plays once a shot: recoil, a swing.</summary>
    public ClipPlayer? animacao;

    /// <summary>The loaded round shown on the weapon while a shot is ready.</summary>
    public SceneObject? projetilEstatico;

    /// <summary>The muzzle: where the aim looks from and shots leave.</summary>
    public SceneObject? pontaDaArma;

    public bool melee;
    public SceneObject? muzzleFlash;

    /// <summary>Shown at the muzzle on each melee hit.</summary>
    public NomeParticulas particula;

    private bool podeAtirar;
    private int tiros;
    private bool ativa;
    private float tempoRestanteParaCarregar;

    public virtual void Ativar() => ativa = true;

    public virtual void Desativar() => ativa = false;

    public virtual bool EstaAtiva() => ativa;

    public virtual int GetNumTiros() => tiros;

    public virtual int GetMaxTiros() => limiteDeTiro;

    public virtual float GetTempoRestanteParaCarregar() => tempoRestanteParaCarregar;

    public virtual int GetTempoParaCarregar() => tempoParaCarregar;
}
