namespace Zorvalind.Engine;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>How a mesh is drawn. Its colour and texture multiply the mesh's own colours. Renderers with the same mesh and material share a draw call.</summary>
public sealed class Material
{
    private static int count;

    public int Id { get; private set; } = Interlocked.Increment(ref count);
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Blend Blend { get; set; }

    /// <summary>False shows the colours as they are, whatever the light.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>The least light that it gets, from 0 to 1, so that it can be read at night.</summary>
    public float LeastLight { get; set; }

    /// <summary>How much of the scene's haze it takes, from 0 to 1.</summary>
    public float Haze { get; set; } = 1;

    /// <summary>The dark outline's weight; 1 is the hero's and 0 is none. Opaque materials only.</summary>
    public float Outline { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Among see-through things, a lower order is drawn first whatever its distance.</summary>
    public int Order { get; set; }

    /// <summary>One bit for each <see cref="MeshPart"/> that is left out.</summary>
    public uint HiddenParts { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material Clone()
    {
        var clone = (Material)MemberwiseClone();
        clone.Id = Interlocked.Increment(ref count);
        return clone;
    }
}
