/*
 * Lays text out as interface quads at a fixed font size, copies them into a mesh of its own and
 * scales that to world units through the placement. Submitting creates the mesh and material on
 * first need, and writes the corners again only when the text, its colours or the atlas generation
 * differ from those last built.
 */
namespace Zorvalind.Engine;

/// <summary>Text in the world, in a box around its object that it shrinks to fit. It reads from the -z side.</summary>
public sealed class Text3D : Visual
{
    private const int Pixels = 64;

    private (string, Color, Color, int) built;
    private Mesh? mesh;
    private Material? material;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>The height of a line, in world units.</summary>
    public float Size { get; set; } = 0.5f;

    public Vector2 Box { get; set; } = new(100, 100);
    public Align Align { get; set; } = Align.Center;

    internal override void Submit(WorldList list)
    {
        if (Text == "") return;

        var font = Font.Default;
        material ??= new Material { Texture = font.Atlas, Blend = Blend.Alpha, Lit = false, Haze = 0 };
        mesh ??= Mesh.Changing();
        // The corners hold coordinates into the atlas, so a new generation calls for new ones. At
        // first the stored text is null, which forces a build.
        if (built != (Text, Color, Outline, font.Atlas.Generation)) Build(font);
        var placement = Matrix4x4.CreateScale(Size / Pixels) * Owner.WorldMatrix;
        list.Items.Add(new DrawItem(mesh, material, placement, Color.White, list.View.DepthOf(Owner.Position)));
    }

    private void Build(Font font)
    {
        // From world units to font pixels: a box 2 wide at size 0.5 becomes 256, which the
        // placement's scale of 0.5 / 64 turns back into 2.
        var box = Box * Pixels / Size;
        List<OverlayQuad> quads = [];
        var style = new GuiStyle { FontSize = Pixels, TextColor = Color, Outline = Outline, Align = Align };
        font.Draw(quads, Text, style, new Rect(-box.X / 2, -box.Y / 2, box.X, box.Y), 1, Color.White);

        var data = mesh!.Rewrite();
        // The layout's y runs down and the world's runs up.
        var flip = new Vector2(1, -1);
        foreach (var quad in quads) data.AddQuad(quad.Area.Min * flip, quad.Area.Max * flip, quad.Uv.Min, quad.Uv.Max, quad.Color);
        built = (Text, Color, Outline, font.Atlas.Generation);
    }
}
