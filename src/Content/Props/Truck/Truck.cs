namespace Zorvalind.Content;

/// <summary>
/// The truck, its driver and its barrels as templates of scene objects, by the names that the run looks them up with.
/// The truck's origin rides 1.34 above the track, where the run holds it, so its model hangs below that.
/// </summary>
public static class Truck
{
    public const string Name = "Caminhao Hater";
    public const float RideHeight = 1.34f;
    public const string ModelName = "Modelo", DriverName = "Motorista", StandingBarrelName = "Barril Fixo", SpawnName = "SaidaDosBarris";
    public const string DustName = "Poeira", EngineName = "Motor";
    public const string RollingName = "Barril Rolante", ThrownName = "Barril Voador", TrackBarrelName = "Barril Explosivo Voador";
    public const string SignName = "Aviso", BoardName = "Placa";

    /// <summary>Wheels on the truck's right, the side towards the camera, carry this in their names.</summary>
    public const string RightSide = "DIR";

    /// <summary>The driver stands on the bed behind the cab, turned part of the way towards the camera.</summary>
    public static readonly Vector3 DriverPlace = new(-0.75f, TruckModel.BedFloor, 0.15f);

    public const float DriverYaw = -38;

    private const float DrumTurn = -32;

    /// <summary>Where the barrels leave: over the top of the tailgate, on the line of the track.</summary>
    public static readonly Vector3 Spawn = new(TruckModel.BedBack - 0.35f, 2.3f, 0);

    private static readonly ParticleStyle Dust = Effects.DebrisPuff with
    {
        Burst = 0,
        Rate = 14,
        Life = (0.5f, 0.8f),
        Speed = (1, 2.5f),
        Size = (0.5f, 0.9f),
        Direction = new Vector3(-1, 0.6f, 0),
        Cone = 35,
        Area = new Vector3(0.3f, 0.1f, 1.6f),
        Acceleration = new Vector3(0, 0.6f, 0),
        Colors = [Palette.Dust, Palette.Sandstone],
        // Thin enough that a drum rolling through it still shows.
        ColorOverLife = [Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0)],
    };

    public static SceneObject Template()
    {
        var root = new SceneObject(Name);
        var ground = new Vector3(0, -RideHeight, 0);
        root.AddChild(ModelName, ground).Add(new MeshRenderer { Mesh = TruckModel.Body, SharedMaterial = PropLook.Solid });

        int n = 0;
        foreach (float x in (ReadOnlySpan<float>)[TruckModel.FrontAxle, TruckModel.RearAxle])
        {
            n++;
            // Each wheel turns about its own x, which points out of the truck.
            var right = root.AddChild($"Roda {RightSide}.{n}", ground + new Vector3(x, TruckModel.WheelRadius, -TruckModel.Track), new Vector3(0, 90, 0));
            right.Add(new MeshRenderer { Mesh = TruckModel.Wheel, SharedMaterial = PropLook.Solid });
            var left = root.AddChild($"Roda ESQ.{n}", ground + new Vector3(x, TruckModel.WheelRadius, TruckModel.Track), new Vector3(0, -90, 0));
            left.Add(new MeshRenderer { Mesh = TruckModel.Wheel, SharedMaterial = PropLook.Solid });
        }

        var dust = root.AddChild(DustName, ground + new Vector3(TruckModel.RearAxle - 0.9f, 0.2f, 0));
        dust.Add(new ParticleEmitter { Style = Dust });

        var driver = root.AddChild(DriverName, ground + DriverPlace, new Vector3(0, DriverYaw, 0));
        var bones = DriverModel.Rig.Attach(driver);
        driver.AddChild("Malha").Add(DriverModel.Rig.Skin(DriverModel.Body, DriverModel.Material, bones));
        driver.Add(new ClipPlayer { Clips = DriverClips.All });

        root.AddChild(StandingBarrelName, ground + new Vector3(TruckModel.BedBack + 0.75f, TruckModel.BedFloor, -0.35f))
            .Add(new MeshRenderer { Mesh = BarrelModels.Drum, SharedMaterial = PropLook.Solid });
        root.AddChild(SpawnName, ground + Spawn);
        root.AddChild(BlobShadow.Make(7.5f, 12));
        return root;
    }

    /// <summary>The drum that is kicked off the back, its bottom on the origin; its model turns about z as it rolls.</summary>
    public static SceneObject RollingBarrel()
    {
        var root = new SceneObject(RollingName) { Tag = Obstacles.Tag };
        float r = BarrelModels.DrumRadius;
        // A little smaller than the drum, as every obstacle's.
        root.Add(new BoxCollider { Center = new Vector3(0, r * 0.92f, 0), Size = new Vector3(2 * r * 0.84f, 2 * r * 0.88f, BarrelModels.DrumHeight * 0.9f) });
        // Turned a little towards the camera, so that its side shows beside its end as it rolls.
        var model = root.AddChild(ModelName, new Vector3(0, r, 0), new Vector3(0, DrumTurn, 0));
        model.AddChild("Malha").Add(new MeshRenderer { Mesh = BarrelModels.DrumLying, SharedMaterial = PropLook.Solid });
        root.AddChild(PropLook.Shadow(1.4f, 1.2f));
        root.AddChild(PropLook.HitPointBar(2 * r + 0.5f));
        return root.SetActive(false);
    }

    public static SceneObject RollingDebris() => Breakage.Debris("Barril Rolante Destruido", BarrelModels.Stave, new Vector3(0.45f, 0.1f, 0.2f),
        Effects.ClayChips with { Colors = [Palette.DrumTeal, Palette.Hazard, Palette.TruckIron] },
        (new(-0.3f, 0.4f, 0.2f), new(2, 5, 1), 1), (new(0, 0.7f, -0.2f), new(4, 6, -1), 1.1f), (new(0.3f, 0.5f, 0), new(6, 4, 0.5f), 0.9f), (new(0.1f, 0.2f, 0.3f), new(3, 2, 2), 0.8f));

    public static SceneObject RollingEffect() => Effects.Breakage(Effects.ClayChips with { Colors = [Palette.DrumTeal, Palette.Hazard, Palette.TruckIron] }, new Vector3(0.7f, 0.6f, 0.5f));

    private static readonly AnimationClip Tumble = new("girando", 0.8f, ClipEnd.Loop,
        [new("Malha", phase => new BonePose(Vector3.Zero, Rotations.Euler(0, 0, 360 * phase), Vector3.One))]);

    /// <summary>The powder keg that flies, about its middle, tumbling end over end.</summary>
    public static SceneObject FlyingBarrel(string name)
    {
        var root = new SceneObject(name) { Tag = Obstacles.Tag };
        root.Add(new SphereCollider { Radius = BarrelModels.KegRadius * 0.86f });
        var model = root.AddChild(ModelName);
        model.AddChild("Malha").Add(new MeshRenderer { Mesh = BarrelModels.Keg, SharedMaterial = PropLook.Solid });
        model.Add(new ClipPlayer { Clips = [Tumble], PlayOnEnable = true });
        root.AddChild(PropLook.HitPointBar(BarrelModels.KegRadius + 0.45f));
        return root;
    }

    public static SceneObject FlyingDebris() => Breakage.Debris("Barril Voador Destruido", BarrelModels.KegStave, new Vector3(0.4f, 0.1f, 0.18f),
        Effects.ClayChips with { Colors = [Palette.KegRed, Palette.Hazard, Palette.Ink] },
        (new(-0.2f, 0, 0.2f), new(-2, 5, 1), 1), (new(0, 0.2f, -0.2f), new(3, 6, -1), 1.1f), (new(0.2f, -0.1f, 0), new(5, 3, 0.5f), 0.9f));

    /// <summary>A burst of fire, smoke and splinters.</summary>
    public static SceneObject Blast() => PropLook.Effect("ParticulasExplosao", Effects.Fireball with { Burst = 12, Size = (0.8f, 1.4f) }, Effects.Smoke with { Burst = 6 },
        Effects.ClayChips with { Colors = [Palette.KegRed, Palette.Hazard, Palette.Ink] }, Effects.Flash with { Size = 2.5f });

    private static readonly AnimationClip Pulse = new("piscando", 0.5f, ClipEnd.Loop,
        [new(BoardName, phase => new BonePose(Vector3.Zero, Quaternion.Identity, new Vector3(1 + 0.12f * MathF.Max(0, MathF.Sin(MathF.Tau * phase)))))]);

    /// <summary>The warning board that faces the camera and throbs; the run places it at the edge of the view.</summary>
    public static SceneObject Sign()
    {
        var sign = new SceneObject(SignName);
        var board = sign.AddChild(BoardName, new Vector3(0, 0, -0.6f));
        board.LocalScale = new Vector3(BarrelModels.BoardSize);
        board.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = BarrelModels.BoardMaterial, FacesCamera = true });
        sign.Add(new ClipPlayer { Clips = [Pulse], PlayOnEnable = true });
        return sign;
    }
}
