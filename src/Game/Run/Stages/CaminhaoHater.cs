namespace Zorvalind.Game;

/// <summary>
/// The desert's truck: it keeps a lead over the hero, closing in from far ahead until it is near, and its driver taunts
/// him and then kicks a rolling barrel off the back or throws a flying one at him every few seconds, until the director
/// sends it away; then it pulls ahead out of sight and is gone. One copy of each barrel serves every throw.
/// </summary>
public class CaminhaoHater : Component
{
    public const string NomeDosBarris = "Barris";
    public const string Parado = "idle", Rindo = "rindo", Chutando = "chutando", Arremessando = "arremessando";

    // The truck closes in, and pulls away, at this many units a second, only while the hero runs faster than this.
    private const float Aproximacao = 2, VelocidadeParaAndar = 2;
    private const float AlturaDoCaminhao = 1.34f;
    private const float GiroDasRodas = 900;
    private const float LeadNoInicio = 30;
    private const float EsperaParaAmeacar = 5, EsperaParaLancar = 2, EsperaParaResponder = 1;
    // A throw needs a hero on the move; one above this height always gets a flying barrel.
    private const float VelocidadeParaLancar = 5, AlturaParaVoador = 3;
    private const int ChancesDeVoador = 2;
    private const float Preparo = 0.5f, Recuperacao = 1, Recarga = 1;
    private const int InclinacaoMinima = 16, InclinacaoMaxima = 25;
    private static readonly Vector3 SaidaDoVoador = new(1, 1, 0);

    private static CaminhaoHater? currentInstance;

    public bool foiEmbora;
    public SceneObject? barril;
    public SceneObject? barrilVoador;
    public SceneObject? barrilSpawnPoint;
    public SceneObject[] rodas = [];
    public ParticleEmitter? poeira;
    public ClipPlayer? animacaoHater;
    public SceneObject? barrilFixo;
    public AudioClip[] haterAmeacando = [];
    public AudioClip[] acertouTobrevalde = [];
    public AudioClip[] haterSaindo = [];
    public SceneObject? jogador;
    public RigidBody? jogadorRigidbody;
    public bool podeLancar;
    public float offset = LeadNoInicio;
    public float offsetFinal = 13;
    public float offsetIrEmbora = 30;
    public bool emPosicao;
    public AudioSource? audioS;

    /// <summary>The truck now on the road, or none once it is gone.</summary>
    public static CaminhaoHater? Instance => currentInstance.Exists() && currentInstance.Owner.Exists() ? currentInstance : null;

    public bool FoiEmbora() => foiEmbora;

    /// <summary>
    /// Takes the player, and makes the copies of the two barrels under "Barris". The templates wait switched off, and
    /// an obstacle hides itself the first time it starts: each copy is switched on once here, so that its first start
    /// is over long before the first throw, and every throw, the first too, flies.
    /// </summary>
    protected override void OnCreate()
    {
        currentInstance = this;
        jogador = Scene.FindByTag(ItemColetavel.TagJogador);
        jogadorRigidbody = jogador?.Get<RigidBody>();
        audioS = Owner.Get<AudioSource>();

        var barris = Scene.Create(NomeDosBarris);
        if (barril is not null) barril = Acordado(barril, barris);
        // Without its sign from the start: it is told so before it is first switched on.
        if (barrilVoador is not null) barrilVoador = Acordado(barrilVoador, barris, static copia => copia.Get<BarrilVoador>()?.SetSemAviso(true));
    }

    private static SceneObject Acordado(SceneObject modelo, SceneObject pai, Action<SceneObject>? antes = null)
    {
        var copia = Scene.Spawn(modelo, Vector3.Zero, Quaternion.Identity, pai);
        antes?.Invoke(copia);
        return copia.SetActive(true);
    }

    protected override void OnEnable()
    {
        emPosicao = false;
        offset = LeadNoInicio;
        if (animacaoHater is { Clips.Count: > 0 }) animacaoHater.Play(Parado);
    }

    protected override void OnStart() => StartRoutine(Chegar());

    public IEnumerator<Wait> Chegar()
    {
        yield return Wait.Seconds(EsperaParaAmeacar);
        Ameacar();
        yield return Wait.Seconds(EsperaParaLancar);
        podeLancar = true;
        yield return Wait.Seconds(EsperaParaResponder);
        FalasTobrevalde.GetInstance()?.Falar(TipoDeFalaTobrevalde.RESPONDER_HATER);
    }

    protected override void OnFrame()
    {
        if (jogadorRigidbody is { Velocity.X: > VelocidadeParaAndar } && !emPosicao)
        {
            if (foiEmbora)
            {
                offset += Aproximacao * Time.Delta;
                if (offset >= offsetIrEmbora)
                {
                    emPosicao = true;
                    Owner.SetActive(false);
                    Owner.Destroy();
                    return;
                }
            }
            else
            {
                offset -= Aproximacao * Time.Delta;
                if (offset <= offsetFinal) emPosicao = true;
            }
        }

        if (jogador.Exists()) Owner.Position = new Vector3(jogador.X + offset, AlturaDoCaminhao, Owner.Z);

        if (podeLancar && emPosicao) StartRoutine(Lancar());

        if (jogadorRigidbody is { Velocity.X: > 0 })
        {
            foreach (var roda in rodas)
                roda.Rotate(Vector3.UnitX, (roda.Name.Contains("DIR", StringComparison.Ordinal) ? GiroDasRodas : -GiroDasRodas) * Time.Delta);
            if (poeira is not null && !poeira.Owner.ActiveSelf) poeira.Owner.SetActive(true);
        }
        else if (poeira is not null && poeira.Owner.ActiveSelf)
        {
            // The hero has stopped: the dust settles and the driver laughs at him.
            poeira.Owner.SetActive(false);
            if (animacaoHater is { Clips.Count: > 0 })
            {
                animacaoHater.CrossFade(Rindo);
                animacaoHater.Queue(Parado);
            }
        }
    }

    /// <summary>One throw: a kick or a throw overarm, the barrel on the bed stood up again, and the next throw allowed.</summary>
    public IEnumerator<Wait> Lancar()
    {
        podeLancar = false;
        bool voador = false;
        if (jogadorRigidbody is not null && jogadorRigidbody.Velocity.Length() > VelocidadeParaLancar)
        {
            int sorte = Rng.Range(1, 11);
            voador = sorte > 10 - ChancesDeVoador || (jogador?.Y ?? 0) > AlturaParaVoador;
            if (animacaoHater is { Clips.Count: > 0 }) animacaoHater.CrossFade(voador ? Arremessando : Chutando);
            yield return Wait.Seconds(Preparo);
            SpawnBarril(voador);
            if (animacaoHater is { Clips.Count: > 0 }) animacaoHater.Queue(Parado);
            yield return Wait.Seconds(Recuperacao);
        }
        else yield return Wait.Seconds(Recuperacao);

        barrilFixo?.SetActive(true);
        yield return Wait.Seconds(Recarga);
        if (!foiEmbora) podeLancar = true;
    }

    /// <summary>
    /// Throws the flying copy at the hero from above the tailgate, tipped up a little, or kicks the rolling copy off it.
    /// A copy still on its way is taken back: it is switched off and on again, so that one broken a moment ago comes
    /// back whole and solid rather than flying on as a ghost or vanishing when its breakage ends.
    /// </summary>
    public virtual void SpawnBarril(bool voador)
    {
        if (barrilSpawnPoint is null) return;

        if (voador)
        {
            if (barrilVoador is null) return;

            barrilVoador.SetActive(false);
            barrilVoador.Position = barrilSpawnPoint.Position + SaidaDoVoador;
            if (jogador is not null) barrilVoador.LookAt(jogador.Position);
            barrilVoador.Rotate(Vector3.UnitY, 90);
            barrilVoador.Rotate(Vector3.UnitZ, -Rng.Range(InclinacaoMinima, InclinacaoMaxima + 1));
            barrilVoador.SetActive(true);
            return;
        }

        barrilFixo?.SetActive(false);
        if (barril is null) return;

        barril.SetActive(false);
        barril.Position = barrilSpawnPoint.Position;
        barril.Rotation = Quaternion.Identity;
        barril.SetActive(true);
    }

    public void Ameacar() => Dizer(haterAmeacando);

    public void AcertouTobrevalde() => Dizer(acertouTobrevalde);

    public void Saindo() => Dizer(haterSaindo);

    /// <summary>Sent away: no more throws, a farewell, and the lead grows until the truck is out of sight.</summary>
    public void IrEmbora()
    {
        podeLancar = false;
        emPosicao = false;
        foiEmbora = true;
        Saindo();
    }

    // One take of the kind, cutting off whatever he was saying.
    private void Dizer(AudioClip[] falas)
    {
        if (audioS is null || falas.Length == 0) return;

        audioS.Clip = Rng.Pick(falas);
        audioS.Play();
    }
}
