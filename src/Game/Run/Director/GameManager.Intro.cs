/*
 * Plays the opening and hands the hero over to the run. IniciarFaseDois either plays the whole
 * scene or, on a retry, just sets the camera in place; both paths then turn the hero to face the
 * track, release the run's flags and start IniciarFaseTres. That one starts the player's status,
 * the music, the speed clock and the camera's delay. The waits are tied to each other and to the
 * clips' lengths, so changing one shifts what follows it.
 */
namespace Zorvalind.Game;

// The intro: the hero at his video game hears a call for help, jumps up, throws the pad away and turns to the track.
public partial class GameManager
{
    public const string Levantando = "levantando";
    public const string Desesperado = "desesperado";
    public const string Virando = "virando";

    private const float EsperaInicial = 0.5f;
    private const float EsperaDepoisDoSocorro = 1.5f;
    private const float VolumeDoSocorro = 0.5f;
    private const float EsperaDesesperado = 2;
    private const float EsperaDoGrito = 1;
    private const float GiroPorSegundo = 270;
    private const float ZDaCameraNaCorrida = -22;
    private const float YDaCameraNaCorrida = 5.15f;
    private const float RecuoDaCameraPorSegundo = 22;
    private const float SubidaDaCameraPorSegundo = 4.8f;
    private const float VolumeDaMusica = 0.5f;
    private const float EsperaDaCasa = 3;
    private const float EsperaDaCamera = 3;

    private static readonly Vector3 EmpurraoDoControle = new(-130.5f, 232, 0);
    private static readonly Vector3 EmpurraoDaAlmofada = new(-200, 300, 200);
    private const float GiroDaAlmofada = 100;

    public virtual IEnumerator<Wait> IniciarFaseDois()
    {
        if (tentarDeNovo)
        {
            musica?.Stop();
            yield return Wait.Seconds(EsperaInicial);
            if (cam is not null)
            {
                // A retry does not run AfastarCamera, so the camera is put straight at the depth
                // where that routine would stop.
                cam.Owner.Z = ZDaCameraNaCorrida;
                cam.Owner.Y = YDaCameraNaCorrida;
            }
        }
        else
        {
            yield return Wait.Seconds(EsperaInicial);
            musica?.Stop();
            if (tobrevaldeSocorro is not null) Audio.PlayOneShot(tobrevaldeSocorro, VolumeDoSocorro);
            yield return Wait.Seconds(EsperaDepoisDoSocorro);

            AnimarIntro(Levantando);
            // The pad flies a quarter into the clip and the next clip comes after another half, so
            // the last quarter is cut short. For a clip of 2 seconds that is at 0.5 and 1.5.
            yield return Wait.Seconds(DuracaoDoClipe(Levantando) / 4);

            if (controleVideoGame is not null)
            {
                // Freed from its parent first, so that the push moves the pad by itself and the
                // hero's animation no longer carries it.
                controleVideoGame.SetParent(null);
                controleVideoGame.Add(new BoxCollider { Layer = PhysicsLayer.Prop });
                controleVideoGame.Add(new RigidBody { Mass = 1 }).AddForce(EmpurraoDoControle);
            }
            yield return Wait.Seconds(DuracaoDoClipe(Levantando) / 2);

            AnimarIntro(Desesperado);
            gritoDoTobrevalde?.Play();
            // Runs alongside the rest of the intro, which does not wait for the camera to arrive.
            StartRoutine(AfastarCamera());
            yield return Wait.Seconds(EsperaDesesperado);

            AnimarIntro(Virando);
            if (almofada is not null)
            {
                var corpo = almofada.Add(new RigidBody());
                corpo.AddForce(EmpurraoDaAlmofada);
                corpo.AddTorque(Vector3.UnitX * GiroDaAlmofada);
            }
            StartRoutine(DestruirGrito());
        }

        if (jogador is not null)
        {
            // The loop counts down to zero, so the yaw must start positive. A yaw of -90 becomes
            // 270 and takes one second to turn; left at -90 it would skip the loop and snap round.
            float guinada = Angulo360(jogador.Euler.Y);
            while (guinada > 0)
            {
                guinada -= GiroPorSegundo * Time.Delta;
                jogador.Euler = jogador.Euler with { Y = guinada };
                yield return Wait.Frame;
            }
            // The last step can overshoot below zero, so the yaw is set exactly.
            jogador.Euler = jogador.Euler with { Y = 0 };
        }

        // From here OnPhysicsStep imposes the forward speed and, through iniciouJogo, begins to
        // move the camera. Setting these flags earlier would make the hero run while still
        // turning.
        suspenderAceleracao = false;
        inicializandoPartida = false;
        iniciouJogo = true;
        controleVideoGame?.Destroy();
        StartRoutine(IniciarFaseTres());
    }

    public virtual IEnumerator<Wait> DestruirGrito()
    {
        // The scream began 2 seconds before this routine is started, so it has about 3 seconds in
        // all before its object goes.
        yield return Wait.Seconds(EsperaDoGrito);
        gritoDoTobrevalde?.Owner.Destroy();
    }

    public virtual IEnumerator<Wait> IniciarFaseTres()
    {
        playerStatus?.Iniciar();
        if (musica is not null)
        {
            musica.Volume = VolumeDaMusica;
            musica.Play(musicaInGame);
        }
        StartRoutine(AumentarVelocidade());
        StartRoutine(DelayDaCamera());
        yield return Wait.Seconds(EsperaDaCasa);
        casaDoTobrevalde?.Destroy();
    }

    public virtual IEnumerator<Wait> AfastarCamera()
    {
        if (cam is null) yield break;

        var camera = cam.Owner;
        // Depth alone ends the move; the height is whatever was gained on the way. From Z 0 it
        // would take one second and rise 4.8.
        while (camera.Z > ZDaCameraNaCorrida)
        {
            camera.Position += new Vector3(0, SubidaDaCameraPorSegundo, -RecuoDaCameraPorSegundo) * Time.Delta;
            yield return Wait.Frame;
        }
        camera.Euler = camera.Euler with { X = 0 };
    }

    public virtual IEnumerator<Wait> DelayDaCamera()
    {
        yield return Wait.Seconds(EsperaDaCamera);
        // The offset is taken from where the camera stands now, before afastouCamera makes
        // OnPhysicsStep hold it rigidly. In the other order the camera could jump.
        if (cam is not null && jogador is not null) cameraOffset.X = cam.Owner.X - jogador.X;
        afastouCamera = true;
        tentarDeNovo = false;
    }

    /// <summary>Every so many seconds of live run the speed rises; the clock holds while the speed is not imposed.</summary>
    public virtual IEnumerator<Wait> AumentarVelocidade()
    {
        float contador = 0;
        while (true)
        {
            if (!suspenderAceleracao)
            {
                // The counter restarts at zero and drops any excess, so a long frame gives one
                // rise and not several. OnPhysicsStep applies the new speed.
                if (contador >= intervaloEntreAumentoDeVelocidade)
                {
                    velocidadeJogador += incrementaVelocidade;
                    contador = 0;
                }
                contador += Time.Delta;
            }
            yield return Wait.Frame;
        }
    }

    // The intro's clips come with the house scene; without them the intro keeps its timing and shows nothing.
    private void AnimarIntro(string clipe)
    {
        if (animacoesTobrevalde is { } clipes && clipes.Clips.Any(c => c.Name == clipe)) clipes.CrossFade(clipe);
    }

    /// <summary>
    /// A missing clip counts as length 0, so the waits built on it shrink to nothing and do not
    /// fail.
    /// </summary>
    private float DuracaoDoClipe(string clipe) =>
        animacoesTobrevalde?.Clips.FirstOrDefault(c => c.Name == clipe)?.Length ?? 0;

    private static float Angulo360(float graus) => ((graus % 360) + 360) % 360;
}
