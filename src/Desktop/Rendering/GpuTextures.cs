using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Zorvalind.Engine.Texture;

namespace Zorvalind.Desktop;

/// <summary>Pictures on the graphics card: paintings at each sharpness asked for, the glyph atlas as it grows, and portraits of models.</summary>
internal sealed unsafe class GpuTextures(GL gl, Func<Portrait, uint> takePortrait) : IDisposable
{
    private readonly Dictionary<(Texture, int), uint> known = [];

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

    private uint Upload(SKBitmap bitmap, bool repeats)
    {
        uint name = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, name);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Filter(repeats, mipmaps: true);
        return name;
    }

    private void Filter(bool repeats, bool mipmaps)
    {
        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)(mipmaps ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.Linear));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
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
