namespace Zorvalind.Game;

// Once a physics step the forward speed and the camera; once a frame the followers, the height bounds and the stages.
public partial class GameManager
{
    private const float XDoInicioDaCamera = 3;
    private const float AlturaMinima = 0;
    private const float AlturaDeVoltaDeBaixo = 1.5f;
    private const float AlturaMaxima = 11.5f;
    private const float AlturaDeVoltaDeCima = 9;

    protected override void OnPhysicsStep()
    {
        if (jogador is null) return;

        if (!suspenderAceleracao && CorpoDoJogador is { } corpo) corpo.Velocity = corpo.Velocity with { X = velocidadeJogador };

        if (cam is null) return;
        var camera = cam.Owner;
        if (afastouCamera) camera.X = jogador.X + cameraOffset.X;
        else if (iniciouJogo)
        {
            if (jogador.X > XDoInicioDaCamera)
            {
                var alvo = new Vector3(jogador.X + cameraOffset.X, cameraOffset.Y, cameraOffset.Z);
                camera.Position += (alvo - camera.Position) * Math.Clamp(Time.Step, 0, 1);
            }
            else camera.X = jogador.X + 1;
        }
    }

    protected override void OnFrame()
    {
        if (jogador is null) return;

        if (afastouCamera && destruidor is not null) destruidor.X = jogador.X - destruidorOffset;
        if (playerStatus is null || !playerStatus.EstaMorto())
        {
            if (jogador.Y < AlturaMinima) jogador.Y = AlturaDeVoltaDeBaixo;
            else if (jogador.Y > AlturaMaxima && !Voando()) jogador.Y = AlturaDeVoltaDeCima;
        }
        if (playerStatus is not null && !playerStatus.Morrendo() && !playerStatus.EstaMorto()) AvaliarEstagios();
        if (teto is not null) teto.X = jogador.X;
    }

    // Fliers and gliders live up high: the roof bounds them, and the rule that brings down a rider who rose too far
    // must never snatch them out of the air.
    private bool Voando() => playerStatus?.GetPlayerController() is VoadorController or PlanadorController;
}
