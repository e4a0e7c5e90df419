namespace Zorvalind.Game;

/// <summary>
/// The troll's club: its trigger is on only while a swing is on, and the first touch of the hero costs him the hit of
/// an obstacle, switches the trigger off, and shows and sounds the blow.
/// </summary>
public class BastaoDoTroll : Component
{
    public const string TagJogador = "Player";

    public Collider? cc;
    public SceneObject? particulasGolpe;
    public AudioClip[] sonsDaPaulada = [];
    public AudioSource? audioS;
    public SceneObject? particulas;
    public SceneObject? jogador;
    public Troll? troll;

    public void SetTroll(Troll dono) => troll = dono;

    public void AtivarCollider()
    {
        if (cc is not null) cc.Enabled = true;
    }

    public void DesativarCollider()
    {
        if (cc is not null) cc.Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var atingido = other.Owner;
        if (atingido.Tag != TagJogador) return;

        jogador = atingido;
        if ((atingido.Get<PlayerStatus>() ?? PlayerStatus.GetInstance()) is { } status)
        {
            StartRoutine(status.Colidiu(Owner));
            // An obstacle stops the hero it kills; the club is no wall, so the blow itself must, or he would glide on dead.
            if (status.Morrendo() && atingido.Get<RigidBody>() is { } corpo) corpo.Velocity = corpo.Velocity with { X = 0 };
        }
        // One hit a swing: the trigger stays off until the next one.
        DesativarCollider();
        if (particulasGolpe is not null) particulas = Scene.Spawn(particulasGolpe, atingido.Position, Quaternion.Identity);
        if (troll is null) return;

        troll.StartRoutine(troll.AcertouGolpe());
        if (sonsDaPaulada.Length > 0) audioS?.Play(Rng.Pick(sonsDaPaulada));
    }

    protected override void OnFrame()
    {
        if (particulas.Exists() && jogador is not null) particulas.Position = jogador.Position;
    }
}
