using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The store's two canvas panels: ten packs of coins and ten of emeralds, each a card with a pile that grows with the
/// pack, the amount, the price on a gold button and a red ribbon while the first purchase is doubled. They live on an
/// object of their own, so that the store of a run finds them as the menu's does.
/// </summary>
public static class StorePanels
{
    public const string ObjectName = "LojaUIHelper";

    // Five cards in a row, two rows, centred in the 1280 × 800 canvas under the store's title and tabs.
    private const int Columns = 5, Packs = MenuLoja.PacotesPorTipo;
    private const float CardWidth = 184, CardHeight = 218, Gap = 14, FirstRowY = 232, CaptionInset = 12;
    private static readonly float FirstX = (Canvas.DesignArea.Width - Columns * CardWidth - (Columns - 1) * Gap) / 2;
    private static readonly Rect Pile = (22, 14, 140, 96), Amount = (14, 106, 156, 40), Price = (18, 148, 148, 62), Ribbon = (80, -18, 110, 64);

    public static readonly Painting CoinCard = Card(0x6A3A1C, 0x3E2010);
    public static readonly Painting EmeraldCard = Card(0x1E5C4A, 0x0F3328);
    // A red tag with a lit top and a darker lip, as the buttons are, pinned over the card's corner.
    private static readonly Painting RibbonPicture = new(110, 64, canvas =>
        Painter.Slab(canvas, new SKRect(2, 4, 108, 60), 14, 0xFF6B7E, 0xE02A45, 0x9C1530, 5));

    /// <summary>Piles from a few coins (or gems) for the smallest pack to a heap for the largest.</summary>
    public static readonly Painting[] CoinPiles = [.. Enumerable.Range(0, Packs).Select(i => PilePicture(i, coins: true))];

    public static readonly Painting[] EmeraldPiles = [.. Enumerable.Range(0, Packs).Select(i => PilePicture(i, coins: false))];

    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        root.Add(new Canvas { SkinPath = InterfaceSkin.Path, Layer = 1 });
        var (coins, coinDisplays) = Panel(root, "PanelMoedas", CoinCard, CoinPiles);
        var (emeralds, emeraldDisplays) = Panel(root, "PanelEsmeraldas", EmeraldCard, EmeraldPiles);
        root.Add(new LojaUIHelper { panelMoedas = coins, expositoresMoedas = coinDisplays, panelEsmeraldas = emeralds, expositoresEsmeraldas = emeraldDisplays });
        return root;
    }

    private static (SceneObject Panel, ExpositorLoja[] Displays) Panel(SceneObject root, string name, Painting card, Painting[] piles)
    {
        var panel = root.AddChild(new SceneObject(name));
        var displays = new ExpositorLoja[Packs];
        for (int i = 0; i < Packs; i++)
        {
            Rect area = (FirstX + i % Columns * (CardWidth + Gap), FirstRowY + i / Columns * (CardHeight + Gap), CardWidth, CardHeight);
            displays[i] = Display(panel, i, area, card, piles[i]);
        }
        panel.SetActive(false);
        return (panel, displays);
    }

    private static ExpositorLoja Display(SceneObject panel, int index, Rect area, Painting card, Painting pile)
    {
        var display = panel.AddChild(new SceneObject("Expositor" + index));
        display.Add(new ImageWidget { Area = area, Picture = card });
        var expositor = display.Add(new ExpositorLoja());
        // A widget's area is within its parent's.
        expositor.ico = Child(display, "Icone").Add(new ImageWidget { Area = Pile, Picture = pile });
        expositor.lbNome = Child(display, "Quantidade").Add(new TextWidget { Area = Amount, Style = "textoMedioGrandeCentro" });
        var button = Child(display, "Comprar").Add(new ButtonWidget { Area = Price, Style = "botao", OnClick = expositor.Comprar });
        // Clear of the button's rounded ends, so that a long word ("Kostenlos") is set smaller rather than touch them.
        expositor.lbPreco = Child(button.Owner, "Preco").Add(new TextWidget { Area = (CaptionInset, 0, Price.Width - 2 * CaptionInset, Price.Height - 6), Style = "textoNormalCentro" });
        var bonus = Child(display, "Bonus");
        bonus.Add(new ImageWidget { Area = Ribbon, Picture = RibbonPicture });
        expositor.lbBonus = Child(bonus, "Texto").Add(new TextWidget { Area = (8, 6, Ribbon.Width - 16, Ribbon.Height - 14), Style = "textoPequenoCentro" });
        expositor.bonus = bonus;
        display.SetActive(false);
        return expositor;
    }

    private static SceneObject Child(SceneObject parent, string name) => parent.AddChild(new SceneObject(name));

    private static Painting Card(Color top, Color bottom) => new(96, 112, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(0.92f) };
        canvas.DrawRoundRect(2, 2, 92, 108, 22, 22, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 6), new SKPoint(0, 106), [top, bottom], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(6, 6, 84, 100, 18, 18, paint);
        paint.Shader = null;
        paint.Color = Palette.Gold.WithAlpha(0.8f);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2.5f;
        canvas.DrawRoundRect(9, 9, 78, 94, 15, 15, paint);
    })
    { Border = 30 };

    // A pile of round coins or cut gems: one more ring of them for each larger pack, the top ones drawn last.
    private static Painting PilePicture(int size, bool coins) => new(140, 96, canvas =>
    {
        int rows = 1 + size / 3, widest = 2 + size / 2;
        float r = 18 - size * 0.7f;
        for (int row = 0; row < rows; row++)
        {
            int count = Math.Max(widest - row, 1);
            float y = 96 - r - 4 - row * r * 1.15f;
            for (int k = 0; k < count; k++)
            {
                float x = 70 + (k - (count - 1) / 2f) * r * 1.7f;
                if (coins) Painter.Coin(canvas, new SKPoint(x, y), r);
                else MenuIcons.PaintEmerald(canvas, new SKPoint(x, y), r * 1.05f);
            }
        }
    });
}
