namespace Zorvalind.Game;

/// <summary>
/// The troll of the ruins: it runs behind the hero as the director places it, leaps the cracked bridges, swings its
/// club at the hero's height in each attack zone, smashes the obstacles in its way and laughs while the hero dies.
/// Once released, the next cracked bridge gives way under it and it sinks into the crack.
/// </summary>
public class Troll : Component
{
    public const string TagPonte = "PonteDaRachadura", TagAtaque = "AtaqueTroll";
    public const string Correndo = "correndo", Pulando = "pulando", Rindo = "rindo";
    public const string GolpeandoBaixo = "golpeando_baixo", GolpeandoMedio = "golpeando_medio", GolpeandoAlto = "golpeando_alto";

    /// <summary>The spine's two joints, from the spine bone down; the upper one carries the arms, the head and the club.</summary>
    public const string Coluna1 = "coluna_1", Coluna2 = "coluna_1/coluna_2";

    public static readonly string[] Golpes = [GolpeandoBaixo, GolpeandoMedio, GolpeandoAlto];

    private const float VelocidadeDosGolpes = 0.75f, VelocidadeDaRisada = 1.25f, VelocidadeDoPulo = 1.75f;
    private const float EsperaDoResmungo = 12;
    private const float AlturaDoGolpeBaixo = 4, AlturaDoGolpeAlto = 8;
    private const float EntradaDoGolpe = 0.2f, GolpeAtivo = 1.25f, PausaDoGolpe = 0.25f, SaidaDoGolpe = 0.2f, DescansoDoGolpe = 1;
    private const float EsperaSemGolpe = 1;
    private const float VelocidadeParaCorrer = 1, PassoPorVelocidade = 15, PassoMinimo = 0.5f;
    private const float ImpulsoDoPulo = 24, SubidaDoPulo = 0.3f, AlturaDePouso = 4.75f;
    private const float AlturaDaSombra = 0.1f;
    private const float FundoDaRachadura = 2, RapidezDaQueda = 4, ChegadaDaQueda = 1, VidaDaPonteSolta = 3;
    private const float FolgaDaRisada = 1;

    public SceneObject? raiz;
    public SceneObject? coluna;
    public SceneObject? pelvis;
    public bool golpeando;
    public bool podeGolpear;
    public BastaoDoTroll? bastaoDoTroll;
    public SceneObject? jogador;
    public bool pulando;
    public bool cairNaRachadura;
    public bool caiuNaRachadura;
    public SceneObject? sombra;
    public ClipPlayer? animacao;
    public RigidBody? rBody;
    public SceneObject? ponteSolta;
    public bool acertouGolpe;
    public AudioSource? audioC;
    public AudioClip[] somAcertouAtaque = [];
    public AudioClip[] somErrouAtaque = [];
    public AudioClip[] somRindo = [];
    public AudioClip[] somResmungo = [];
    public AudioClip[] somCaindo = [];

    private PlayerStatus? Status => jogador?.Get<PlayerStatus>() ?? PlayerStatus.GetInstance();

    private float VelocidadeDoJogador => jogador?.Get<RigidBody>()?.Velocity.X ?? 0;

    protected override void OnCreate()
    {
        podeGolpear = true;
        rBody = Owner.Get<RigidBody>();
    }

    protected override void OnStart()
    {
        if (animacao is not null)
        {
            var tronco = coluna?.Find(Coluna2);
            foreach (string golpe in Golpes)
            {
                var estado = animacao[golpe];
                if (tronco is not null) estado.LimitTo(tronco, true);
                estado.Speed = VelocidadeDosGolpes;
            }
            animacao[Rindo].Speed = VelocidadeDaRisada;
            animacao[Pulando].Speed = VelocidadeDoPulo;
            animacao.Play(Correndo);
        }
        bastaoDoTroll?.SetTroll(this);
        StartRoutine(Resmungar());
    }

    /// <summary>A grumble now and then, for as long as it runs.</summary>
    public IEnumerator<Wait> Resmungar()
    {
        while (true)
        {
            if (caiuNaRachadura) yield break;

            TocarSom(TipoSomTroll.RESMUNGO, false);
            yield return Wait.Seconds(EsperaDoResmungo);
        }
    }

    /// <summary>Whatever stands in its way is smashed, a part of a group as well as the whole.</summary>
    protected override void OnContact(Contact contact)
    {
        var outro = contact.Other.Owner;
        var marcado = outro.Tag == PlayerStatus.TagObstaculo ? outro : outro.Parent is { Tag: PlayerStatus.TagObstaculo } pai ? pai : null;
        if (marcado?.Get<Obstaculo>() is { } obstaculo) StartRoutine(obstaculo.Destruir());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // In the air it passes over bridges and zones alike; in the crack it does nothing more.
        if (pulando || caiuNaRachadura) return;

        var gatilho = other.Owner;
        if (gatilho.Tag == TagPonte)
        {
            StartRoutine(cairNaRachadura ? Cair(gatilho) : Pular());
        }
        else if (gatilho.Tag == TagAtaque && animacao is not null && animacao.IsPlaying(Correndo) && podeGolpear && !golpeando)
        {
            StartRoutine(Golpear());
        }
    }

    protected override void OnFrame()
    {
        if (caiuNaRachadura) return;

        if (animacao is not null)
        {
            if (!pulando)
            {
                float velocidade = VelocidadeDoJogador;
                if (velocidade > VelocidadeParaCorrer)
                {
                    if (!animacao.IsPlaying(Correndo)) animacao.CrossFade(Correndo);
                    animacao[Correndo].Speed = velocidade / PassoPorVelocidade + PassoMinimo;
                }
                else if (Status is { } status && status.Morrendo() && !animacao.IsPlaying(Rindo))
                {
                    animacao.CrossFade(Rindo);
                    TocarSom(TipoSomTroll.RINDO, true);
                }
            }
            else if (!animacao.IsPlaying(Pulando)) animacao.CrossFade(Pulando);
        }
        if (sombra is not null) sombra.Y = AlturaDaSombra;
    }

    /// <summary>One swing cycle: the club at the hero's height while the legs run on, then a rest before the next.</summary>
    public IEnumerator<Wait> Golpear()
    {
        podeGolpear = false;
        acertouGolpe = false;
        if (caiuNaRachadura || animacao is null || animacao.IsPlaying(Rindo))
        {
            yield return Wait.Seconds(EsperaSemGolpe);
        }
        else
        {
            golpeando = true;
            bastaoDoTroll?.AtivarCollider();
            float altura = jogador?.Y ?? 0;
            string golpe = altura < AlturaDoGolpeBaixo ? GolpeandoBaixo : altura > AlturaDoGolpeAlto ? GolpeandoAlto : GolpeandoMedio;
            animacao.Blend(golpe, 1, EntradaDoGolpe);
            // The legs keep running: the run moves the root, the hips and all below, and the lower spine alone.
            var correndo = animacao[Correndo];
            if (raiz is not null) correndo.LimitTo(raiz, false);
            if (pelvis is not null) correndo.LimitTo(pelvis, true);
            if (coluna is not null)
            {
                correndo.LimitTo(coluna, false);
                if (coluna.Find(Coluna1) is { } meio) correndo.LimitTo(meio, false);
            }

            yield return Wait.Seconds(GolpeAtivo);
            bastaoDoTroll?.DesativarCollider();
            correndo.RemoveLimits();
            yield return Wait.Seconds(PausaDoGolpe);
            foreach (string nome in Golpes) animacao.Blend(nome, 0, SaidaDoGolpe);
            golpeando = false;
            yield return Wait.Seconds(DescansoDoGolpe);
        }
        if (!acertouGolpe) ErrouGolpe();
        podeGolpear = true;
    }

    /// <summary>A leap over a cracked bridge: up, and back on its feet once it has come down to its running height.</summary>
    public virtual IEnumerator<Wait> Pular()
    {
        pulando = true;
        rBody?.AddImpulse(new Vector3(0, ImpulsoDoPulo, 0));
        yield return Wait.Seconds(SubidaDoPulo);
        while (Owner.Y > AlturaDePouso) yield return Wait.Frame;
        pulando = false;
    }

    public void SetCairNaRachadura(bool cair) => cairNaRachadura = cair;

    public bool GetCaiuNaRachadura() => caiuNaRachadura;

    /// <summary>The bridge gives way: the loose span takes its place and breaks, and the troll sinks into the crack laughing.</summary>
    public IEnumerator<Wait> Cair(SceneObject ponte)
    {
        caiuNaRachadura = true;
        ponte.SetActive(false);
        if (ponteSolta.Exists())
        {
            ponteSolta.Position = ponte.Position;
            ponteSolta.SetActive(true);
            ponteSolta.Get<AudioSource>()?.Play();
        }
        TocarSom(TipoSomTroll.CAIU, true);

        var alvo = ponte.Position - new Vector3(0, FundoDaRachadura, 0);
        if (rBody is not null)
        {
            rBody.UseGravity = false;
            rBody.IsKinematic = true;
            rBody.Velocity = Vector3.Zero;
        }
        animacao?.CrossFade(Rindo);

        while (Vector3.Distance(Owner.Position, alvo) > ChegadaDaQueda)
        {
            Owner.Position += (alvo - Owner.Position) * MathF.Min(1, RapidezDaQueda * Time.Delta);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(VidaDaPonteSolta);
        if (ponteSolta.Exists()) ponteSolta.Destroy();
    }

    /// <summary>A take of a kind; without <paramref name="interromper"/> only when the troll is silent.</summary>
    public void TocarSom(TipoSomTroll tipo, bool interromper)
    {
        if (audioC is null || (!interromper && audioC.IsPlaying)) return;

        AudioClip[]? sons = tipo switch
        {
            TipoSomTroll.ACERTOU => somAcertouAtaque,
            TipoSomTroll.ERROU => somErrouAtaque,
            TipoSomTroll.RINDO => somRindo,
            TipoSomTroll.RESMUNGO => somResmungo,
            TipoSomTroll.CAIU => somCaindo,
            _ => null,
        };
        // A kind without takes stays silent.
        if (sons is not { Length: > 0 }) return;

        var som = Rng.Pick(sons);
        audioC.Play(som);
        if (tipo == TipoSomTroll.RINDO) StartRoutine(DelayRisada(som.Length));
    }

    public IEnumerator<Wait> AcertouGolpe()
    {
        acertouGolpe = true;
        TocarSom(TipoSomTroll.ACERTOU, true);
        yield break;
    }

    public void ErrouGolpe() => TocarSom(TipoSomTroll.ERROU, false);

    /// <summary>Laughs again after this laugh, for as long as the hero is dying or dead.</summary>
    public IEnumerator<Wait> DelayRisada(float delay)
    {
        yield return Wait.Seconds(delay + FolgaDaRisada);
        if (Status is { } status && (status.Morrendo() || status.EstaMorto())) TocarSom(TipoSomTroll.RINDO, true);
    }
}
