
namespace Zorvalind.Tests.Game.Run;

/// <summary>
/// A headless run on a small scene of plain colliders: a ground slab, the player with his run status, the voice and,
/// when asked for, the director with a village chunk, its obstacle pools and the pick-ups.
/// </summary>
public sealed class Corrida : IDisposable
{
    public const float AlturaEmPe = 1;

    public static readonly string[] ClipesDoHeroi =
    [
        TobrevaldeController.Correndo, TobrevaldeController.CorrendoComIma, TobrevaldeController.Pulando,
        TobrevaldeController.PulandoMortal, TobrevaldeController.Caindo, TobrevaldeController.Morto, TobrevaldeController.Revivendo,
    ];

    private readonly string pasta;

    /// <param name="diretor">With the director, the chunk stream and the pick-ups.</param>
    /// <param name="montar">Adds to the scene before it runs.</param>
    /// <param name="tela">The screen's size in pixels, when not the default one.</param>
    /// <param name="recursos">Adds templates to load by path.</param>
    public Corrida(bool diretor = false, int seed = 1, Action<Corrida, SceneContent>? montar = null, (int Largura, int Altura)? tela = null,
        Action<ResourceCatalog>? recursos = null)
    {
        ProcessState.Reset();
        pasta = Directory.CreateTempSubdirectory("zorvalind-run-").FullName;
        var catalogo = new ResourceCatalog();
        catalogo.AddScene("Pista", () => Montar(diretor, montar));
        // The run's HUD and pause menu read the texts and the interface skin.
        DataResources.Register(catalogo);
        catalogo.Add(InterfaceSkin.Path, InterfaceSkin.Make);
        recursos?.Invoke(catalogo);
        Log.Written += Registrar;
        Host = new Host(catalogo, Plataforma, pasta, seed);
        Clock.Source = static () => new DateTime(2026, 6, 15, 12, 0, 0);
        if (tela is var (largura, altura)) Screen.Resize(largura, altura);
        Host.Enter("Pista");
        Tick();
    }

    public Host Host { get; }
    public HeadlessPlatform Plataforma { get; } = new();
    public List<string> Erros { get; } = [];
    public SceneObject Jogador { get; private set; } = null!;
    public PlayerStatus Status { get; private set; } = null!;
    public FalasTobrevalde Voz { get; private set; } = null!;
    public GameManager? Diretor { get; private set; }
    public TelaReviverDeTeste Tela { get; } = new();
    public RigidBody Corpo => Jogador.Require<RigidBody>();
    public PlayerController? Controlador => Status.GetPlayerController();

    // Templates of the director's scene.
    public SceneObject? Pedaco { get; private set; }
    public SceneObject[] Baixos { get; private set; } = [];
    public SceneObject[] Medios { get; private set; } = [];
    public SceneObject[] Altos { get; private set; } = [];

    public Corrida Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
        {
            Host.Tick();
            if (Erros.Count > 0) throw new InvalidOperationException($"The game logged an error: {Erros[0]}");
        }
        return this;
    }

    public Corrida Esperar(float segundos) => Tick((int)MathF.Round(segundos * Time.TicksPerSecond));

    /// <summary>Puts the hero on foot, in control, as the start of a run leaves him.</summary>
    public TobrevaldeController APe()
    {
        Status.SetPlayerController(Transporte.ControladorAPe, false);
        Tick();
        return (TobrevaldeController)Controlador!;
    }

    /// <summary>Starts a run from the menu and ticks until it is live.</summary>
    public Corrida Correr()
    {
        Diretor!.Iniciar();
        for (int i = 0; i < 10 * Time.TicksPerSecond && !Diretor.IniciouJogo(); i++) Tick();
        Assert.True(Diretor.IniciouJogo());
        return this;
    }

    /// <summary>The village chunk without obstacles, for runs that only measure.</summary>
    public void SemObstaculos()
    {
        var cenario = Pedaco!.Require<Cenario>();
        (cenario.obstaculosBaixos, cenario.obstaculosMedios, cenario.obstaculosAltos) = ([], [], []);
    }

    public Corrida Segurar(Key tecla, int ticks)
    {
        InputFeed.SetKey(tecla, true);
        Tick(ticks);
        InputFeed.SetKey(tecla, false);
        return this;
    }

    /// <summary>Ticks through a jump and gives the highest point of the player.</summary>
    public float AlturaMaxima(int ticks)
    {
        float maxima = Jogador.Y;
        for (int i = 0; i < ticks; i++)
        {
            Tick();
            maxima = MathF.Max(maxima, Jogador.Y);
        }
        return maxima;
    }

    /// <summary>A plain obstacle: a solid box standing on the ground, tagged as the run status knows obstacles.</summary>
    public static SceneObject Obstaculo(string nome, float altura = 1.5f, float largura = 1, bool podeSubir = true, int resistencia = 1)
    {
        var obstaculo = new SceneObject(nome) { Tag = PlayerStatus.TagObstaculo };
        obstaculo.Add(new BoxCollider { Size = new Vector3(largura, altura, 2), Center = new Vector3(0, altura / 2, 0) });
        obstaculo.Add(new Obstaculo { podeSubir = podeSubir, resistencia = resistencia });
        return obstaculo;
    }

    public static SceneObject Coletavel(string nome, string tag, TipoItem tipo, float raio = 0.5f)
    {
        var item = new SceneObject(nome) { Tag = tag };
        item.Add(new SphereCollider { IsTrigger = true, Radius = raio });
        item.Add(new ItemColetavel { tipoDoItem = tipo });
        return item;
    }

    public static AudioClip Clipe(string nome, float segundos = 0.5f) => new(nome, segundos, static _ => { });

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= Registrar;
        ProcessState.Reset();
        Directory.Delete(pasta, recursive: true);
    }

    private SceneContent Montar(bool comDiretor, Action<Corrida, SceneContent>? montar)
    {
        var cena = new SceneContent();
        // Under a parent, or the clean-up trigger that it reaches would take it for litter.
        var chao = cena.Add("Pista").AddChild("Chao", new Vector3(4000, -0.5f, 0));
        chao.Add(new BoxCollider { Size = new Vector3(10000, 1, 10) });

        var voz = cena.Add("Voz");
        voz.Add(new AudioSource());
        Voz = voz.Add(new FalasTobrevalde
        {
            pular = [Clipe("pular")],
            morrendo = [Clipe("morrendo")],
            morrer = [Clipe("morrer")],
            rimas = [Clipe("rima")],
            pegandoMoedas = [Clipe("moedas")],
        });

        Jogador = cena.Add("Jogador", new Vector3(0, AlturaEmPe, 0), new Vector3(0, 90, 0));
        Jogador.Tag = ItemColetavel.TagJogador;
        Jogador.Add(new RigidBody { Mass = 0.9f, LockToPlane = true, Friction = 0 });
        Jogador.Add(new CapsuleCollider { Layer = PhysicsLayer.Player });
        Status = Jogador.Add(new PlayerStatus());
        var malha = Jogador.AddChild(PlayerController.NomeMeshPersonagem);
        malha.Add(new ClipPlayer { Clips = [.. ClipesDoHeroi.Select(static nome => new AnimationClip(nome, 0.5f, ClipEnd.Loop, []))] });
        malha.Add(new AudioSource());
        malha.AddChild(new SceneObject("Mao") { Tag = Ima.TagMao });

        var tela = cena.Add("Tela Reviver");
        tela.Add(Tela);

        if (comDiretor) MontarDiretor(cena);
        montar?.Invoke(this, cena);
        return cena;
    }

    private void MontarDiretor(SceneContent cena)
    {
        var camera = cena.Add("Camera", new Vector3(0, 1.3f, -4.3f));
        var cam = camera.Add(new Camera());
        var destruidor = cena.Add("Destruidor", new Vector3(-50, 0, 0));
        destruidor.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1, 40, 10) });
        destruidor.Add(new Destruidor());
        var teto = cena.Add("Teto", new Vector3(0, 14, 0));

        Baixos = [Obstaculo("Caixotes", 1.2f), Obstaculo("Jarros", 1.5f)];
        Medios = [Obstaculo("Carroca", 2)];
        Altos = [Obstaculo("Toldo", 3, podeSubir: true)];
        Pedaco = new SceneObject("Vilarejo") { Tag = "Cenario" };
        Pedaco.Add(new Cenario { tipoDoCenario = TipoCenario.VILAREJO, obstaculosBaixos = Baixos, obstaculosMedios = Medios, obstaculosAltos = Altos });

        var moeda = Coletavel("Moeda", GameManager.TagMoeda, TipoItem.MOEDA);
        var esmeralda = Coletavel("Esmeralda", "Esmeralda", TipoItem.ESMERALDA);
        var caixa = Coletavel("Caixa Surpresa", "CaixaSurpresa", TipoItem.TRANSPORTE);
        var dovena = Coletavel("Dovena", "Dovena", TipoItem.DOVENA, 1);
        dovena.Add(new Dovena());
        dovena.Add(new AudioSource());

        var objeto = cena.Add("Diretor");
        Diretor = objeto.Add(new GameManager
        {
            jogador = Jogador,
            cam = cam,
            destruidor = destruidor,
            teto = teto,
            cameraOffset = new Vector3(7.15f, 5.15f, -22),
            blocosOffset = 105,
            pedacosDeMapa = [Pedaco],
            moeda = moeda,
            esmeralda = esmeralda,
            item = caixa,
            dovena = dovena,
            telaReviver = Tela,
        });
    }

    private void Registrar(LogLevel nivel, string linha)
    {
        if (nivel == LogLevel.Error) Erros.Add(linha);
    }
}
