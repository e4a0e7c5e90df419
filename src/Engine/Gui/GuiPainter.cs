/*
 * Paint appends the quads of a mark's picture, then those of its text so that the text lies on
 * top, and finally crops what it appended to the mark's clip rectangle. PaintPicture settles where
 * the picture goes and whether it takes one quad or nine. Marks are already in pixels, while sizes
 * from the style are design units and need the mark's scale.
 */
namespace Zorvalind.Engine;

/// <summary>Turns what a pass recorded into clipped quads.</summary>
internal static class GuiPainter
{
    private const int MostSharpness = 4;

    public static void Paint(in GuiMark mark, List<OverlayQuad> quads)
    {
        int first = quads.Count;
        if (mark.Picture is { } picture) PaintPicture(mark, picture, quads);
        if (mark.Text.Length > 0) Font.Default.Draw(quads, mark.Text, mark.Style, mark.Area.Inset(mark.Style.Padding * mark.Scale), mark.Scale, mark.Tint);

        // Survivors are packed towards the front in place. The write index never passes the read
        // index, and quads before first, which belong to earlier marks, stay untouched.
        int kept = first;
        for (int i = first; i < quads.Count; i++)
        {
            var (area, uv) = (quads[i].Area, quads[i].Uv);
            var visible = area.Within(mark.Clip);
            if (visible.IsEmpty) continue;

            // Cropping must move the texture coordinates too: a quad 100 pixels wide with u from 0
            // to 1 that loses 20 on the left starts at u = 0.2. The division is sound because an
            // area without size has been skipped by now.
            var uvPerPixel = uv.Size / area.Size;
            quads[kept++] = quads[i] with { Area = visible, Uv = Rect.Between(uv.Min + (visible.Min - area.Min) * uvPerPixel, uv.Max + (visible.Max - area.Max) * uvPerPixel) };
        }
        quads.RemoveRange(kept, quads.Count - kept);
    }

    private static void PaintPicture(in GuiMark mark, Texture picture, List<OverlayQuad> quads)
    {
        var size = new Vector2(picture.Width, picture.Height);
        // A negative inset grows the rectangle.
        var area = mark.Area.Inset(mark.Style.Overhang * -mark.Scale);
        float scale = mark.Scale;
        if (mark.Style.KeepsShape)
        {
            // A 50 by 50 picture in a 200 by 100 rectangle gets min(4, 2) = 2 and is drawn 100 by
            // 100 in the middle.
            scale = MathF.Min(area.Width / size.X, area.Height / size.Y);
            area = Rect.Between(area.Center - size * scale / 2, area.Center + size * scale / 2);
        }
        // Snaps to whole pixels but keeps at least one each way, so a thin picture does not
        // vanish.
        area = Rect.Between(Vector2.Round(area.Min), Vector2.Max(Vector2.Round(area.Max), Vector2.Round(area.Min) + Vector2.One));
        // The 0.05 lets a scale just above a whole number keep the lower sharpness: 1.04 gives 1,
        // 1.1 gives 2.
        int sharpness = Math.Clamp((int)MathF.Ceiling(scale - 0.05f), 1, MostSharpness);
        if (picture.Border == default)
        {
            // Repeats only sideways: 300 pixels at scale 2 hold a 50-unit picture three times.
            // Vertically it is stretched.
            quads.Add(new OverlayQuad(picture, area, (0, 0, picture.Repeats ? area.Width / (size.X * scale) : 1, 1), mark.Tint, sharpness));
            return;
        }

        // Nine slices. The rim gives way only when the rectangle is too small for it.
        var rim = picture.Border;
        // Rims of 20 and 20 at scale 2 want 80 pixels; a width of 60 cuts the factor to 1.5. Two
        // sides of zero give infinity, which the minimum ignores.
        var drawn = rim * MathF.Min(scale, MathF.Min(area.Width / (rim.Left + rim.Right), area.Height / (rim.Top + rim.Bottom)));
        ReadOnlySpan<float> xs = [area.X, area.X + drawn.Left, area.Right - drawn.Right, area.Right];
        ReadOnlySpan<float> ys = [area.Y, area.Y + drawn.Top, area.Bottom - drawn.Bottom, area.Bottom];
        ReadOnlySpan<float> us = [0, rim.Left / size.X, 1 - rim.Right / size.X, 1];
        ReadOnlySpan<float> vs = [0, rim.Top / size.Y, 1 - rim.Bottom / size.Y, 1];
        for (int slice = 0; slice < 9; slice++)
        {
            // Slice 5 is row 1, column 2: the right edge between the corners. Slices left without
            // size are dropped by Paint.
            var (row, column) = Math.DivRem(slice, 3);
            quads.Add(new OverlayQuad(picture, Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1])),
                Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1])), mark.Tint, sharpness));
        }
    }
}
