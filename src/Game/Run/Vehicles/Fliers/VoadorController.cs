namespace Zorvalind.Game;

/// <summary>
/// The fliers: a lift that acts all the time carries them up, and holding the jump pushes them down, but never below
/// a low height, where only the lift acts. They ignore presses and releases.
/// </summary>
public abstract class VoadorController : TransporteController
{
    public const float Sustentacao = 90;
    public const float AlturaMinimaDaDescida = 1.5f;

    private const float LimiteDaArfagem = 3;
    private const float NarizAbaixo = -45, NarizAcima = 30;
    private const float RapidezDaArfagem = 2, RapidezDoNivelamento = 3;
    private const float DescontoDoSomDaCriatura = 0.3f;
    private const float PesoDoAtaque = 5, PreparoDoAtaque = 0.2f, FolgaDoIntervalo = 0.1f;

    protected override void OnPhysicsStep()
    {
        Empurrar(Sustentacao);
        if (controlavel && GetInput()) Descer();
    }

    /// <summary>The push down, above the low height only.</summary>
    public void Descer()
    {
        if (Owner.Y > AlturaMinimaDaDescida) Empurrar(-Sustentacao);
    }

    /// <summary>
    /// A creature's frame: its gait and the hero's clip keep pace with the run, it pitches with its climb, its sound
    /// grows with the height, and it aims.
    /// </summary>
    protected void VoarComoCriatura(ClipPlayer? criatura, string voando, ClipPlayer? heroi, string poseDoHeroi)
    {
        float ritmo = RitmoDaCriatura(VelocidadeFrontal);
        Velocidade(criatura, voando, ritmo);
        Velocidade(heroi, poseDoHeroi, ritmo);
        Arfar();
        VolumePelaAltura(DescontoDoSomDaCriatura);
        Mirar();
    }

    /// <summary>
    /// A creature's shot: its attack clip blends in, the shot leaves after the wind-up, and it flies on a little before
    /// the interval is up. A creature let go on the way (<see cref="Solta"/>) stops where it is.
    /// </summary>
    protected IEnumerator<Wait> AtaqueDaCriatura(ClipPlayer? criatura, string ataque, float entradaDoAtaque, string voando, float voltaAoVoo, Action disparar)
    {
        podeAtirar = false;
        if (Tem(criatura, ataque)) criatura!.Blend(ataque, PesoDoAtaque, entradaDoAtaque);
        yield return Wait.Seconds(PreparoDoAtaque);
        if (Solta) yield break;

        if (prefabProjetil is not null) disparar();
        ReduzirTiros();
        yield return Wait.Seconds(intervaloTiros - FolgaDoIntervalo);
        if (Solta) yield break;

        Fade(criatura, voando, voltaAoVoo);
        podeAtirar = true;
    }

    /// <summary>Whether the creature's model has been let go to play its own ending, which a shot must not undo.</summary>
    protected virtual bool Solta => false;

    /// <summary>The creatures pitch with their climb: nose down falling fast, nose up rising fast, level between.</summary>
    private void Arfar()
    {
        float vy = VelocidadeVertical;
        if (vy < -LimiteDaArfagem) Inclinar(NarizAbaixo, RapidezDaArfagem * Time.Delta);
        else if (vy > LimiteDaArfagem) Inclinar(NarizAcima, RapidezDaArfagem * Time.Delta);
        else if (vy > -LimiteDaArfagem && vy < LimiteDaArfagem) Inclinar(0, RapidezDoNivelamento * Time.Delta);
    }

    /// <summary>The model's sound grows with the height, less by a fixed amount.</summary>
    protected void VolumePelaAltura(float desconto)
    {
        if (SomDoModelo is { } som) som.Volume = Owner.Y / 12 - desconto;
    }

    /// <summary>A creature's gait and the hero's clip keep pace with the run.</summary>
    private static float RitmoDaCriatura(float vx) => vx / 20 + 0.5f;
}
