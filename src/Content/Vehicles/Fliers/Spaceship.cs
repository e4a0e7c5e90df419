namespace Zorvalind.Content;

/// <summary>
/// The Brisoca Invader: a chunky violet flying saucer with a gold cockpit ring under a glass dome, a ring of running
/// lights that turns, two antennae and a pair of laser cannons under its nose. The hero sits in the cockpit with his
/// pad, as at home. Modelled facing +x; its controller lowers it so that the hero's seat comes under him.
/// </summary>
public static class Spaceship
{
    public const string TemplatePath = "Transportes/NaveBrisoca";
    public const string ProjectileName = "Projetil", SmokeName = "fumaca", HitName = "particulasHit";

    // The hero's feet, in the model's space once the controller has lowered it by 0.34 under the player.
    private static readonly Vector3 Feet = new(0, -0.66f, 0);

    // The saucer is turned about the cockpit, a little ahead of the hero so that his legs fit.
    private static readonly Vector3 Hub = new(0.1f, 0, 0);

    /// <summary>Where the cannons' muzzles are, on either side of the nose.</summary>
    public static readonly Vector3 Muzzle = new(1.5f, -0.86f, 0.36f);

    private const float Bottom = -1.245f;

    public static AnimationClip Lights { get; } = new("luzes", 3f, ClipEnd.Loop,
    [
        FliersModels.Turn("Luzes", y: p => p * 360),
        FliersModels.Turn("Antena.R", z: FliersModels.Wave(0, 8, 0, 2), x: FliersModels.Wave(0, 5, 0.2f, 3)),
        FliersModels.Turn("Antena.L", z: FliersModels.Wave(0, 8, 0.5f, 2), x: FliersModels.Wave(0, 5, 0.7f, 3)),
    ]);

    private static readonly Mesh Hull = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Gloss = 0.5f;
        b.With(Matrix4x4.CreateTranslation(Hub), () =>
        {
            // The belly, darker, under the wide rim.
            b.Color = Palette.ShipBelly;
            b.Lathe([new(0, Bottom), new(0.3f, Bottom + 0.02f), new(0.62f, -1.16f), new(0.95f, -1.03f), new(1.2f, -0.9f), new(1.26f, -0.86f)], 28);
            b.Color = Palette.ShipHull;
            b.Lathe([new(1.26f, -0.86f), new(1.3f, -0.8f), new(1.24f, -0.73f), new(1.0f, -0.66f), new(0.76f, -0.6f), new(0.6f, -0.56f)], 28);

            // The gold ring round the cockpit, and its floor.
            b.Color = Palette.ShipTrim;
            b.Tube(Ring(0.62f, -0.55f, 24), [.. Enumerable.Repeat(0.075f, 25)], 10, roundEnds: false);
            b.Color = Palette.ShipBelly;
            b.Lathe([new(0, -0.68f), new(0.6f, -0.66f), new(0.6f, -0.6f)], 20);

            // The glowing tractor beam's lamp under the belly.
            b.Glow = 0.9f;
            b.Color = Palette.ShipLight;
            b.Lathe([new(0, Bottom - 0.01f), new(0.26f, Bottom + 0.03f), new(0.3f, Bottom + 0.06f)], 18);
            b.Glow = 0;
        });

        // The cushion he sits on, behind the hub.
        b.Color = Palette.ShipSeat;
        b.Gloss = 0.2f;
        b.RoundedBox(Feet + new Vector3(-0.08f, 0.05f, 0), new Vector3(0.46f, 0.12f, 0.62f), 0.05f);

        // The twin cannons under the nose, with a fin between them.
        b.Gloss = 0.6f;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var muzzle = Muzzle with { Z = Muzzle.Z * side };
            b.Color = Palette.ShipGun;
            b.Tube([muzzle - new Vector3(0.62f, 0.02f, 0), muzzle - new Vector3(0.25f, 0, 0), muzzle], [0.13f, 0.1f, 0.09f], 12);
            b.Color = Palette.ShipTrim;
            b.Tube([muzzle - new Vector3(0.05f, 0, 0), muzzle + new Vector3(0.02f, 0, 0)], [0.115f, 0.115f], 12, roundEnds: false);
            b.Glow = 1;
            b.Color = Palette.ShipLaser;
            b.Ball(muzzle + new Vector3(0.03f, 0, 0), 0.075f, 10);
            b.Glow = 0;
        }

        // A tail fin at the back, so that the saucer shows which way it flies.
        b.Color = Palette.ShipHull;
        b.Extrude([new(-1.25f, -0.78f), new(-0.75f, -0.7f), new(-1.05f, -0.3f), new(-1.3f, -0.28f)], 0.1f, 0.04f);
        b.Color = Palette.ShipTrim;
        b.Ball(new Vector3(-1.24f, -0.3f, 0), 0.07f, 10);
    });

    // The glass bubble over the cockpit, tall enough for his turban; drawn see-through, without ink.
    private static readonly Mesh Dome = MeshBuilder.Detailed(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Gloss = 0.7f;
        b.Color = Palette.ShipGlass;
        b.With(Matrix4x4.CreateTranslation(Hub with { X = Hub.X - 0.06f }), () => b.Lathe(
            [new(0.64f, -0.56f), new(0.68f, -0.3f), new(0.66f, 0.1f), new(0.58f, 0.45f), new(0.42f, 0.72f), new(0.22f, 0.86f), new(0, 0.9f)], 24));
    });

    private static readonly Mesh RimLights = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Glow = 0.85f;
        const int Count = 12;
        for (int i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(i / (float)Count * MathF.Tau);
            b.Color = i % 2 == 0 ? Palette.ShipLight : Palette.ShipLamp;
            b.Ball(new Vector3(cos * 1.26f, -0.81f, sin * 1.26f), 0.085f, 10);
        }
    });

    private static readonly Mesh Antenna = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Color = Palette.ShipGun;
        b.Tube([Vector3.Zero, new(-0.04f, 0.3f, 0), new(-0.14f, 0.58f, 0)], [0.04f, 0.032f, 0.026f], 8);
        b.Glow = 0.8f;
        b.Color = Palette.ShipLamp;
        b.Ball(new Vector3(-0.15f, 0.63f, 0), 0.09f, 10);
    });

    private static readonly Mesh Bolt = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.Glow = 1;
        b.Color = Palette.ShipLaser;
        b.Tube([new(-0.35f, 0, 0), new(0.35f, 0, 0)], [0.09f, 0.09f], 10);
        b.Color = Color.White;
        b.Tube([new(-0.3f, 0, 0), new(0.3f, 0, 0)], [0.045f, 0.045f], 8);
    });

    public static SceneObject Template()
    {
        var ship = new SceneObject("NaveBrisoca");
        FliersModels.Part(ship, "Casco", Hull);
        FliersModels.Part(ship, "Cupula", Dome, default, FliersModels.Glass);
        FliersModels.Part(ship, "Luzes", RimLights, Hub);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            FliersModels.Part(ship, side < 0 ? "Antena.R" : "Antena.L", Antenna, Hub + new Vector3(-0.95f, -0.72f, 0.42f * side));
        ship.Add(new ClipPlayer { Clips = [Lights], PlayOnEnable = true });

        // Thickens with each hit: its controller starts it at the first.
        var smoke = ship.AddChild(SmokeName, Hub + new Vector3(-0.7f, -0.7f, 0));
        smoke.Add(new ParticleEmitter { Style = DamageSmoke, PlayOnEnable = false });

        ship.AddChild(Projectile()).SetActive(false).LocalPosition = Muzzle with { Z = 0 };
        ship.AddChild(BlobShadow.Make(2.2f, 12));
        FliersModels.Tip(ship, CodigoDicas.DI013, new Vector3(0, 0.5f, 0));
        return ship;
    }

    /// <summary>The laser bolt the cannons fire: it flies on by itself and flashes where it hits.</summary>
    public static SceneObject Projectile()
    {
        var bolt = new SceneObject(ProjectileName);
        bolt.Add(new MeshRenderer { Mesh = Bolt, SharedMaterial = PropLook.Solid });
        bolt.AddChild(PropLook.Glow("Brilho", 0.9f, Palette.ShipLaser.WithAlpha(0.6f)));
        bolt.Add(new Trail { Life = 0.12f, HeadWidth = 0.16f, HeadColor = Palette.ShipLaser, TailColor = Palette.ShipLaser.WithAlpha(0) });
        var hit = bolt.AddChild(FliersModels.HitEffect(HitName, Effects.HitWhite with { Colors = [Palette.ShipLaser, Color.White] }, Effects.Flash with { Colors = [Palette.ShipLaser] }));
        bolt.Add(new Projetil { particulasHit = hit.Get<ParticleEmitter>() });
        return bolt;
    }

    private static ParticleStyle DamageSmoke { get; } = new()
    {
        Material = FliersModels.Puffs,
        Rate = 3,
        Life = (0.8f, 1.3f),
        Speed = (0.6f, 1.4f),
        Size = (0.5f, 0.8f),
        Spin = (-60, 60),
        Direction = new Vector3(-0.4f, 1, 0),
        Cone = 25,
        Area = new Vector3(0.15f),
        Acceleration = new Vector3(-2, 1, 0),
        Colors = [Palette.ShipSmoke, Palette.ShipSoot, Palette.Smoke],
        SizeOverLife = [0.5f, 1.3f, 2f],
        ColorOverLife = [Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0)],
    };

    private static Vector3[] Ring(float radius, float height, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => MathF.SinCos(i / (float)steps * MathF.Tau)).Select(t => new Vector3(t.Cos * radius, height, t.Sin * radius))];
}
