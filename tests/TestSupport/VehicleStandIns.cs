/*
 * Builds bare vehicle models so that controllers can run without the real art. Make picks a recipe
 * by name, and the recipes stack small helpers on a root object: the With methods add one feature
 * and return the model for chaining, Seat creates nested children from a path, and Machine adds
 * animation states. Register and FillGaps put factories for these models into a catalogue, the
 * second leaving taken paths alone. DressHero and AddEffects supply the riding clips and shared
 * effects that go with the vehicles. A child, clip or parameter renamed in a controller has to be
 * renamed here too, unless its constant is used.
 */
namespace Zorvalind.Tests.TestSupport;

/// <summary>
/// Small vehicle templates in place of the models, under the paths that the controllers load, each with exactly the
/// children, clips, state-machine parameters, sounds, trails and projectiles that its controller looks for.
/// </summary>
public static class VehicleStandIns
{
    public const string Path = "Transportes/";

    /// <summary>
    /// These names are both the ends of the catalogue paths and the keys of Make. A name listed
    /// here without a case there still gets a bare object.
    /// </summary>
    public static readonly string[] Names =
    [
        "Camelo", "CameloZumbi", "CameloMine", "Mula", "AboboraMonstro", "Mech",
        "KibeTunado", "Speeder", "TubaRocket", "Esfiha", "Submarino", "Caldeirao", "CarrinhoAssoprador", "Jetpack", "JumentoRebaixado",
        "Dragao", "Unicornio", "NaveBrisoca", "Nuvem", "TapeteVoador", "SkateVoador", "Vassoura",
    ];

    /// <summary>
    /// For a catalogue that has none of these paths yet. Unlike FillGaps, it lets the
    /// ArgumentException for a taken path through.
    /// </summary>
    public static void Register(ResourceCatalog catalog)
    {
        // Registers a factory, so a model is built when the catalogue calls for it and not here.
        foreach (string name in Names) catalog.Add(Path + name, () => Make(name));
    }

    /// <summary>
    /// Into the game's own catalogue, only where the game has no model of its own yet, before any test runs: every run
    /// of the real game in the tests rides what a surprise box draws, as the game will with its models.
    /// </summary>
    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void FillGaps() => FillGaps(GameContent.Catalog);

    public static void FillGaps(ResourceCatalog catalog)
    {
        foreach (string name in Names)
        {
            // The try sits inside the loop, so a taken path skips that one vehicle and the rest
            // are still added. It also makes a second call harmless.
            try
            {
                catalog.Add(Path + name, () => Make(name));
            }
            catch (ArgumentException)
            {
                // The game's model is there, or the stand-in from an earlier test.
            }
        }
    }

    /// <summary>
    /// Esfiha, Submarino and CarrinhoAssoprador have no case and end as a bare root. So does any
    /// unknown name, without an error.
    /// </summary>
    public static SceneObject Make(string name) => name switch
    {
        "Camelo" => Camel(name, zombie: false),
        "CameloZumbi" => Camel(name, zombie: true),
        "CameloMine" => Driven(name, "CameloMine/Armature/Corpo/SlotMontaria", "walk", weapon: true),
        "Mula" => Driven(name, "Mula/Armature/Coluna/SlotMontaria", "correndo", weapon: false),
        "AboboraMonstro" => Pumpkin(),
        "Mech" => Mech(),
        "KibeTunado" => WithSound(WithTrails(Root(name), "fogo1", "fogo2")),
        "Speeder" => WithShot(WithMuzzle(Root(name)), "Projetil"),
        "TubaRocket" => WithSound(WithTrails(Root(name), "fogo1")),
        "Caldeirao" => Cauldron(),
        "Jetpack" => Jetpack(),
        "JumentoRebaixado" => Donkey(),
        "Dragao" => Dragon(),
        "Unicornio" => Unicorn(),
        "NaveBrisoca" => Spaceship(),
        "Nuvem" => WithSound(Root(name)),
        "TapeteVoador" => WithSound(WithClips(Root(name), "voando")),
        "SkateVoador" => WithClips(Root(name), "flutuando"),
        "Vassoura" => WithSound(Root(name)),
        _ => Root(name),
    };

    /// <summary>
    /// Loops unless told otherwise. Jump clips pass Hold, to stay on their last pose until a
    /// transition leaves them.
    /// </summary>
    public static AnimationClip Clip(string name, ClipEnd end = ClipEnd.Loop) => new(name, 0.5f, end, []);

    /// <summary>The hero's riding clips beside his own, for a hero mesh that a test builds.</summary>
    public static void DressHero(SceneObject hero)
    {
        var clips = hero.Require<ClipPlayer>();
        // Adds just the poses whose names the hero lacks, so his own clips win and a second call
        // adds nothing. The hero must already have a ClipPlayer.
        clips.Clips = [.. clips.Clips, .. PosesDoHeroi.Todas.Where(pose => clips.Clips.All(c => c.Name != pose)).Select(pose => Clip(pose))];
    }

    /// <summary>A pooled effect for each name, and the vehicles' shared burst with its sound, under a holder.</summary>
    public static void AddEffects(SceneContent scene, AudioClip burstSound)
    {
        var pool = scene.Add("Efeitos");
        // Add returns the component, so Owner is needed to get back to the object that holds the
        // emitter. Both effect objects are made outside the scene and handed over as templates.
        pool.Add(new ParticleHelper
        {
            particulas =
            [
                new ParticulasRef { nome = NomeParticulas.EXPLOSION, particula = new SceneObject("Explosao").Add(new ParticleEmitter()).Owner },
                new ParticulasRef { nome = NomeParticulas.SMOKE_PUFF, particula = new SceneObject("Fumaca").Add(new ParticleEmitter()).Owner },
            ],
        });
        var holder = scene.Add("Explosoes dos transportes");
        var burst = holder.AddChild("Brilho");
        burst.Add(new AudioSource { Clip = burstSound });
        // Switched off once its sound is in place, so the burst is not active from the start. The
        // helper on the parent keeps the reference to it.
        burst.SetActive(false);
        holder.Add(new ParticulaTransportesHelper { particulas = burst });
    }

    private static SceneObject Root(string name) => new(name);

    private static SceneObject WithClips(SceneObject model, params string[] clips)
    {
        model.Add(new ClipPlayer { Clips = [.. clips.Select(c => Clip(c))] });
        return model;
    }

    private static SceneObject WithSound(SceneObject model)
    {
        model.Add(new AudioSource());
        return model;
    }

    private static SceneObject WithTrails(SceneObject model, params string[] names)
    {
        // One child for each trail, since a controller finds them by name, as with "fogo1" and
        // "fogo2".
        foreach (string name in names) model.AddChild(name).Add(new Trail());
        return model;
    }

    private static SceneObject WithMuzzle(SceneObject model)
    {
        // One unit along X from the root, so shots start ahead of the vehicle and not inside it.
        model.AddChild("OrigemTiro", new Vector3(1, 0, 0));
        return model;
    }

    /// <summary>A sleeping shot, as the pool copies it, with the effect that it leaves where it hits.</summary>
    private static SceneObject WithShot(SceneObject model, string name)
    {
        var shot = model.AddChild(name);
        // A trigger reports what it overlaps without pushing it, so a shot can hit without shoving
        // the target.
        shot.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
        var hit = shot.AddChild("particulasHit");
        shot.Add(new Projetil { particulasHit = hit.Add(new ParticleEmitter()) });
        shot.SetActive(false);
        return model;
    }

    /// <summary>
    /// Layers keep the order in which they are passed.
    /// </summary>
    private static StateMachine Machine(SceneObject model, params MachineLayer[] layers) => model.Add(new StateMachine { Layers = layers });

    private static SceneObject Camel(string name, bool zombie)
    {
        var model = WithClips(Root(name), "correndo", "pulando", "segundo_pulo");
        var ragdoll = model.AddChild("Ragdoll");
        // Builds Ragdoll/Dummy001/coluna_0 and puts the body and collider on the last link.
        var spine = ragdoll.AddChild("Dummy001").AddChild("coluna_0");
        spine.Add(new RigidBody { Mass = 1 });
        spine.Add(new SphereCollider { Radius = 0.3f, Layer = PhysicsLayer.Prop });
        // The zombie has two renderers called "camelo", one on the upright model and one in the
        // ragdoll.
        if (zombie)
        {
            model.AddChild("camelo").Add(new MeshRenderer());
            ragdoll.AddChild("camelo").Add(new MeshRenderer());
        }
        // The ragdoll stays off, so its body takes no part in physics while the camel is upright.
        ragdoll.SetActive(false);
        return model;
    }

    private static SceneObject Seat(SceneObject model, string path)
    {
        var at = model;
        // Reuses a child that exists, so two paths with the same beginning share that branch. The
        // path starts below the root: "Mula/Armature/Coluna/SlotMontaria" puts a child Mula under
        // the root Mula, and the slot three levels further down.
        foreach (string part in path.Split('/')) at = at.Find(part) ?? at.AddChild(part);
        return at;
    }

    private static SceneObject Driven(string name, string seat, string run, bool weapon)
    {
        var model = Root(name);
        Seat(model, seat);
        // The run state is tied to "velocidade". The jump has no source state named and starts on
        // "pular", while the way back leaves only "pulo", on "cancelar_pulo".
        Machine(model, new MachineLayer(
            [new MachineState(Clip(run), "velocidade"), new MachineState(Clip("pulo", ClipEnd.Hold))],
            [new Transition(null, "pulo") { Trigger = "pular" }, new Transition("pulo", run) { Trigger = "cancelar_pulo" }]));
        if (weapon) model.Add(new ArmaCamelo());
        return model;
    }

    private static SceneObject Pumpkin()
    {
        var model = Root("AboboraMonstro");
        Seat(model, AboboraController.CaminhoDoAssento);
        // A trigger starts the jump, but the landing follows the value of "noChao", so nothing has
        // to fire for the return.
        Machine(model, new MachineLayer(
            [new MachineState(Clip("andando"), "speed"), new MachineState(Clip("pulando", ClipEnd.Hold))],
            [new Transition(null, "pulando") { Trigger = "Jump" }, new Transition("pulando", "andando") { When = ("noChao", true) }]));
        return model;
    }

    private static SceneObject Mech()
    {
        var model = WithMuzzle(Root("Mech"));
        Seat(model, MechController.CaminhoDoAssento);
        Seat(model, MechController.CaminhoDoFogo).Add(new ClipPlayer { Clips = [Clip("impulso", ClipEnd.Hold)] });
        Seat(model, MechController.CaminhoDoFlare);
        WithShot(model, "Projetil_Laser");
        // The first layer goes back and forth on "no_chao" alone, with no trigger. The second
        // holds the aiming state by itself, with no transitions, so aiming can go on beside
        // walking or flight.
        Machine(model,
            new MachineLayer([new MachineState(Clip("andando"), "velocidade"), new MachineState(Clip("no_ar"))],
                [new Transition("andando", "no_ar") { When = ("no_chao", false) }, new Transition("no_ar", "andando") { When = ("no_chao", true) }]),
            new MachineLayer([new MachineState(Clip("mirando"))], []));
        return model;
    }

    private static SceneObject Cauldron()
    {
        var model = Root("Caldeirao");
        Seat(model, CaldeiraoController.CaminhoDoAssento);
        // There is no transition back, so after the trigger the cauldron stays in "borbulhando".
        Machine(model, new MachineLayer([new MachineState(Clip("parado")), new MachineState(Clip("borbulhando"))],
            [new Transition(null, "borbulhando") { Trigger = CaldeiraoController.GatilhoMovimentar }]));
        return model;
    }

    private static SceneObject Jetpack()
    {
        // The shot's name and the missile's path come from the controller's constants, so a change
        // there carries over here.
        var model = WithShot(WithMuzzle(Root("Jetpack")), JetpackController.NomeProjetil);
        Seat(model, JetpackController.CaminhoDoMissil);
        return model;
    }

    private static SceneObject Donkey()
    {
        var model = Root("JumentoRebaixado");
        Seat(model, JumentoRebaixadoController.CaminhoRodaTraseira);
        Seat(model, JumentoRebaixadoController.CaminhoRodaDianteira);
        // The fire starts switched off, while the two wheels stay active.
        model.AddChild(JumentoRebaixadoController.NomeFogo).SetActive(false);
        return model;
    }

    private static SceneObject Dragon()
    {
        var model = WithSound(Root("Dragao"));
        var body = model.AddChild("Corpo");
        var neck = body.AddChild("Pescoco");
        var mouth = neck.AddChild("Boca", new Vector3(1.5f, 0.5f, 0));
        // The clips go on Corpo and not on the root, and the helper below receives this same
        // player.
        var clips = body.Add(new ClipPlayer { Clips = [Clip("voando"), Clip("ataque"), Clip("parando", ClipEnd.Hold)] });
        // Must come before the DragaoHelper, which looks the shot up by this name while it is
        // being filled in.
        WithShot(model, "BolaDeFogo");
        model.Add(new DragaoHelper
        {
            spawnpointDaBolaDeFogo = mouth,
            animacao = clips,
            pescoco = neck,
            bolaDeFogo = model.Find("BolaDeFogo"),
            somFolaDeFogo = [new AudioClip("fogo", 0.2f, static _ => { })],
            somSemHp = new AudioClip("ultimo grito", 0.5f, static _ => { }),
            bocaAudioC = mouth.Add(new AudioSource()),
        });
        return model;
    }

    private static SceneObject Unicorn()
    {
        var model = WithSound(WithShot(WithMuzzle(Root("Unicornio")), "Projetil"));
        // The clips belong to a child whose name differs from the root's only by its small u.
        model.AddChild("unicornio").Add(new ClipPlayer { Clips = [Clip(UnicornioController.Voando), Clip(UnicornioController.Ataque)] });
        return model;
    }

    private static SceneObject Spaceship()
    {
        var model = WithShot(Root("NaveBrisoca"), "Projetil");
        // The smoke is a named child with its own emitter, and this ship has no muzzle child,
        // unlike the others that shoot from "OrigemTiro".
        model.AddChild("fumaca").Add(new ParticleEmitter());
        return model;
    }
}
