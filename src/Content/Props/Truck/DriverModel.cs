namespace Zorvalind.Content;

/// <summary>
/// The truck's driver: a burly, bearded brute with a belly, goggles pushed up on a green bandana and a wide grin,
/// facing -x (towards the hero, behind the truck) with his feet on y = 0. Every part is rigid on its bone, and round
/// joints cover where the parts meet, so that his clips can swing his limbs far.
/// </summary>
public static class DriverModel
{
    public const float Height = 2.0f;

    public static readonly Rig Rig = new(
    [
        new("Quadril", null, new(0, 0.95f, 0)),
        new("Tronco", "Quadril", new(0, 1.12f, 0)),
        new("Cabeca", "Tronco", new(0, 1.62f, 0)),
        new("Braco.R", "Tronco", new(0, 1.5f, 0.44f)),
        new("Antebraco.R", "Braco.R", new(0, 1.14f, 0.5f)),
        new("Braco.L", "Tronco", new(0, 1.5f, -0.44f)),
        new("Antebraco.L", "Braco.L", new(0, 1.14f, -0.5f)),
        new("Coxa.R", "Quadril", new(0, 0.9f, 0.19f)),
        new("Canela.R", "Coxa.R", new(0, 0.48f, 0.2f)),
        new("Coxa.L", "Quadril", new(0, 0.9f, -0.19f)),
        new("Canela.L", "Coxa.L", new(0, 0.48f, -0.2f)),
    ]);

    public static Mesh Body { get; } = MeshBuilder.Mesh(Build);

    public static Material Material { get; } = new() { Outline = 1 };

    private static void Build(MeshBuilder b)
    {
        b.GroundHeight = 0.3f;
        b.GroundShade = 0.12f;

        // Hips and belly: brown trousers held up by a belt with a big buckle.
        b.Bone = Rig["Quadril"];
        b.Color = Palette.DriverTrousers;
        b.Ellipsoid(new Vector3(0, 0.98f, 0), new Vector3(0.34f, 0.2f, 0.36f), 9);
        b.Color = Palette.TruckIron;
        b.Tube([new(0.05f, 1.08f, -0.37f), new(-0.35f, 1.08f, 0), new(0.05f, 1.08f, 0.37f)], [0.05f, 0.05f, 0.05f], 6);
        b.Paint(Palette.Gold, () => b.RoundedBox(new Vector3(-0.37f, 1.08f, 0), new Vector3(0.05f, 0.13f, 0.17f), 0.03f, 1));

        // A barrel chest and belly in a sleeveless white vest over a blue one, open at the front.
        b.Bone = Rig["Tronco"];
        b.Color = Palette.DriverShirt;
        b.Ellipsoid(new Vector3(-0.05f, 1.18f, 0), new Vector3(0.4f, 0.25f, 0.38f), 9);
        b.Ellipsoid(new Vector3(0, 1.4f, 0), new Vector3(0.36f, 0.24f, 0.46f), 9);
        b.Color = Palette.DriverVest;
        b.Outline = 0.6f;
        foreach (float z in (ReadOnlySpan<float>)[-1, 1])
            b.Ellipsoid(new Vector3(0.03f, 1.33f, z * 0.27f), new Vector3(0.36f, 0.26f, 0.21f), 9);
        b.Outline = 1;
        b.Color = Palette.DriverSkin;
        b.Ellipsoid(new Vector3(0, 1.55f, 0), new Vector3(0.16f, 0.1f, 0.18f), 9);

        // The head: a broad, bald brow over a big nose, small fierce eyes, a bushy beard and a wide grin with a gap.
        b.Bone = Rig["Cabeca"];
        b.Color = Palette.DriverSkin;
        b.Ellipsoid(new Vector3(0, 1.82f, 0), new Vector3(0.22f, 0.24f, 0.22f), 9);
        b.Ellipsoid(new Vector3(-0.2f, 1.8f, 0), new Vector3(0.08f, 0.07f, 0.07f), 9);
        foreach (float z in (ReadOnlySpan<float>)[-1, 1]) b.Ellipsoid(new Vector3(0.02f, 1.8f, z * 0.22f), new Vector3(0.05f, 0.07f, 0.03f), 8);
        b.Color = Palette.DriverBeard;
        b.Ellipsoid(new Vector3(-0.08f, 1.66f, 0), new Vector3(0.19f, 0.16f, 0.22f), 9);
        b.Tube([new(-0.2f, 1.73f, -0.12f), new(-0.24f, 1.71f, 0), new(-0.2f, 1.73f, 0.12f)], [0.045f, 0.05f, 0.045f], 6);
        // A wide, wicked grin through the beard: a dark mouth with a row of teeth, one of them gold.
        b.Color = Palette.Mouth;
        b.Outline = 0;
        b.Ellipsoid(new Vector3(-0.235f, 1.685f, 0), new Vector3(0.04f, 0.055f, 0.14f), 9);
        b.Color = Palette.EyeWhite;
        b.RoundedBox(new Vector3(-0.265f, 1.705f, 0), new Vector3(0.02f, 0.035f, 0.2f), 0.01f, 1);
        b.Paint(Palette.Gold, () => b.RoundedBox(new Vector3(-0.27f, 1.705f, 0.05f), new Vector3(0.02f, 0.036f, 0.04f), 0.01f, 1));
        // Small, mean eyes under a heavy brow, whites and all, so that they read at a distance.
        foreach (float z in (ReadOnlySpan<float>)[-1, 1])
        {
            b.Color = Palette.EyeWhite;
            b.Outline = 0.4f;
            b.Ellipsoid(new Vector3(-0.19f, 1.88f, z * 0.085f), new Vector3(0.035f, 0.045f, 0.05f), 9);
            b.Outline = 0;
            b.Color = Palette.Pupil;
            b.Ellipsoid(new Vector3(-0.22f, 1.875f, z * 0.075f), new Vector3(0.02f, 0.03f, 0.03f), 8);
        }
        b.Color = Palette.DriverBeard;
        b.Outline = 0.4f;
        foreach (float z in (ReadOnlySpan<float>)[-1, 1])
            b.Tube([new(-0.19f, 1.97f, z * 0.16f), new(-0.23f, 1.92f, z * 0.03f)], [0.035f, 0.03f], 6);
        b.Outline = 1;
        // The bandana, its knot trailing behind, and the goggles pushed up over it.
        b.Color = Palette.DriverBandana;
        b.With(Matrix4x4.CreateTranslation(0.01f, 1.87f, 0), () => b.Lathe([new(0.225f, 0), new(0.23f, 0.06f), new(0.2f, 0.12f), new(0.12f, 0.17f), new(0, 0.19f)], 12));
        b.Paint(Palette.DriverBandana, () =>
        {
            b.Tube([new(0.2f, 1.9f, 0), new(0.3f, 1.84f, 0.04f), new(0.36f, 1.72f, 0.08f)], [0.04f, 0.05f, 0.03f], 6);
        });
        b.Color = Palette.TruckIron;
        b.Tube([new(0.02f, 2.0f, -0.225f), new(-0.2f, 2.02f, -0.1f), new(-0.2f, 2.02f, 0.1f), new(0.02f, 2.0f, 0.225f)], [0.025f, 0.025f, 0.025f, 0.025f], 6);
        b.Color = Palette.Goggles;
        b.Gloss = 0.8f;
        foreach (float z in (ReadOnlySpan<float>)[-1, 1])
            b.With(Matrix4x4.CreateRotationZ(MathF.PI / 2 + 0.3f) * Matrix4x4.CreateTranslation(-0.2f, 2.03f, z * 0.08f),
                () => b.Lathe([new(0.065f, -0.03f), new(0.07f, 0.02f), new(0.05f, 0.04f), new(0, 0.045f)], 12));
        b.Gloss = 0;

        // Thick bare arms ending in big fists, a blue tattoo on each upper arm.
        foreach (string side in (ReadOnlySpan<string>)["R", "L"])
        {
            float z = side == "R" ? 1 : -1;
            var shoulder = Rig.Rest($"Braco.{side}");
            var elbow = Rig.Rest($"Antebraco.{side}");
            b.Bone = Rig[$"Braco.{side}"];
            b.Color = Palette.DriverSkin;
            b.Ball(shoulder, 0.15f, 9);
            b.Tube([shoulder, elbow], [0.14f, 0.11f], 8);
            b.Paint(Palette.DriverVest, () => b.Ellipsoid(shoulder + new Vector3(-0.115f, -0.17f, z * 0.02f), new Vector3(0.025f, 0.06f, 0.045f), 6));
            b.Bone = Rig[$"Antebraco.{side}"];
            b.Color = Palette.DriverSkin;
            b.Ball(elbow, 0.11f, 8);
            var wrist = elbow + new Vector3(-0.02f, -0.34f, z * 0.03f);
            b.Tube([elbow, wrist], [0.11f, 0.1f], 8);
            b.Paint(Palette.DriverSkinDeep, () => b.Ellipsoid(wrist + new Vector3(-0.02f, -0.09f, 0), new Vector3(0.12f, 0.12f, 0.11f), 10));
            b.Paint(Palette.TruckIron, () => b.With(Matrix4x4.CreateTranslation(wrist), () => b.Lathe([new(0.115f, -0.03f), new(0.115f, 0.03f)], 12)));
        }

        // Legs in the trousers and heavy boots.
        foreach (string side in (ReadOnlySpan<string>)["R", "L"])
        {
            var hip = Rig.Rest($"Coxa.{side}");
            var knee = Rig.Rest($"Canela.{side}");
            b.Bone = Rig[$"Coxa.{side}"];
            b.Color = Palette.DriverTrousers;
            b.Tube([hip, knee], [0.17f, 0.14f], 8);
            b.Bone = Rig[$"Canela.{side}"];
            b.Ball(knee, 0.13f, 8);
            var ankle = knee + new Vector3(0, -0.36f, 0);
            b.Tube([knee, ankle], [0.13f, 0.12f], 8);
            b.Color = Palette.DriverBoot;
            b.RoundedBox(ankle + new Vector3(-0.08f, -0.04f, 0), new Vector3(0.38f, 0.2f, 0.2f), 0.08f, 1);
            b.Paint(Palette.TruckIron, () => b.RoundedBox(ankle + new Vector3(-0.08f, -0.11f, 0), new Vector3(0.4f, 0.06f, 0.22f), 0.02f, 1));
        }
    }
}
