using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The styles of the options and of the lists of records and achievements: the switches' sunken track and their
/// knob, lit green and gold when on and grey when off; the language box; the grey row and badge of a locked achievement.
/// </summary>
internal static class OptionStyles
{
    private static readonly Color Track = 0x1E0B2A, TrackLight = 0x4A2560, Silver = 0xC4BFCF, GreyDeep = 0x5E5968;

    public static void AddTo(GuiSkin skin)
    {
        skin["textoComum30centro"] = new GuiStyle { FontSize = InterfaceSkin.Medium, Align = Align.Center };
        skin["bgSlider"] = new GuiStyle { Picture = SliderTrack };
        skin["btSlider"] = new GuiStyle { Picture = Knob(On, lit: true), Hover = Knob(OnHover, lit: true), Pressed = Knob(On, lit: true, pressed: true) };
        skin["btSliderDesligado"] = new GuiStyle { Picture = Knob(Off, lit: false), Hover = Knob(OffHover, lit: false), Pressed = Knob(Off, lit: false, pressed: true) };
        skin["bgSelecaoIdioma"] = new GuiStyle { Picture = LanguageBox };
        skin["bgFaixaHorizontalPB"] = new GuiStyle { Picture = GreyBand };
        skin["iconeConquistaPB"] = new GuiStyle { Picture = LockedBadge, KeepsShape = true };
    }

    // The knob's colours: top of its face, bottom, and its rim.
    private static readonly (Color Top, Color Bottom, Color Rim) On = (0xE9FF8A, 0x5CC83A, 0xC99A1E), OnHover = (0xF6FFB8, 0x74DC4E, 0xE0B43A);
    private static readonly (Color Top, Color Bottom, Color Rim) Off = (0xE4E0EA, 0x9C96A8, 0x6F6980), OffHover = (0xF4F2F7, 0xB4AEC0, 0x857F96);

    /// <summary>A pill sunk into the panel, darker at its top where the shadow falls, with a faint light along the bottom.</summary>
    private static readonly Painting SliderTrack = new(108, 40, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        canvas.DrawRoundRect(1, 1, 106, 38, 19, 19, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 4), new SKPoint(0, 36), [Track, TrackLight], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(4, 4, 100, 32, 16, 16, paint);
        paint.Shader = null;
        paint.Color = SKColors.Black.WithAlpha(90);
        canvas.DrawRoundRect(6, 5, 96, 8, 4, 4, paint);
        paint.Color = Color.White.WithAlpha(0.18f);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1.5f;
        canvas.DrawRoundRect(5, 5, 98, 30, 15, 15, paint);
    })
    // Round ends keep their shape on a long track, such as the splash's loading bar.
    { Border = new Edges(20, 0, 20, 0) };

    /// <summary>A round knob with a gold rim, a gloss on top and, when on, a small lamp in its middle.</summary>
    private static Painting Knob((Color Top, Color Bottom, Color Rim) look, bool lit, bool pressed = false) => new(48, 48, canvas =>
    {
        float shift = pressed ? 1.5f : 0;
        var centre = new SKPoint(24, 24 + shift);
        using var paint = new SKPaint { IsAntialias = true };

        // A soft glow around a lit knob.
        if (lit)
        {
            paint.Shader = SKShader.CreateRadialGradient(centre, 24, [new Color(0.8f, 1, 0.4f, 0.55f), new Color(0.8f, 1, 0.4f, 0)], SKShaderTileMode.Clamp);
            canvas.DrawCircle(centre, 24, paint);
            paint.Shader = null;
        }
        paint.Color = Palette.Ink;
        canvas.DrawCircle(centre, 22.5f, paint);
        paint.Color = look.Rim;
        canvas.DrawCircle(centre, 20, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, centre.Y - 17), new SKPoint(0, centre.Y + 17), [look.Top, look.Bottom], SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre.X, centre.Y - 0.5f, 17, paint);
        paint.Shader = null;
        paint.Color = Color.White.WithAlpha(0.6f);
        canvas.DrawOval(centre.X - 3.5f, centre.Y - 10.5f, 8, 3.6f, paint);

        if (lit)
        {
            paint.Shader = SKShader.CreateRadialGradient(centre, 6, [(Color)0xFFFFFF, (Color)0xFFF27A, (Color)0xF0B020], SKShaderTileMode.Clamp);
            canvas.DrawCircle(centre, 6, paint);
            paint.Shader = null;
        }
        else
        {
            paint.Color = GreyDeep;
            canvas.DrawCircle(centre, 4, paint);
        }
    });

    /// <summary>A dark sunken slab with a gold rim, for the language's name to sit in.</summary>
    private static readonly Painting LanguageBox = new(96, 64, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        canvas.DrawRoundRect(2, 2, 92, 60, 18, 18, paint);
        paint.Color = Palette.Gold;
        canvas.DrawRoundRect(4.5f, 4.5f, 87, 55, 15.5f, 15.5f, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 8), new SKPoint(0, 56), [Track, TrackLight], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(8, 8, 80, 48, 12, 12, paint);
        paint.Shader = null;
        paint.Color = SKColors.Black.WithAlpha(70);
        canvas.DrawRoundRect(9, 9, 78, 9, 4, 4, paint);
    })
    { Border = new Edges(24, 22, 24, 22) };

    /// <summary>The achievement row's band in greys, with silver edges in place of gold.</summary>
    private static readonly Painting GreyBand = new(96, 64, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new Color(0.27f, 0.25f, 0.31f, 0.88f) };
        canvas.DrawRect(0, 6, 96, 52, paint);
        paint.Color = Silver.WithAlpha(0.85f);
        canvas.DrawRect(0, 2, 96, 5, paint);
        canvas.DrawRect(0, 57, 96, 5, paint);
    })
    { Border = new Edges(0, 12, 0, 12) };

    /// <summary>An achievement's round badge in greys, a padlock where its picture would be.</summary>
    internal static readonly Painting LockedBadge = new(128, 128, canvas =>
    {
        AchievementPictures.Badge(canvas, ring: (0xB9B4C4, 0x7A7489), face: (0x8A8496, 0x5A5566));
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink, Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeCap = SKStrokeCap.Round };

        // The shackle, inked then filled.
        using var shackle = Painter.Path(b =>
        {
            b.MoveTo(48, 62);
            b.LineTo(48, 50);
            b.ArcTo(new SKRect(48, 34, 80, 66), 180, 180, false);
            b.LineTo(80, 62);
        });
        canvas.DrawPath(shackle, paint);
        paint.StrokeWidth = 7;
        paint.Color = (Color)0xD8D4DF;
        canvas.DrawPath(shackle, paint);

        paint.Style = SKPaintStyle.Fill;
        paint.Color = Palette.Ink;
        canvas.DrawRoundRect(36, 56, 56, 44, 9, 9, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 59), new SKPoint(0, 97), [(Color)0xE6E2EC, (Color)0x9E98AC], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(39.5f, 59.5f, 49, 37, 6.5f, 6.5f, paint);
        paint.Shader = null;
        paint.Color = Palette.Ink;
        canvas.DrawCircle(64, 74, 5.5f, paint);
        canvas.DrawRect(61.5f, 76, 5, 12, paint);
    });
}
