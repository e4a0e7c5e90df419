/*
 * Builds the template of one shot from a weapon code, a mesh and the weapon's values. Round puts
 * the mesh, a trigger collider and a silent hit emitter under one object, then hands the emitter,
 * damage and speed to Projetil. The code picks the material and the look of the burst. Glow is one
 * shared material that the camel's mending particles draw with too, so a change to it reaches
 * beyond the rounds.
 */
namespace Zorvalind.Content;

/// <summary>The camel guns' rounds: pooled shots that fly along the run, with the burst that each leaves where it strikes.</summary>
public static class CamelRounds
{
    /// <summary>Flashes and glowing rounds: added light, no outline.</summary>
    public static Material Glow { get; } = new() { Blend = Blend.Additive, Lit = false, Haze = 0.3f, Order = 12 };

    public static ParticleStyle BarrelSmoke { get; } = new()
    {
        Material = new Material { Blend = Blend.Alpha, Lit = false, Texture = PropLook.Puff, Haze = 0.5f },
        Rate = 18,
        Life = (0.6f, 1.1f),
        Speed = (0.3f, 0.8f),
        Size = (0.15f, 0.3f),
        Direction = Vector3.UnitY,
        Cone = 30,
        Acceleration = new Vector3(-1.5f, 0.6f, 0),
        Colors = [new Color(0.8f, 0.8f, 0.85f, 0.7f), new Color(0.6f, 0.6f, 0.65f, 0.6f)],
        SizeOverLife = [0.6f, 1.4f, 2],
    };

    private static readonly IReadOnlyDictionary<string, Color> HitColours = new Dictionary<string, Color>
    {
        ["AC003"] = Palette.CamelLaser,
        ["AC004"] = Palette.CamelSpace,
        ["AC006"] = Palette.CamelSaddleTrim,
    };

    /// <summary>A round of that weapon: a template of its own, taken whole into the weapon's pool.</summary>
    public static SceneObject Round(string code, Mesh mesh, CamelWeapons.Values values)
    {
        var round = new SceneObject("Projetil " + code);
        bool glows = code is "AC003" or "AC004";
        round.AddChild("Modelo").Add(new MeshRenderer { Mesh = mesh, SharedMaterial = glows ? Glow : PropLook.Solid });
        round.Add(new SphereCollider { IsTrigger = true, Radius = 0.2f });
        var hit = round.AddChild("particulasHit");
        // A code without an entry takes the flash colour: AC001 gets CamelFlash and the small
        // burst of 12, AC006 its own colour and the big one of 26.
        var colour = HitColours.GetValueOrDefault(code, Palette.CamelFlash);
        // PlayOnEnable is off so that taking a round from the pool does not set off its burst;
        // Projetil holds the emitter for that.
        var effect = hit.Add(new ParticleEmitter { PlayOnEnable = false, Style = Sparks(colour, big: code == "AC006") });
        round.Add(new Projetil { particulasHit = effect, dano = values.Damage, velocidade = values.Speed });
        return round;
    }

    private static ParticleStyle Sparks(Color colour, bool big) => new()
    {
        Material = Glow,
        Burst = big ? 26 : 12,
        Duration = 0,
        Life = (0.25f, big ? 0.7f : 0.45f),
        Speed = big ? (3, 7) : (2, 5),
        Size = big ? (0.25f, 0.5f) : (0.12f, 0.25f),
        Drag = 2,
        Acceleration = new Vector3(0, -6, 0),
        Colors = [colour, Color.White],
        SizeOverLife = [1, 0.6f, 0],
    };
}
