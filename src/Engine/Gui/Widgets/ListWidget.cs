namespace Zorvalind.Engine;

/// <summary>Lays its active children out in a grid that scrolls by drag, wheel and bar, and follows the gamepad.</summary>
public sealed class ListWidget : Widget
{
    private const float GlideDecay = 5, StickSpeed = 900;

    private Vector2 offset;
    private float glide;

    /// <summary>From one cell to the next. A child's own area counts from its cell's corner.</summary>
    public Vector2 Pitch { get; set; } = new(100, 100);

    public int Columns { get; set; } = 1;
    public float Scrolled => offset.Y;

    protected override void OnEnable() => (offset, glide) = (default, 0);

    private protected override void Draw(Rect area)
    {
        var drag = Gui.AddControl(area, ControlKind.Drag, "", null);
        bool held = Pointer.Held is { Owner: { } pressed } && (pressed == this ? Pointer.Held == drag : pressed.Owner.IsWithin(Owner));

        // A press on a row's button that turns into a drag scrolls the list, and no longer presses the button.
        if (held && Pointer.HasTravelled) Pointer.Held = drag;
        if (held) glide = Pointer.HasTravelled ? Input.GetTouch(0).Delta.Y / Gui.Matrix.M22 : 0;
        else glide *= 1 - GlideDecay * Time.Step;
        offset.Y += glide;
    }

    private protected override void DrawChildren(Rect area)
    {
        int cells = 0, focused = -1;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (!Owner.Children[i].ActiveSelf) continue;

            if (GuiFocus.Current?.Owner?.Owner.IsWithin(Owner.Children[i]) == true) focused = cells;
            cells++;
        }
        if (focused >= 0) offset.Y = MathF.Min(MathF.Max(offset.Y, CellAt(focused).Y + Pitch.Y - area.Height), CellAt(focused).Y);
        else if (Gui.FocusNavigation) offset.Y -= Input.Axis(Buttons.Vertical) * StickSpeed * Time.Step;

        using var view = Gui.ScrollView(area, ref offset, (0, 0, area.Width, CellAt(cells + Columns - 1).Y));
        for (int i = 0, cell = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].ActiveSelf) DrawTree(Owner.Children[i], CellAt(cell++));
        }
    }

    private Vector2 CellAt(int index) => new Vector2(index % Columns, index / Columns) * Pitch;
}
