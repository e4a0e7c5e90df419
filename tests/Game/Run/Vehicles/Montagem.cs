using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Game.Run.Vehicles;

/// <summary>
/// A headless run with the vehicles, the pooled effects and the shared burst, and a hero who has his riding clips; it
/// mounts a vehicle as the start of a run does, as the profile's equipped one. The vehicles are the small stand-ins,
/// or with <c>reais</c> the game's own models and its own hero.
/// </summary>
public sealed class Montagem : IDisposable
{
    public const float AlturaDoAlvo = 30;

    // The run's roof, as low as the game's, which is what keeps a flier's lift from carrying it away.
    private const float AlturaDoTeto = 10.9f, EspessuraDoTeto = 4;

    public static readonly AudioClip SomDoBrilho = Corrida.Clipe("brilho");

    private readonly List<AudioClip> sons = [];

    /// <param name="alvo">Puts a tall obstacle this far ahead, for the guns.</param>
    /// <param name="teto">Without the roof, nothing stops a climb.</param>
    /// <param name="diretor">With the run director, which keeps the player within its heights.</param>
    /// <param name="reais">The game's vehicle models and hero in place of the stand-ins.</param>
    public Montagem(float? alvo = null, Action<SceneContent>? montar = null, bool teto = true, bool diretor = false, bool reais = false)
    {
        Corrida = new Corrida(diretor: diretor, recursos: reais ? RegistrarReais : VehicleStandIns.Register, montar: (corrida, cena) =>
        {
            if (reais) TrocarPeloHeroiReal(corrida.Jogador);
            else VehicleStandIns.DressHero(corrida.Jogador.Require(PlayerController.NomeMeshPersonagem));
            VehicleStandIns.AddEffects(cena, SomDoBrilho);
            if (teto) cena.Add("Teto", new Vector3(0, AlturaDoTeto + EspessuraDoTeto / 2, 0)).Add(new BoxCollider { Size = new Vector3(200, EspessuraDoTeto, 10) });
            if (alvo is { } x)
            {
                Alvo = Corrida.Obstaculo("Alvo", AlturaDoAlvo, resistencia: 100_000);
                Alvo.LocalPosition = new Vector3(x, 0, 0);
                cena.Add(Alvo);
            }
            montar?.Invoke(cena);
        });
        // An obstacle waits in its pool until it is laid on the track.
        Alvo?.SetActive(true);
        Audio.Started += sons.Add;
        Heroi = Jogador.Require(PlayerController.NomeMeshPersonagem);
    }

    /// <summary>The templates that the game loads for its vehicles and its hero, with the sounds that they carry.</summary>
    public static void RegistrarReais(ResourceCatalog catalogo)
    {
        catalogo.Add(Tobrevalde.TemplatePath, Tobrevalde.Template);
        RidersModels.Register(catalogo);
        BoostersModels.Register(catalogo);
        FliersModels.Register(catalogo);
        ArmouredCamel.Register(catalogo);
        foreach (var (caminho, clipe) in SoundEffects.All) catalogo.Add(caminho, clipe);
        foreach (var (caminho, clipe) in Voices.All) catalogo.Add(caminho, () => clipe);
    }

    // The game's hero stands 1 below the player's origin, as the game scene puts him, and keeps the bare one's hand.
    private static void TrocarPeloHeroiReal(SceneObject jogador)
    {
        jogador.Require(PlayerController.NomeMeshPersonagem).SetParent(null, keepWorldPose: false);
        var heroi = jogador.AddChild(Resources.Load<SceneObject>(Tobrevalde.TemplatePath).Copy());
        heroi.LocalPosition = new Vector3(0, -Corrida.AlturaEmPe, 0);
        heroi.Add(new AudioSource());
    }

    public Corrida Corrida { get; }
    public SceneObject Jogador => Corrida.Jogador;
    public SceneObject Heroi { get; }
    public SceneObject? Alvo { get; private set; }
    public RigidBody Corpo => Corrida.Corpo;
    public PlayerController? Controlador => Corrida.Controlador;
    public TransporteController Veiculo => Assert.IsAssignableFrom<TransporteController>(Controlador);

    /// <summary>Every clip that started to play since the run began.</summary>
    public IReadOnlyList<AudioClip> Sons => sons;

    /// <summary>
    /// The start of a run with that vehicle equipped: the hero on foot, a second later the vehicle, not yet
    /// controllable, and a second after that in control.
    /// </summary>
    public Montagem Iniciar(string codigo, Action? aCadaTick = null)
    {
        PlayerInfo.GetPlayerInfo().SetTransportePadrao(Transporte.GetTransportePorCodigo(codigo));
        Corrida.Status.Iniciar();
        Esperar(1.05f, aCadaTick);
        Assert.False(Veiculo.Controlavel());
        Esperar(1, aCadaTick);
        Assert.True(Veiculo.Controlavel());
        return this;
    }

    /// <summary>Mounts a vehicle at once, as a surprise box does.</summary>
    public TransporteController Montar<T>() where T : TransporteController
    {
        Corrida.Status.SetPlayerController(typeof(T), false);
        Tick();
        return Veiculo;
    }

    public Montagem Tick(int ticks = 1, Action? aCadaTick = null)
    {
        for (int i = 0; i < ticks; i++)
        {
            Corrida.Tick();
            aCadaTick?.Invoke();
        }
        return this;
    }

    public Montagem Esperar(float segundos, Action? aCadaTick = null) => Tick((int)MathF.Round(segundos * Time.TicksPerSecond), aCadaTick);

    /// <summary>Ticks until something holds, within a time.</summary>
    public Montagem Ate(Func<bool> condicao, float segundos, string oque)
    {
        for (int i = 0; !condicao(); i++)
        {
            Assert.True(i < segundos * Time.TicksPerSecond, $"not within {segundos} s: {oque}");
            Tick();
        }
        return this;
    }

    /// <summary>Ticks until the vehicle has stopped moving up or down, on the ground or after a landing.</summary>
    public Montagem AteParar(float segundos, string oque) => Ate(() => MathF.Abs(Corpo.Velocity.Y) < 0.01f, segundos, oque);

    public Montagem Pressionar()
    {
        InputFeed.SetKey(Key.Space, true);
        Tick();
        InputFeed.SetKey(Key.Space, false);
        return this;
    }

    /// <summary>Ticks with the jump held, and gives what the test samples at each tick.</summary>
    public List<T> Segurar<T>(int ticks, Func<T> amostra)
    {
        var amostras = new List<T>();
        InputFeed.SetKey(Key.Space, true);
        for (int i = 0; i < ticks; i++)
        {
            Tick();
            amostras.Add(amostra());
        }
        InputFeed.SetKey(Key.Space, false);
        return amostras;
    }

    public List<T> Amostrar<T>(int ticks, Func<T> amostra)
    {
        var amostras = new List<T>();
        for (int i = 0; i < ticks; i++)
        {
            Tick();
            amostras.Add(amostra());
        }
        return amostras;
    }

    /// <summary>An obstacle's hit, as the run status takes it.</summary>
    public void Bater()
    {
        var obstaculo = Scene.Create("Caixote");
        obstaculo.Tag = PlayerStatus.TagObstaculo;
        Corrida.Status.StartRoutine(Corrida.Status.Colidiu(obstaculo));
    }

    /// <summary>The player's tilt about z, in degrees from -180 to 180.</summary>
    public float Inclinacao
    {
        get
        {
            float z = Rotations.ToEuler(Jogador.Rotation).Z;
            return z > 180 ? z - 360 : z;
        }
    }

    public void Dispose()
    {
        Audio.Started -= sons.Add;
        InputFeed.SetKey(Key.Space, false);
        Corrida.Dispose();
    }
}
