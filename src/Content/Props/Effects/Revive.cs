namespace Zorvalind.Content;

/// <summary>The light of a revive: a beam from the sky that the hero rises in, and the sphere that flashes when he is back.</summary>
public static class Revive
{
    /// <summary>How far above the hero the run sets the beam down.</summary>
    public const float BeamLift = 4;

    /// <summary>The scale that the run gives the sphere; it is modelled large so that it ends up about the hero's size.</summary>
    public const float SphereScale = 0.2f, SphereRadius = 11;

    private static readonly Material Light = new() { Blend = Blend.Additive, Lit = false, Haze = 0.2f, Order = 30 };

    public static Mesh Beam { get; } = MeshBuilder.Mesh(b =>
    {
        // A bright core inside a wider, fainter shaft; both flare out towards the sky. It reaches down to the hero's feet.
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Color = Palette.ReviveLight.WithAlpha(0.16f);
        b.Lathe([new(1.1f, -BeamLift), new(1.25f, 0), new(1.6f, 14)], 24);
        b.Color = Palette.ReviveLight.WithAlpha(0.3f);
        b.Lathe([new(0.45f, -BeamLift), new(0.55f, 0), new(0.75f, 14)], 18);
        b.Color = Palette.ReviveHalo.WithAlpha(0.18f);
        b.Lathe([new(1.6f, -BeamLift - 0.01f), new(2.2f, -BeamLift - 0.01f)], 24);
    });

    public static Mesh Sphere { get; } = MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Color = Palette.ReviveHalo.WithAlpha(0.4f);
        b.Ball(Vector3.Zero, SphereRadius, 24);
        b.Color = Color.White.WithAlpha(0.5f);
        b.Ball(Vector3.Zero, SphereRadius * 0.6f, 18);
    });

    /// <summary>The beam. Its renderer is on the object itself, so that the run can fade its material's alpha away.</summary>
    public static SceneObject ReviveBeam()
    {
        // the run status's raioDeReviver: its material's alpha falls by 0.5 a second while the hero rises
        var beam = new SceneObject("RaioDeReviver");
        beam.Add(new MeshRenderer { Mesh = Beam, SharedMaterial = Light });
        beam.AddChild("Particulas", new Vector3(0, -BeamLift + 2, 0)).Add(new ParticleEmitter { Style = Effects.ReviveMotes });
        beam.AddChild(PropLook.Glow("Brilho", 4, Palette.ReviveLight.WithAlpha(0.3f))).LocalPosition = new Vector3(0, -BeamLift + 1, -0.5f);
        return beam;
    }

    /// <summary>The sphere, flashed for a quarter of a second around the hero, with a burst of sparks.</summary>
    public static SceneObject ReviveSphere()
    {
        // the run status's esferaDeReviver; may get AnimarEscalaEAlfa { velEscala = 2, velAlfa = -3 } so that it swells as it fades
        var sphere = new SceneObject("EsferaDeReviver");
        sphere.Add(new MeshRenderer { Mesh = Sphere, SharedMaterial = Light });
        sphere.AddChild(PropLook.Glow("Brilho", SphereRadius * 3, Color.White.WithAlpha(0.7f)));
        sphere.AddChild("Particulas", new Vector3(0, 1, 0)).Add(new ParticleEmitter { Style = Effects.ReviveBurst });
        return sphere;
    }
}
