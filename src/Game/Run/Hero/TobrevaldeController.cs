/*
 * Turns the jump control into motion through one flag, subir: Pular sets it when he is on the
 * ground, OnPhysicsStep pushes him up while it holds, and letting go or reaching the top rising
 * speed clears it. OnFrame reads the control and matches clips and steps to his speed, and
 * OnContact handles the landing. Morrer sets morreu, which holds all of these back until
 * SetControlavel clears it.
 */
namespace Zorvalind.Game;

/// <summary>
/// The hero on foot. His jump has no first push: it keeps rising while the jump is held, so a tap is a hop and a
/// long press a leap. He also picks his run, jump and fall clips and steps in time with his speed.
/// </summary>
public class TobrevaldeController : PlayerController
{
    public const string Correndo = "correndo";
    public const string CorrendoComIma = "correndo_com_ima";
    public const string Pulando = "pulando";
    public const string PulandoMortal = "pulando_mortal";
    public const string Caindo = "caindo";
    public const string Morto = "morto";
    public const string Revivendo = "revivendo";

    private const float ForcaDeSubida = 175;
    private const float VelocidadeMaximaDeSubida = 17;
    private const float VelocidadeDoClipeDePulo = 8;
    private const float FolgaVertical = 0.1f;
    private const float FadePulo = 0.15f;
    /// <summary>
    /// Distance covered per step: at 10 units a second a step sounds every 0.35 seconds.
    /// </summary>
    private const float PassosPorUnidade = 3.5f;
    private const float VelocidadeDaCorridaNoClipe = 40;
    private const float VolumePasso = 0.15f;
    private const float VolumeAterrissagem = 0.3f;

    private static readonly string[] CaminhosPegadas =
        ["Audio/Pegadas/DIRT 1", "Audio/Pegadas/DIRT 2", "Audio/Pegadas/DIRT 3", "Audio/Pegadas/DIRT 4"];

    private bool subir;
    private PlayerStatus? playerStatus;
    private AudioClip[] pegadas = [];
    private bool podePisar;
    private bool morreu;
    private AudioSource? audioPegadas;
    private bool buscouAudio;
    private ClipPlayer? animacao;
    private RigidBody? rbody;

    /// <summary>A jump is rising.</summary>
    public bool Subindo => subir;

    protected override void OnStart()
    {
        Owner.Rotation = Quaternion.Identity;
        if (Owner.Get<CapsuleCollider>() is { } capsula)
        {
            capsula.Center = new Vector3(0.16f, -0.18f, 0);
            capsula.Radius = 0.26f;
            capsula.Height = 1.65f;
        }
        playerStatus = Owner.Get<PlayerStatus>();
        falasTobrevalde = Owner.Get<FalasTobrevalde>() ?? FalasTobrevalde.GetInstance();
        pegadas = [.. CaminhosPegadas.Select(Resources.Find<AudioClip>).OfType<AudioClip>()];
        podePisar = true;
        // The base finds the mesh and calls Animar, which reads playerStatus to choose the run
        // clip, so the status must be set before this.
        base.OnStart();
        rbody = Owner.Get<RigidBody>();
    }

    public override void Animar()
    {
        if (morreu) return;

        // In the air the jump or fall clip is left alone; the run starts once the ground is within
        // reach of the ray.
        if (Animacao is null || !NoChao(Owner.Position)) return;
        Fade(playerStatus is not null && playerStatus.TemIma() ? CorrendoComIma : Correndo, ClipPlayer.DefaultFade);
    }

    public override void SetControlavel(bool valor)
    {
        controlavel = valor;
        // Either value of valor ends the dead state, as long as this component is enabled. Steps
        // are allowed again too, in case death cut one short.
        if (morreu && Enabled)
        {
            podePisar = true;
            morreu = false;
        }
    }

    protected override void OnFrame()
    {
        if (morreu) return;

        // Looked up once, on the first live frame, and not again even if the mesh has no source.
        if (!buscouAudio)
        {
            audioPegadas = meshPersonagem?.Get<AudioSource>();
            buscouAudio = true;
        }
        if (controlavel && GetInputDown()) Pular();
        if (GetInputUp() && subir)
        {
            // Released while still slow, as in a tap, he goes to the plain jump clip; at 8 or
            // faster the current clip plays on.
            if (VelocidadeVertical < VelocidadeDoClipeDePulo) Fade(Pulando, FadePulo);
            subir = false;
        }
        if (subir)
        {
            // If a jump clip runs out while he is still rising, the fall clip takes over.
            if (!Tocando(Pulando) && !Tocando(PulandoMortal)) Fade(Caindo, ClipPlayer.DefaultFade);
        }
        else if (!EstaCorrendo()) Animar();

        if (EstaCorrendo())
        {
            if (podePisar) StartRoutine(Pisar());
            // Clip speed follows forward speed: 10 units a second plays the run at 0.25. Both run
            // clips are set, so changing between them keeps the pace.
            float velocidade = (rbody?.Velocity.X ?? 0) / VelocidadeDaCorridaNoClipe;
            if (Animacao is { } clipes)
            {
                foreach (var clipe in (string[])[Correndo, CorrendoComIma])
                {
                    if (Tem(clipes, clipe)) clipes[clipe].Speed = velocidade;
                }
            }
        }
    }

    public override void Pular()
    {
        // The ray can still reach the ground just after take-off, so the vertical speed must also
        // be within 0.1 of zero; this stops a second jump in the air.
        if (morreu || !NoChao(Owner.Position) || MathF.Abs(VelocidadeVertical) > FolgaVertical) return;

        subir = true;
        AnimacaoPulo();
        falasTobrevalde?.Falar(TipoDeFalaTobrevalde.PULAR);
    }

    public override void Morrer()
    {
        subir = false;
        morreu = true;
        if (meshPersonagem is not null) Fade(Morto, ClipPlayer.DefaultFade);
    }

    /// <summary>He stays dead to his own steps while he rises: control given back brings him round.</summary>
    public override void Reviver()
    {
        if (meshPersonagem is not null) Fade(Revivendo, ClipPlayer.DefaultFade);
    }

    protected override void OnPhysicsStep()
    {
        if (morreu || !controlavel || !subir || rbody is null) return;

        // At 17 units a second the rise ends even if the jump is still held, and only a new press
        // from the ground starts another.
        if (rbody.Velocity.Y < VelocidadeMaximaDeSubida) rbody.AddForce(Vector3.UnitY * ForcaDeSubida);
        else subir = false;
    }

    protected override void OnContact(Contact contact)
    {
        // A run clip already playing means he has landed. Animar starts one below, so later
        // contacts with the ground do not repeat the landing sound.
        if (morreu || !controlavel || meshPersonagem is null || EstaCorrendo() || !NoChao(Owner.Position)) return;

        Animar();
        if (pegadas.Length == 0 || audioPegadas is null) return;
        audioPegadas.Stop();
        audioPegadas.Clip = Rng.Pick(pegadas);
        audioPegadas.Volume = VolumeAterrissagem;
        audioPegadas.Play();
    }

    public virtual void AnimacaoPulo() => Fade(Rng.Range(0, 2) == 1 ? Pulando : PulandoMortal, FadePulo);

    private IEnumerator<Wait> Pisar()
    {
        // Blocks further steps until the wait below is over, as OnFrame tries to start one on each
        // running frame.
        podePisar = false;
        if (audioPegadas is not null && pegadas.Length > 0)
        {
            audioPegadas.Stop();
            audioPegadas.Clip = Rng.Pick(pegadas);
            audioPegadas.Volume = VolumePasso;
            audioPegadas.Play();
        }
        float vx = rbody?.Velocity.X ?? 0;
        // Guards the division below: standing still or moving back, there is no wait.
        if (vx > 0)
        {
            if (morreu) yield break;
            yield return Wait.Seconds(PassosPorUnidade / vx);
        }
        podePisar = true;
    }

    private float VelocidadeVertical => rbody?.Velocity.Y ?? 0;

    /// <summary>
    /// Looked up again on each use until the mesh and its player are found, then kept.
    /// </summary>
    private ClipPlayer? Animacao => animacao ??= meshPersonagem?.Get<ClipPlayer>();

    private bool EstaCorrendo() => Tocando(Correndo) || Tocando(CorrendoComIma);

    // A mesh without one of these clips simply does not play it.
    private bool Tocando(string clipe) => Animacao is { } clipes && Tem(clipes, clipe) && clipes.IsPlaying(clipe);

    private void Fade(string clipe, float segundos)
    {
        if (Animacao is { } clipes && Tem(clipes, clipe)) clipes.CrossFade(clipe, segundos);
    }

    private static bool Tem(ClipPlayer clipes, string clipe) => clipes.Clips.Any(c => c.Name == clipe);
}
