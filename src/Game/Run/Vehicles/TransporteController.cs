namespace Zorvalind.Game;

/// <summary>
/// The base of every vehicle. A vehicle has no body of its own: it reshapes the player's capsule, hangs its model under
/// the player and pushes the player's body up or down, while the director keeps the forward speed. Here are what all
/// vehicles share: their points of resistance, the automatic fire with its pool of projectiles and its reload, the air
/// jump's request, the landing test and the seating of the hero.
/// </summary>
public abstract partial class TransporteController : PlayerController, IResistencia, IBarrasDoHud
{
    public const string CaminhoDosModelos = "Transportes/";
    public const string SlotMontaria = "SlotMontaria";

    // An air jump is refused while the rider still rises at least this fast.
    private const float VelocidadeMaximaDoSegundoPulo = 7;

    protected SceneObject? prefabExplosao;
    protected SceneObject? prefabProjetil;
    protected SceneObject? prefabTransporte;
    protected StateMachine? animator;
    protected RigidBody? rbody;
    protected Vector3 posPersonagem;
    protected Quaternion rotPersonagem;
    protected float intervaloTiros = 0.5f;
    protected int maxResistencia = 1;
    protected int maxTiros;
    protected float tempoParaCarregar = 1;
    protected float tempoRestanteParaCarregar;
    protected Vector3 baseOffset;
    protected CapsuleCollider? cc;
    protected bool podeAtirar;
    protected SceneObject? flareTiro;
    protected SceneObject? origemTiro;
    protected bool doubleJump;
    protected bool pular;

    private int tiros;
    private int resistencia;

    /// <summary>
    /// The creation step: a member sets its statistics and its template, then runs this, then shapes the capsule.
    /// </summary>
    protected override void OnCreate()
    {
        meshPersonagem = Owner.Find(NomeMeshPersonagem);
        origemTiro = Owner;
        tiros = maxTiros;
        resistencia = maxResistencia;
        cc = Owner.Get<CapsuleCollider>();
        rbody = Owner.Get<RigidBody>();
        if (prefabTransporte is not null)
        {
            meshTransporte = Scene.Spawn(prefabTransporte, Owner.Position, Quaternion.Identity, Owner);
            animator = meshTransporte.GetInChildren<StateMachine>();
        }
        if (meshPersonagem is not null) (rotPersonagem, posPersonagem) = (meshPersonagem.LocalRotation, meshPersonagem.LocalPosition);
    }

    /// <summary>The base start step: the pool of projectiles, the hero's entrance line and clip, and the gun made ready.</summary>
    protected override void OnStart()
    {
        CriarProjeteis();
        base.OnStart();
        podeAtirar = maxTiros > 0;
    }

    /// <summary>The base frame step is the aim alone; a member calls it where it fires.</summary>
    protected override void OnFrame() => Mirar();

    public int GetMaxResistencia() => maxResistencia;

    public int GetResistencia() => resistencia;

    public int GetMaxTiros() => maxTiros;

    public int GetTiros() => tiros;

    public bool TemAtaque() => tiros > 0;

    public void AddResistencia(int vl) => resistencia = Math.Clamp(resistencia + vl, 0, maxResistencia);

    public void SetResistencia(int vl) => resistencia = vl;

    public virtual void PerdeResistencia() => resistencia = Math.Clamp(resistencia - 1, 0, maxResistencia);

    public float GetTempoRestanteParaCarregar() => tempoRestanteParaCarregar;

    public float GetTempoParaCarregar() => tempoParaCarregar;

    public virtual bool MostraAtaque() => maxTiros >= 1;

    public virtual bool RecargaCresce() => false;

    public virtual bool TemSombraRegenerativa() => false;

    public float GetTempoPorcentagemRegenerativa() => 0;

    /// <summary>The air jump's request: refused while the rider still rises fast, and then kept for a later press.</summary>
    public virtual void SegundoPulo()
    {
        if (VelocidadeVertical < VelocidadeMaximaDoSegundoPulo) pular = true;
    }

    /// <summary>The landing: a touch from below, with the ground under the probe, gives the air jump back.</summary>
    protected override void OnContact(Contact contact)
    {
        if (!controlavel || !meshPersonagem.Exists() || contact.Normal.Y <= 0) return;

        if (NoChao(Owner.Position + baseOffset)) doubleJump = false;
    }

    /// <summary>
    /// Puts the hero back under the player at the pose that he had when he mounted. A vehicle that seated him on its
    /// model must do it before the model goes, or he goes with it.
    /// </summary>
    public void DevolverPersonagem()
    {
        if (!meshPersonagem.Exists()) return;

        meshPersonagem.SetParent(Owner, keepWorldPose: true);
        meshPersonagem.LocalRotation = rotPersonagem;
        meshPersonagem.LocalPosition = posPersonagem;
    }

    /// <summary>Seats the hero on the model's bone at that path, keeping where he is; with an offset, at that offset.</summary>
    protected void SentarPersonagem(string caminho, Vector3? posicaoLocal = null)
    {
        if (!meshPersonagem.Exists() || meshTransporte?.Find(caminho) is not { } assento) return;

        meshPersonagem.SetParent(assento, keepWorldPose: true);
        if (posicaoLocal is { } posicao) meshPersonagem.LocalPosition = posicao;
    }

    protected void Capsula(Vector3 centro, float raio, float altura)
    {
        if (cc is null) return;

        (cc.Center, cc.Radius, cc.Height) = (centro, raio, altura);
    }

    /// <summary>Turns the player towards a tilt about z by a fraction of the way (the rise's nose, the dragon's pitch).</summary>
    protected void Inclinar(float graus, float fracao) =>
        Owner.Rotation = Rotations.Towards(Owner.Rotation, Rotations.About(Vector3.UnitZ, graus), fracao);

    protected bool Inclinado => Rotations.ToEuler(Owner.Rotation).Z != 0;

    /// <summary>Levels the tilt at once, keeping the other angles.</summary>
    protected void Nivelar()
    {
        var angulos = Owner.Euler;
        Owner.Euler = angulos with { Z = 0 };
    }

    /// <summary>
    /// Shows the vehicles' shared burst where the vehicle ends: taken off its parent, its sound heard, switched on. Once
    /// let go it is never a child again, so it is brought to the player each time rather than left where the last one ended.
    /// </summary>
    protected void SoltarExplosao(SceneObject? explosao, float? volume)
    {
        if (!explosao.Exists()) return;

        explosao.SetParent(null, keepWorldPose: true);
        explosao.Position = Owner.Position;
        if (volume is { } v) Audio.PlayOneShot(explosao.Get<AudioSource>()?.Clip, v);
        explosao.SetActive(true);
    }

    protected static SceneObject? ExplosaoCompartilhada() => ParticulaTransportesHelper.GetInstance()?.particulas;

    protected void Emitir(NomeParticulas nome) => ParticleHelper.Instance?.EmitirParticula(nome, Owner.Position);

    protected float VelocidadeVertical => rbody?.Velocity.Y ?? 0;

    protected float VelocidadeFrontal => rbody?.Velocity.X ?? 0;

    /// <summary>An upward force for the next physics step; a negative one pushes down.</summary>
    protected void Empurrar(float forca) => rbody?.AddForce(Vector3.UnitY * forca);

    /// <summary>A vehicle's template; every vehicle has one, and a missing one is a fault of the game's content.</summary>
    protected static SceneObject Modelo(string nome) => Resources.Load<SceneObject>(CaminhoDosModelos + nome);

    /// <summary>The hero's own clips.</summary>
    protected ClipPlayer? ClipesDoHeroi => meshPersonagem?.Get<ClipPlayer>();

    /// <summary>The model's clips.</summary>
    protected ClipPlayer? ClipesDoModelo => meshTransporte?.GetInChildren<ClipPlayer>();

    protected AudioSource? SomDoModelo => meshTransporte?.GetInChildren<AudioSource>();

    // A clip that a model lacks simply does not play, as the hero's own controller treats his.
    protected static bool Tem(ClipPlayer? clipes, string clipe) => clipes is not null && clipes.Clips.Any(c => c.Name == clipe);

    protected static void Tocar(ClipPlayer? clipes, string clipe)
    {
        if (Tem(clipes, clipe)) clipes!.Play(clipe);
    }

    protected static void Fade(ClipPlayer? clipes, string clipe, float segundos = ClipPlayer.DefaultFade)
    {
        if (Tem(clipes, clipe)) clipes!.CrossFade(clipe, segundos);
    }

    protected static void Velocidade(ClipPlayer? clipes, string clipe, float velocidade)
    {
        if (Tem(clipes, clipe)) clipes![clipe].Speed = velocidade;
    }

    protected static bool Tocando(ClipPlayer? clipes, string clipe) => Tem(clipes, clipe) && clipes!.IsPlaying(clipe);
}
