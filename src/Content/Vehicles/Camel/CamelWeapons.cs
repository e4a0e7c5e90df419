namespace Zorvalind.Content;

/// <summary>
/// The armoured camel's weapons, each built where it hangs, at the mount on the camel's chest, facing +x along the run:
/// six guns that fire pooled rounds from their muzzle, and four melee weapons that reach out ahead of the camel and
/// break what they meet. Their magazines, reloads and damage grow with the level and price that each one asks.
/// </summary>
public static class CamelWeapons
{
    public const string Muzzle = "Ponta", Flash = "MuzzleFlash", Loaded = "ProjetilEstatico", Barrels = "Canos", Smoke = "Fumaca", Roller = "Rolo";

    /// <summary>One weapon's play: its magazine or uses, reload in seconds, pause between shots and a round's damage and speed.</summary>
    public readonly record struct Values(int Magazine, int Reload, float Interval, int Damage = 1, float Speed = 70);

    private const float GunScale = 1.3f;

    // The melee weapons' reach: from just ahead of the camel's chest to well ahead of its nose, from the ground up.
    private static readonly Vector3 ReachCentre = new(1.3f, 0, 0.5f), ReachSize = new(1.9f, 2.2f, 1.1f);

    public static readonly IReadOnlyDictionary<string, Values> Table = new Dictionary<string, Values>
    {
        ["AC005"] = new(2, 8, 0.8f),
        ["AC001"] = new(3, 7, 0.6f, Damage: 2, Speed: 60),
        ["AC002"] = new(12, 10, 0.2f),
        ["AC006"] = new(4, 8, 1.0f, Damage: 3, Speed: 45),
        ["AC003"] = new(8, 6, 0.35f, Damage: 2, Speed: 90),
        ["AC004"] = new(10, 5, 0.3f, Damage: 3, Speed: 90),
        ["AC007"] = new(3, 0, 0.5f),
        ["AC008"] = new(5, 0, 0.5f),
        ["AC009"] = new(7, 0, 0.5f),
        ["AC010"] = new(12, 0, 0.5f),
    };

    private static readonly Mesh Bracket = MeshBuilder.Detailed(b =>
    {
        b.Color = Palette.CamelGunMetal;
        b.RoundedBox(new Vector3(0, 0, 0.06f), new Vector3(0.22f, 0.12f, 0.12f), 0.03f);
        b.Color = Palette.CamelBrass;
        b.Gloss = 0.8f;
        b.Ball(new Vector3(0, 0, -0.02f), 0.05f, 8);
    });

    /// <summary>Makes the model of a weapon's code and sets its play on its component.</summary>
    public static void Dress(SceneObject template, ArmaCamelo arma)
    {
        if (!Table.TryGetValue(arma.cod, out var values)) return;

        (arma.limiteDeTiro, arma.tempoParaCarregar, arma.intervaloEntreTiros) = (values.Magazine, values.Reload, values.Interval);
        Part(template, "Suporte", Bracket);
        switch (arma.cod)
        {
            case "AC005": Gun(template, arma, CamelWeaponModels.Crossbow, 0.95f, CamelWeaponModels.Bolt, values, loaded: true, flash: false); break;
            case "AC001": Gun(template, arma, CamelWeaponModels.Shotgun, 1.05f, CamelWeaponModels.Pellets, values, loaded: false, flash: true); break;
            case "AC002": MinigunParts(template, arma, CamelWeaponModels.MinigunHousing, CamelWeaponModels.MinigunBarrels, values, CamelWeaponModels.Bullet, onTheSide: true); break;
            case "AC006": Gun(template, arma, CamelWeaponModels.RocketLauncher, 1.0f, CamelWeaponModels.Rocket, values, loaded: true, flash: true); break;
            case "AC003": Gun(template, arma, CamelWeaponModels.LaserRifle, 1.1f, CamelWeaponModels.LaserBolt, values, loaded: false, flash: true); break;
            case "AC004": Gun(template, arma, CamelWeaponModels.SpaceGun, 0.9f, CamelWeaponModels.SpaceOrb, values, loaded: false, flash: true); break;
            case "AC007": Melee(template, arma, CamelWeaponModels.BatteringRam, 1.55f); break;
            case "AC008": Melee(template, arma, CamelWeaponModels.Backhoe, 1.6f); break;
            case "AC009": Melee(template, arma, CamelWeaponModels.Lance, 2.1f); break;
            case "AC010": Steamroller(template, arma); break;
        }
    }

    /// <summary>
    /// The cubic camel's weapon: a blocky minigun of its own, facing +x, to hang on that camel's mount. It is the same
    /// weapon kind as the armoured camel's, with a magazine of eight. Its muzzle is on its own barrels' line, so it aims
    /// where the obstacles stand when it hangs on the camel's middle, under a metre from the ground.
    /// </summary>
    public static SceneObject CubicMinigun()
    {
        var weapon = new SceneObject("MinigunCubica");
        var arma = weapon.Add(new ArmaCamelo { nome = "Cubic minigun", limiteDeTiro = 8, tempoParaCarregar = 8, intervaloEntreTiros = 0.25f });
        Part(weapon, "Suporte", Bracket);
        MinigunParts(weapon, arma, CamelWeaponModels.CubicHousing, CamelWeaponModels.CubicBarrels, new Values(8, 8, 0.25f), CamelWeaponModels.CubicRound, onTheSide: false);
        return weapon;
    }

    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Material? material = null, Vector3 at = default)
    {
        var part = parent.AddChild(name, at);
        part.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? PropLook.Solid });
        return part;
    }

    private static void Gun(SceneObject template, ArmaCamelo arma, Mesh body, float muzzleX, Mesh round, Values values, bool loaded, bool flash)
    {
        var recoil = template.AddChild("Corpo");
        Part(recoil, "Modelo", body);
        var clips = recoil.Add(new ClipPlayer { Clips = [Recoil()] });
        arma.animacao = clips;
        arma.pontaDaArma = Aim(template, muzzleX);
        arma.projetil = CamelRounds.Round(arma.cod, round, values);
        if (loaded) arma.projetilEstatico = Part(recoil, Loaded, round, at: new Vector3(muzzleX - 0.3f, 0.02f, 0));
        template.Add(new AudioSource { Clip = CamelSounds.Report(arma.cod), Volume = 0.5f });
        if (flash) arma.muzzleFlash = Part(template, Flash, CamelWeaponModels.Flash, CamelRounds.Glow, new Vector3(muzzleX, 0, 0)).SetActive(false);
        // A gun is drawn a size up, so that it reads beside the camel at the hero's scale.
        template.LocalScale = new Vector3(GunScale);
    }

    private static void MinigunParts(SceneObject template, ArmaCamelo arma, Mesh housing, Mesh barrels, Values values, Mesh round, bool onTheSide)
    {
        Part(template, "Modelo", housing);
        var canos = Part(template, Barrels, barrels, at: new Vector3(0.35f, 0, 0));
        canos.Add(new ClipPlayer { Clips = [Spin()] });
        arma.pontaDaArma = onTheSide ? Aim(template, 1.0f) : template.AddChild(Muzzle, new Vector3(1.0f, 0, 0));
        arma.projetil = CamelRounds.Round(arma.cod, round, values);
        arma.muzzleFlash = Part(template, Flash, CamelWeaponModels.Flash, CamelRounds.Glow, new Vector3(1.0f, 0, 0)).SetActive(false);
        template.LocalScale = new Vector3(GunScale);
        var fumaca = template.AddChild(Smoke, new Vector3(0.95f, 0.05f, 0));
        var smoke = fumaca.Add(new ParticleEmitter { Style = CamelRounds.BarrelSmoke });
        template.Add(new Zorvalind.Game.Minigun { canos = canos, fumaca = smoke });
        canos.Add(new AudioSource { Clip = CamelSounds.Whirr, Loop = true });
    }

    /// <summary>
    /// The muzzle, where the aim looks from and rounds leave: at the barrel's tip along the run, but on the camel's own
    /// line across the track, where the obstacles stand, rather than out on its side with the drawn barrel.
    /// </summary>
    private static SceneObject Aim(SceneObject template, float tipX) => template.AddChild(Muzzle, new Vector3(tipX, 0, -ArmouredCamel.Mount.Z / GunScale));

    private static void Melee(SceneObject template, ArmaCamelo arma, Mesh body, float tipX)
    {
        var swing = template.AddChild("Corpo");
        Part(swing, "Modelo", body);
        arma.animacao = swing.Add(new ClipPlayer { Clips = [Thrust()] });
        Reach(template, arma, tipX);
    }

    private static void Reach(SceneObject template, ArmaCamelo arma, float tipX)
    {
        arma.melee = true;
        arma.particula = NomeParticulas.HIT_WHITE;
        arma.pontaDaArma = template.AddChild(Muzzle, new Vector3(tipX, 0, 0));
        template.Add(new BoxCollider { IsTrigger = true, Center = ReachCentre, Size = ReachSize });
    }

    private static void Steamroller(SceneObject template, ArmaCamelo arma)
    {
        Part(template, "Modelo", CamelWeaponModels.RollerFrame);
        var rolo = Part(template, Roller, CamelWeaponModels.RollerDrum, at: CamelWeaponModels.RollerAxle);
        // Its own x lies across the run, the axis that it rolls about.
        rolo.LocalRotation = Rotations.Euler(0, -90, 0);
        template.Add(new RoloCompressor { rolo = rolo });
        Reach(template, arma, 1.9f);
    }

    // A kick back and forth along the barrel.
    private static AnimationClip Recoil() => new("recuo", 0.25f, ClipEnd.Stop,
    [
        new("", phase => new BonePose(new Vector3(-0.12f * MathF.Sin(MathF.PI * MathF.Min(1, phase * 1.6f)), 0, 0),
            Rotations.Euler(0, 0, 8 * MathF.Sin(MathF.PI * MathF.Min(1, phase * 1.6f))), Vector3.One)),
    ]);

    // A jab forward at the blow.
    private static AnimationClip Thrust() => new("golpe", 0.35f, ClipEnd.Stop,
    [
        new("", phase => new BonePose(new Vector3(0.25f * MathF.Sin(MathF.PI * phase), 0, 0), Rotations.Euler(0, 0, -10 * MathF.Sin(MathF.PI * phase)), Vector3.One)),
    ]);

    // The barrels' turn, a full one per tenth of a second at full speed.
    private static AnimationClip Spin() => new(Zorvalind.Game.Minigun.Clipe, 0.1f, ClipEnd.Loop,
    [
        new("", phase => new BonePose(Vector3.Zero, Rotations.Euler(360 * phase, 0, 0), Vector3.One)),
    ]);
}
