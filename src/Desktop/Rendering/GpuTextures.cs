using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Zorvalind.Engine.Texture;

namespace Zorvalind.Desktop;

/// <summary>Pictures on the graphics card: paintings at each sharpness asked for, the glyph atlas as it grows, and portraits of models.</summary>
internal sealed unsafe class GpuTextures(GL gl, Func<Portrait, uint> takePortrait) : IDisposable
{
    /// <summary>How sharp the world's paintings are: two texels to the unit they are painted in.</summary>
    public const int WorldSharpness = 2;

    private readonly Dictionary<(Texture, int), uint> known = [];
    private readonly HashSet<uint> holed = [];

    public uint White { get; } = CreateWhite(gl);

    public uint Get(Texture? texture, int sharpness)
    {
        switch (texture)
        {
            case null:
                return White;
            case GlyphAtlas atlas:
                return Atlas(atlas);
            case Portrait portrait:
                if (!known.TryGetValue((portrait, 1), out uint taken)) known[(portrait, 1)] = taken = takePortrait(portrait);
                return taken;
            case Painting painting:
                sharpness = Math.Clamp(sharpness, 1, 4);
                if (known.TryGetValue((painting, sharpness), out uint name)) return name;

                using (var bitmap = painting.Rasterise(sharpness)) name = Upload(bitmap, painting.Repeats);
                return known[(painting, sharpness)] = name;
            default:
                return White;
        }
    }

    public void Dispose()
    {
        foreach (uint name in known.Values) gl.DeleteTexture(name);
        holed.Clear();
        gl.DeleteTexture(White);
        known.Clear();
    }

    private uint Atlas(GlyphAtlas atlas)
    {
        if (!known.TryGetValue((atlas, 0), out uint name))
        {
            name = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, name);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)atlas.Width, (uint)atlas.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            Filter(repeats: false, mipmaps: false);
            known[(atlas, 0)] = name;
            atlas.Changed = (0, atlas.UsedRows);
        }

        var (top, bottom) = atlas.Changed;
        if (bottom > top)
        {
            gl.BindTexture(TextureTarget.Texture2D, name);
            var pixels = atlas.Pixels;
            byte* start = (byte*)pixels.GetPixels() + top * pixels.RowBytes;
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, top, (uint)atlas.Width, (uint)(bottom - top), PixelFormat.Rgba, PixelType.UnsignedByte, start);
            atlas.Changed = default;
        }
        return name;
    }

    /// <summary>
    /// Whether some of a world texture is see-through, so that what is drawn with it must be cut out pixel by pixel.
    /// A painting is looked at once, as it is uploaded; pictures of models and of letters always have holes.
    /// </summary>
    public bool HasHoles(Texture? texture) => texture switch
    {
        null => false,
        Painting => holed.Contains(Get(texture, WorldSharpness)),
        _ => true
    };

    private uint Upload(SKBitmap bitmap, bool repeats)
    {
        uint name = gl.GenTexture();
        if (!Solid(bitmap.GetPixelSpan())) holed.Add(name);
        gl.BindTexture(TextureTarget.Texture2D, name);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        UploadLevels(bitmap);
        Filter(repeats, mipmaps: true);
        return name;
    }

    // Each smaller picture is made here by halving the one before, rather than by the driver: a software renderer
    // takes up to a tenth of a second for a large one.
    private void UploadLevels(SKBitmap bitmap)
    {
        var level = bitmap;
        for (int n = 0; ; n++)
        {
            gl.TexImage2D(TextureTarget.Texture2D, n, InternalFormat.Rgba8, (uint)level.Width, (uint)level.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)level.GetPixels());
            if (level.Width == 1 && level.Height == 1) break;

            var half = new SKBitmap(Math.Max(1, level.Width / 2), Math.Max(1, level.Height / 2), SKColorType.Rgba8888, SKAlphaType.Premul);
            level.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear));
            if (level != bitmap) level.Dispose();
            level = half;
        }
        if (level != bitmap) level.Dispose();
    }

    private void Filter(bool repeats, bool mipmaps)
    {
        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        // Each pixel reads the one nearest level of the pictures' halvings rather than blending two: half the reads, for
        // pictures that are mostly flat fields of colour, where the step between levels does not show.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)(mipmaps ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
    }

    private static bool Solid(ReadOnlySpan<byte> rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != byte.MaxValue) return false;
        }
        return true;
    }

    private static uint CreateWhite(GL gl)
    {
        uint name = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, name);
        uint white = uint.MaxValue;
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 1, 1, 0, PixelFormat.Rgba, PixelType.UnsignedByte, &white);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        return name;
    }
}
