namespace Zorvalind.Content;

/// <summary>
/// The game scene "Jogo": Tobrevalde on his cushion at home at the start of the village street, the director that
/// lays the track ahead of him, the sky and the far skyline, and the camera that pulls back when he runs out.
/// </summary>
public static class GameScene
{
    public const string Name = "Jogo";

    // The run's world values: gravity 42 is the engine's, the hero weighs 0.9 and stands with his middle at 1.
    private const float PlayerMass = 0.9f, StandingHeight = 1;
    private const float TrackLength = 60_000, CeilingHeight = 10.9f, CeilingThickness = 4;
    private static readonly Vector3 MenuCamera = new(0, 1.3f, -4.3f);
    private const float MenuCameraPitch = 0;

    public static SceneContent Build()
    {
        var scene = new SceneContent();
        scene.Add(Sky.Template());
        scene.Add(VillageSkyline.Template());

        // The ground is one slab for the whole run, under a parent so that the clean-up trigger takes it for no litter.
        var track = scene.Add("Pista");
        track.AddChild("Chao", new Vector3(TrackLength / 2 - 100, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(TrackLength, 1, 10) });
        var ceiling = track.AddChild("Teto", new Vector3(0, CeilingHeight + CeilingThickness / 2, 0));
        ceiling.Add(new BoxCollider { Size = new Vector3(80, CeilingThickness, 10) });
        var cleaner = track.AddChild("Destruidor", new Vector3(-50, 0, 0));
        cleaner.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1, 40, 10) });
        cleaner.Add(new Destruidor());

        var cameraObject = scene.Add("Camera", MenuCamera, new Vector3(MenuCameraPitch, 0, 0));
        var camera = cameraObject.Add(new Camera { FieldOfView = 40, Background = Palette.Sky });
        var music = cameraObject.Add(new AudioSource { Loop = true, Volume = 0.5f });

        var house = scene.Add(HeroHouse.Template());
        var (player, hero) = Player(scene);
        // The pad is held between his hands, in front of his chest, its grips towards him and its face tipped up to his eyes.
        var pad = hero.Descendant("Peito")!.AddChild(GameController.Template());
        pad.SetLocalPose(new Vector3(0.36f, 0.04f, 0), Rotations.About(Vector3.UnitZ, 35) * Rotations.About(Vector3.UnitY, -90), Vector3.One);
        Voice(scene);

        // The shout has an object of its own, which goes once it has been heard.
        var shout = scene.Add("Grito").Add(new AudioSource { Clip = Voices.Shout });
        var revive = scene.Add(ReviveScreen.Template()).Require<TelaReviver>();
        var director = scene.Add("GameManager");
        director.Add(new ParticleHelper { particulas = RunTemplates.PooledEffects() });
        var (low, middle, high) = (RunTemplates.LowObstacles(), RunTemplates.MiddleObstacles(), RunTemplates.HighObstacles());
        director.Add(new GameManager
        {
            jogador = player,
            cam = camera,
            destruidor = cleaner,
            teto = ceiling,
            musica = music,
            // The camera chases its place and settles about the starting speed behind it: this puts it 7.15 ahead of the hero.
            cameraOffset = new Vector3(17.15f, 5.15f, -22),
            blocosOffset = 105,
            pedacosDeMapa = [RunTemplates.VillageChunk(low, middle, high)],
            moeda = RunTemplates.Coin(),
            esmeralda = RunTemplates.Emerald(),
            item = RunTemplates.SurpriseBox(),
            ima = RunTemplates.Magnet(),
            dovena = RunTemplates.Dovena(),
            casaDoTobrevalde = house,
            controleVideoGame = pad,
            almofada = house.Descendant(Cushion.ObjectName),
            animacoesTobrevalde = hero.Require<ClipPlayer>(),
            musicaInGame = Music.RunTheme,
            tobrevaldeSocorro = Voices.CallForHelp,
            gritoDoTobrevalde = shout,
            telaReviver = revive,
        });

        // Until the menu comes, the game goes straight into a run.
        director.Add(new StartRunAtOnce());
        return scene;
    }

    /// <summary>The player: a body on the plane of the run, his capsule, his run status, and the hero's model on his cushion.</summary>
    private static (SceneObject Player, SceneObject Hero) Player(SceneContent scene)
    {
        var player = scene.Add("Jogador", new Vector3(0, StandingHeight, 0), new Vector3(0, 90, 0));
        player.Tag = ItemColetavel.TagJogador;
        player.Add(new RigidBody { Mass = PlayerMass, LockToPlane = true, Friction = 0 });
        player.Add(new CapsuleCollider { Layer = PhysicsLayer.Player });
        player.Add(new PlayerStatus { somDeReviver = SoundEffects.Revive, raioDeReviver = Revive.ReviveBeam(), esferaDeReviver = Revive.ReviveSphere() });

        var hero = player.AddChild(Resources.Load<SceneObject>(Tobrevalde.TemplatePath).Copy());
        hero.LocalPosition = new Vector3(0, -StandingHeight, 0);

        // He starts on his cushion, playing.
        var clips = hero.Require<ClipPlayer>();
        clips.Clips = [TobrevaldeClips.Gaming, .. clips.Clips.Where(clip => clip != TobrevaldeClips.Gaming)];
        hero.Add(new AudioSource { Volume = 0.15f });
        var body = hero.Require("Corpo").Require<MeshRenderer>();
        hero.Add(new PlayerVisual
        {
            cabeca = hero.Descendant("Cabeca"),
            peDireito = hero.Descendant("Pe.R"),
            peEsquerdo = hero.Descendant("Pe.L"),
            materialDefault = Tobrevalde.Body,
            materialSemTurbante = Tobrevalde.BodyWithoutTurban,
            mesh = body,
        });
        return (player, hero);
    }

    private static void Voice(SceneContent scene)
    {
        var voice = scene.Add("Voz");
        voice.Add(new AudioSource());
        voice.Add(new FalasTobrevalde
        {
            pular = Voices.HeroJump,
            morrendo = Voices.HeroDying,
            morrer = Voices.HeroDeath,
            bater = Voices.HeroBump,
            rimas = Voices.HeroRhymes,
            pegandoMoedas = Voices.HeroCoins,
            reviver = Voices.HeroRevive,
            passouPerto = Voices.HeroNearMiss,
            rimarDovenas = Voices.HeroRhymes,
            rimarEsmeraldas = Voices.HeroRhymes,
        });
    }
}

/// <summary>
/// Starts the run as soon as the scene does, while the game has no menu to start it from, and after the hero's final
/// fall runs again from the street, as the score screen's retry will.
/// </summary>
public sealed class StartRunAtOnce : Component
{
    private const float PauseAfterTheEnd = 3;

    protected override void OnStart()
    {
        Owner.Require<GameManager>().Iniciar();
        StartRoutine(RunAgainAfterTheEnd());
    }

    private static IEnumerator<Wait> RunAgainAfterTheEnd()
    {
        while (PlayerStatus.GetInstance() is not { } status || !status.EstaMorto()) yield return Wait.Frame;

        yield return Wait.Seconds(PauseAfterTheEnd);
        GameManager.SetTentarDeNovo(true);
        Scene.Load(GameScene.Name);
    }
}
