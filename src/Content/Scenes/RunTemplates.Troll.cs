namespace Zorvalind.Content;

// The troll of the ruins made into what the chase plays with: its body, club and voice, the loose span that breaks
// under it, and the cracks and attack zones that every ruins chunk carries.
public static partial class RunTemplates
{
    /// <summary>Along a ruins chunk, from its middle: where its attack zone stands, and its cracked span.</summary>
    public const float AttackZoneX = -30, CrackedBridgeX = 40;

    // The troll is heavy: its leap of 24 lifts it about three and a half units, clear of the run's ceiling.
    private const float TrollMass = 1.4f;

    // Its body, a little inside what is drawn, from its feet to its shoulders; the object stands at its running height.
    private static readonly Vector3 TrollBodyCenter = new(0.25f, -1.62f, 0), TrollBodySize = new(2.5f, 4.86f, 2.6f);

    /// <summary>The troll that the director brings in behind the hero: dormant, with its rigid body resting at its running height.</summary>
    public static SceneObject Troll()
    {
        var troll = TrollCharacter.Template();
        troll.Add(new RigidBody { Mass = TrollMass, LockToPlane = true, Friction = 0 });
        troll.Add(new BoxCollider { Center = TrollBodyCenter, Size = TrollBodySize, Layer = PhysicsLayer.Prop });

        var club = troll.Descendant(TrollCharacter.ClubName)!;
        var trigger = club.Add(new BoxCollider { IsTrigger = true, Center = TrollClub.TriggerCenter, Size = TrollClub.TriggerSize, Enabled = false });
        var blows = club.Add(new AudioSource { Volume = 0.9f });
        var bastao = club.Add(new BastaoDoTroll { cc = trigger, particulasGolpe = TrollClub.HitEffect(), sonsDaPaulada = TrollSounds.Blows, audioS = blows });

        troll.Add(new Game.Troll
        {
            raiz = troll.Descendant("raiz"),
            coluna = troll.Descendant("coluna"),
            pelvis = troll.Descendant("pelvis"),
            bastaoDoTroll = bastao,
            sombra = troll.Require(TrollCharacter.ShadowName),
            animacao = troll.Require<ClipPlayer>(),
            audioC = troll.Add(new AudioSource { Volume = 1 }),
            somAcertouAtaque = TrollSounds.Hit,
            somErrouAtaque = TrollSounds.Miss,
            somRindo = TrollSounds.Laugh,
            somResmungo = TrollSounds.Grumble,
            somCaindo = TrollSounds.Fall,
        });
        return troll;
    }

    /// <summary>The loose span, a scene object that waits switched off until the troll's fall.</summary>
    public static SceneObject LooseBridge() => TrollBridge.Loose();

    /// <summary>A cracked span of the causeway, with the trigger that makes the troll leap it, or fall through it once released.</summary>
    public static SceneObject CrackedBridge()
    {
        var crack = TrollBridge.Cracked();
        crack.Name = "PonteDaRachadura";
        crack.Tag = Game.Troll.TagPonte;
        crack.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 1, 0), Size = new Vector3(1, 2, 3) });
        return crack;
    }

    /// <summary>Where the troll, reaching it 8 behind the hero, swings its club: a tall trigger across the track.</summary>
    public static SceneObject AttackZone()
    {
        var zone = new SceneObject("AtaqueTroll") { Tag = Game.Troll.TagAtaque };
        zone.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 6, 0), Size = new Vector3(1, 12, 3) });
        return zone;
    }
}
