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
