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
    private const float MenuCameraPitch = 0;
    private const int CoinsPerVideo = 150, EmeraldsPerVideo = 2;

    // The loot box's close view: the camera's place from the chest, where it looks at, and how far right of it.
    private static readonly Vector3 LootBoxCameraOffset = new(-0.7f, 1.05f, -2.4f);
    private const float LootBoxLookHeight = 0.35f, LootBoxYawOffset = 16;

    // The jukebox's close view: how far before its front, the height looked at, and how far right of it, so that it
    // stands at the left of its list. The songs' prices in emeralds, in the list's order; the first is every player's.
    // The camera comes round towards the room's back wall, clear of the chest in front of the jukebox.
    private const float JukeboxViewDistance = 3.7f, JukeboxLookHeight = 0.95f, JukeboxViewRise = 0.45f, JukeboxYawOffset = 14, JukeboxViewTurn = 0.85f;
    private static readonly int[] SongPrices = [0, 30, 40, 50, 60, 80];

    // Where the rock of the way out of the cave gives way to the daylight, from the middle of its chunk.
    private const float RuinsWayOutDaylight = 4;

    /// <summary>The tunes the scene plays beside the jukebox's, in the order they are first wanted.</summary>
    public static AudioClip[] Tunes => [Music.RunTheme, Music.Wardrobe, Music.Desert, Music.Cave, Music.Ruins];

    public static SceneContent Build()
    {
        var scene = new SceneContent();
        var day = scene.Add(Sky.Template());
        var sun = scene.Add("Sol", euler: Lighting.DaySunEuler).Add(new Light { Color = Lighting.DaySun });
        var night = scene.Add(NightSky.Template());
        var moon = scene.Add(NightSky.Moon());
        var villageRoofs = scene.Add(VillageSkyline.Template());
        // The desert's sky and far mesas wait for dawn; the village's far roofs make way for them.
        var desert = scene.Add(RunTemplates.DesertBackdrop().SetActive(false));
        villageRoofs.Add(new GiveWayTo { Successor = desert });
        // Under the cave's roof its rock and stalactites take the place of the desert's sky; out of the cave the ruins'
        // late sky and far temples come once the daylight is reached. Each connection chunk carries its entrance.
        var caveRock = scene.Add(CaveBackdrop.Template().SetActive(false));
        var caveCeiling = scene.Add(CaveSkyline.Template().SetActive(false));
        var ruins = scene.Add(RunTemplates.RuinsBackdrop().SetActive(false));
        ruins.Add(new ShownAfterEntrance());
        var caveMouth = RunTemplates.CaveConnection();
        caveMouth.Add(new PlaceEntrance { InsideX = CaveMouth.InsideX, Show = [caveRock, caveCeiling], Hide = [desert] });
        var wayOut = RunTemplates.RuinsConnection();
        wayOut.Add(new PlaceEntrance { InsideX = RuinsWayOutDaylight, Show = [ruins], Hide = [caveRock, caveCeiling] });

        // The ground is one slab for the whole run, under a parent so that the clean-up trigger takes it for no litter.
        var track = scene.Add("Pista");
        track.AddChild("Chao", new Vector3(TrackLength / 2 - 100, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(TrackLength, 1, 10) });
        var ceiling = track.AddChild("Teto", new Vector3(0, CeilingHeight + CeilingThickness / 2, 0));
        ceiling.Add(new BoxCollider { Size = new Vector3(80, CeilingThickness, 10) });
        var cleaner = track.AddChild("Destruidor", new Vector3(-50, 0, 0));
        cleaner.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1, 40, 10) });
        cleaner.Add(new Destruidor());

        var cameraObject = scene.Add("Camera", MenuFraming.Wide, new Vector3(MenuCameraPitch, 0, 0));
        cameraObject.Add(new MenuFraming());
        var camera = cameraObject.Add(new Camera { FieldOfView = 40, Background = Palette.Sky });
        // The jukebox's chosen song plays under the menu until the run's own takes over.
        var music = cameraObject.Add(new AudioSource { Loop = true, Volume = 0.35f, Clip = Music.Jukebox[0].Clip });
        // The run's tunes are made in the order they come, as the splash shows or, if it was too short, as the scene starts.
        cameraObject.Add(new TunesAhead { tunes = Tunes });
        var sway = cameraObject.Add(new CameraNoMenu());
        var storm = cameraObject.AddChild(Sandstorm.Fog());
        cameraObject.AddChild(Sandstorm.Sand());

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
        // The director's own source plays the pause and the resume, over the listener's pause.
        director.Add(new AudioSource { Clip = SoundEffects.Pause });
        director.Add(new ParticleHelper { particulas = RunTemplates.PooledEffects() });
        // The burst that every vehicle shares when it goes, carried by the player until the first one lets it go.
        var burst = player.AddChild(RunTemplates.VehicleBurst());
        burst.SetActive(false);
        director.Add(new ParticulaTransportesHelper { particulas = burst });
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
            pedacosDeMapa =
            [
                RunTemplates.VillageChunk(low, middle, high),
                RunTemplates.DesertChunk(),
                RunTemplates.CaveChunk(RunTemplates.CaveLowObstacles(), RunTemplates.CaveMiddleObstacles(), RunTemplates.CaveHighObstacles()),
                RunTemplates.RuinsChunk(RunTemplates.RuinsLowObstacles(), RunTemplates.RuinsMiddleObstacles(), RunTemplates.RuinsHighObstacles()),
            ],
            conexoesDeMapa = [RunTemplates.DesertConnection(), caveMouth, wayOut],
            bgRuinas = ruins,
            corDaCaverna = CaveLook.Ambient,
            corDoSolCaverna = CaveLook.Sun,
            bgDeserto = desert,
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
            bgDia = day,
            sol = sun,
            lua = moon,
            bgNoite = night,
            materialNoiteVertexLit = NightSky.Solid,
            corDaNoite = NightSky.Ambient,
            corDaLua = NightSky.Moonlight,
            fogDeserto = storm,
            musicaDoDeserto = Music.Desert,
            musicaDaCaverna = Music.Cave,
            musicaDasRuinas = Music.Ruins,
            telaReviver = revive,
            troll = RunTemplates.Troll(),
            ponteDoTroll = scene.Add(RunTemplates.LooseBridge()),
            caminhaoHaterPrefab = RunTemplates.Truck(),
        });

        var menu = Menu(scene, music, sway);
        Wardrobe(menu, cameraObject, hero, sway);
        LootBoxIn(scene, house, camera);
        JukeboxIn(scene, house, camera, music);
        FreeItemBoardPanel.Attach(scene.Add(FreeItemBoardPanel.Template()), menu);
        return scene;
    }

    /// <summary>The main menu over the home, with its panels and the two popups that every screen shares.</summary>
    private static GUIMenuPrincipal Menu(SceneContent scene, AudioSource music, CameraNoMenu sway)
    {
        var menuObject = scene.Add("MenuPrincipal");
        var menu = menuObject.Add(new GUIMenuPrincipal
        {
            trilhaMenu = music,
            // The wardrobe's tune, silent until the wardrobe opens and it fades in over the home's.
            trilhaVisuais = menuObject.Add(new AudioSource { Loop = true, Volume = 0, Clip = Music.Wardrobe }),
            scriptCamera = sway,
            btOpcoes = MenuIcons.Cog,
            btCreditos = MenuIcons.Info,
            qtdMoedasPorAds = CoinsPerVideo,
            qtdEsmeraldasPorAds = EmeraldsPerVideo,
        });
        menu.loja = scene.Add("Loja").Add(new GUILoja { Enabled = false });
        scene.Add(StorePanels.Template());
        menu.menuCreditos = scene.Add(CreditsPanel.Template()).Get<GUIMenuCreditos>();
        Garage(scene, menu);
        scene.Add(MenuPanels.FreeItems(menu));
        scene.Add(MenuPanels.Confirmation());
        scene.Add(MenuPanels.ItemsReceived());
        scene.Add(IdleAdNotice.Template());
        return menu;
    }

    /// <summary>
    /// The chest in the hero's room, with every accessory that has a price as its prizes (a free one would pay nothing
    /// for the emeralds), and its panel; the camera glides to it.
    /// </summary>
    private static void LootBoxIn(SceneContent scene, SceneObject house, Camera camera)
    {
        var chest = house.Require(LootBox.ObjectName);
        var table = TabelaDeVisuais.Ler();
        var prizes = Content.Wardrobe.Folders.Values.SelectMany(Resources.LoadAll<SceneObject>)
            .Select(static t => t.Get<VisualDoTobrevalde>()).OfType<VisualDoTobrevalde>().Select(v => TabelaDeVisuais.Precificar(v, table))
            .Where(static v => v.preco > 0).ToArray();
        var (place, euler) = LootBoxView(chest);
        LootboxPanel.Attach(chest, scene.Add(LootboxPanel.Template()), camera, place, euler, prizes);
    }

    // Before the chest and a little to its left, looking down on it, so that it stands at the left of the panel.
    private static (Vector3 Place, Vector3 Euler) LootBoxView(SceneObject chest)
    {
        var target = chest.Position + new Vector3(0, LootBoxLookHeight, 0);
        var place = target + LootBoxCameraOffset;
        var look = target - place;
        float yaw = MathF.Atan2(look.X, look.Z) / Rotations.Radians + LootBoxYawOffset;
        float pitch = MathF.Atan2(-look.Y, new Vector2(look.X, look.Z).Length()) / Rotations.Radians;
        return (place, new Vector3(pitch, yaw, 0));
    }

    /// <summary>The jukebox in the corner with every song, playing the chosen one on the menu's music; the camera glides to it.</summary>
    private static void JukeboxIn(SceneContent scene, SceneObject house, Camera camera, AudioSource music)
    {
        var jukebox = house.Require(Jukebox.ObjectName);
        var songs = Music.Jukebox.Select((song, i) => new MusicaJukebox { id = song.Id, nome = song.Title, clipe = song.Clip, preco = SongPrices[i] }).ToArray();
        var front = Vector3.Normalize(Vector3.Lerp(-jukebox.Forward, -Vector3.UnitZ, JukeboxViewTurn));
        var target = jukebox.Position + new Vector3(0, JukeboxLookHeight, 0);
        var place = target + front * JukeboxViewDistance + new Vector3(0, JukeboxViewRise, 0);
        var look = target - place;
        float yaw = MathF.Atan2(look.X, look.Z) / Rotations.Radians + JukeboxYawOffset;
        float pitch = MathF.Atan2(-look.Y, new Vector2(look.X, look.Z).Length()) / Rotations.Radians;
        JukeboxPanel.Attach(jukebox, scene.Add(JukeboxPanel.Template()), camera, place, new Vector3(pitch, yaw, 0), songs, music);
    }

    /// <summary>The wardrobe, on the menu's camera: every accessory of each folder, for the hero's head, body and feet.</summary>
    private static void Wardrobe(GUIMenuPrincipal menu, SceneObject cameraObject, SceneObject hero, CameraNoMenu sway)
    {
        VisualDoTobrevalde[] Folder(TipoDeParteTobrevalde type) =>
            [.. Resources.LoadAll<SceneObject>(Content.Wardrobe.Folders[type]).Select(static t => t.Get<VisualDoTobrevalde>()).OfType<VisualDoTobrevalde>()];

        var wardrobe = cameraObject.Add(new GUIMenuVisual
        {
            Enabled = false,
            cabecaDoTobrevalde = hero.Descendant("Cabeca"),
            peDireito = hero.Descendant("Pe.R"),
            peEsquerdo = hero.Descendant("Pe.L"),
            meshDoTobrevalde = hero.Require("Corpo").Require<MeshRenderer>(),
            coberturas = Folder(TipoDeParteTobrevalde.COBERTURA),
            roupas = Folder(TipoDeParteTobrevalde.ROUPA),
            oculos = Folder(TipoDeParteTobrevalde.OCULOS),
            mascaras = Folder(TipoDeParteTobrevalde.MASCARA),
            sapatos = Folder(TipoDeParteTobrevalde.SAPATOS),
            btCoberturas = WardrobeIcons.Covers,
            btRoupas = WardrobeIcons.Outfits,
            btOculos = WardrobeIcons.Glasses,
            btMascaras = WardrobeIcons.Masks,
            btSapatos = WardrobeIcons.Shoes,
            cameraDoMenu = sway,
            animacoesTobrevalde = hero.Require<ClipPlayer>(),
        });
        menu.menuVisual = wardrobe;
    }

    /// <summary>The showroom far below, the garage that walks its row and the camel's workshop over the camel's turntable.</summary>
    private static void Garage(SceneContent scene, GUIMenuPrincipal menu)
    {
        var catalogue = Transporte.GetTransportCollection().collection;
        int camel = Math.Max(catalogue.FindIndex(static t => t.customizavel), 0);
        var showroom = scene.Add(Showroom.Template(camel));
        menu.transportes = menu.Owner.Add(new GUITransportes
        {
            cameraTransportes = showroom.Require(Showroom.CameraName).Require<Camera>(),
            grupoTransportes = showroom.Require(Showroom.Models),
        });

        var parts = Resources.LoadAll<SceneObject>(ParteCamelo.Pasta);
        scene.Add("CustomizarCamelo").Add(new GUICustomizarCamelo
        {
            cam = showroom.Require(Showroom.WorkshopCameraName).Require<Camera>(),
            armas = [.. parts.Select(static p => p.Get<ArmaCamelo>()).OfType<ArmaCamelo>()],
            armaduras = [.. parts.Select(static p => p.Get<ArmaduraCamelo>()).OfType<ArmaduraCamelo>()],
            especiais = [.. parts.Select(static p => p.Get<EspecialCamelo>()).OfType<EspecialCamelo>()],
            btArmas = GarageStyles.Weapons,
            btArmaduras = GarageStyles.Armours,
            btEspeciais = GarageStyles.Specials,
            icoRelogio = GarageStyles.Clock,
        });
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
            passouPerto = Voices.HeroNearMiss,
            morrer = Voices.HeroDeath,
            morrendo = Voices.HeroDying,
            bater = Voices.HeroBump,
            rimas = Voices.HeroRhymes,
            rimasCamelo = Voices.CamelRhymes,
            pular = Voices.HeroJump,
            pegandoMoedas = Voices.HeroCoins,
            reviver = Voices.HeroRevive,
            rimarTapete = Voices.CarpetRhymes,
            rimarDovenas = Voices.DovenaRhymes,
            rimarEsmeraldas = Voices.EmeraldRhymes,
            rimarKibeTunado = Voices.TunedKibeRhymes,
            rimarCameloBlindado = Voices.ArmouredCamelRhymes,
            rimarSkateVoador = Voices.FloatingBoardRhymes,
            rimarNaveBrisoca = Voices.SpaceshipRhymes,
            rimarChegandoDeserto = Voices.DesertArrival,
            respostasHater = Voices.HaterComebacks,
            rimarChegandoCaverna = Voices.CaveArrival,
            rimarTempestadeDeAreia = Voices.SandstormRhymes,
            rimarChegandoNasRuinas = Voices.RuinsArrival,
            rimarDragao = Voices.DragonRhymes,
            zoarTroll = Voices.TrollTaunts,
            rimarTubarao = Voices.SharkRocketRhymes,
            rimarSpeeder = Voices.SpeederRhymes,
            rimarVassoura = Voices.BroomRhymes,
            rimarUnicornio = Voices.UnicornRhymes,
            rimarMula = Voices.MuleRhymes,
            rimarCarrinho = Voices.CartRhymes,
            rimarMech = Voices.MechRhymes,
            rimarSubmarino = Voices.SubmarineRhymes,
            rimarCaldeirao = Voices.CauldronRhymes,
            rimarAbobora = Voices.PumpkinRhymes,
            rimarJetpack = Voices.JetpackRhymes,
            rimarJumento = Voices.DonkeyRhymes,
        });
    }
}
