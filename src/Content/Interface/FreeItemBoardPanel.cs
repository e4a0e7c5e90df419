using SkiaSharp;

using static Zorvalind.Content.CanvasParts;

namespace Zorvalind.Content;

/// <summary>
/// The free-item board's canvas: the button under the free items that opens it, and the board itself, a picture of
/// the prize vehicle cut into cells that each hide behind a watch-a-video button, with the wait until the next video,
/// the claim button once every cell shows, and the close button. Nothing puts a prize on it, so the menu never shows
/// its button; a prize set on the board brings both to life.
/// </summary>
public static class FreeItemBoardPanel
{
    public const string ObjectName = "TabuleiroItemGratis";
    public const int Columns = 3, Rows = 2;

    // Under the menu's own drawing, so that its fade from black and its exit dialog dim the board's button as they dim
    // the rest of the menu (the menu draws nothing while the board is open); over the free items' canvas.
    private const int Layer = -1;
    private const int PictureWidth = 900, PictureHeight = 600;

    private static readonly Rect EntryButton = (748, 20, 250, 92), Box = (200, 50, 880, 700), Close = (800, -20, 96, 88);
    private static readonly Rect Title = (100, 20, 680, 70), Grid = (140, 104, 600, 400), Wait = (110, 530, 660, 80), Claim = (290, 560, 300, 110);
    private static readonly Vector2 Cell = new(Grid.Width / Columns, Grid.Height / Rows);

    /// <summary>The prize's whole picture: a flying carpet over the dunes at sunset.</summary>
    public static Painting CarpetPicture { get; } = new(PictureWidth, PictureHeight, PaintCarpet);

    /// <summary>Puts the board on the menu and binds its buttons; the board holds no prize.</summary>
    public static TabuleiroItemGratis Attach(SceneObject root, MenuPrincipal menu)
    {
        var picture = CarpetPicture;
        var boardObject = root.Require("Tabuleiro");
        var entry = root.Require("btTabuleiroItemGratis");
        var cells = boardObject.Require("Celulas");
        var board = boardObject.Add(new TabuleiroItemGratis
        {
            spriteCompleto = picture,
            sprites = [.. Enumerable.Range(0, Columns * Rows).Select(i => cells.Require("Peca" + i))],
            botoes = [.. Enumerable.Range(0, Columns * Rows).Select(i => cells.Require("btVerVideo" + i).Require<ButtonWidget>())],
            panelAguarde = boardObject.Require("panelAguarde"),
            panelResgate = boardObject.Require("panelResgate"),
            lbTempoProximoVideo = boardObject.Require("panelAguarde/lbTempoProximoVideo").Require<TextWidget>(),
            lbNomeTransporte = boardObject.Require("lbNomeTransporte").Require<TextWidget>(),
            lbGratis = entry.Require("lbGratis").Require<TextWidget>(),
            lbBtAbrir = entry.Require("lbBtAbrir").Require<TextWidget>(),
            lbResgatar = boardObject.Require("panelResgate/btResgatar/lbResgatar").Require<TextWidget>(),
            lbVerVideo = [.. Enumerable.Range(0, Columns * Rows).Select(i => cells.Require($"btVerVideo{i}/lbVerVideo").Require<TextWidget>())],
            qtdSprites = Columns * Rows,
            btTabuleiroItemGratis = entry,
            // The vehicles' names, taken again in the player's language each time the board shows.
            textosTransportes = boardObject.Add(new TextosTransportes()),
        });
        for (int i = 0; i < Columns * Rows; i++)
        {
            int cell = i;
            board.botoes[i].OnClick = () => board.VerVideo(cell);
            board.sprites[i].Require<ImageWidget>().Picture = Pieces[i];
        }
        board.Owner.Require("panelResgate/btResgatar").Require<ButtonWidget>().OnClick = board.LiberarPremio;
        board.Owner.Require("Fechar").Require<ButtonWidget>().OnClick = () => menu.FecharSubMenu();
        // The texts are taken in the player's language each time the board is opened.
        entry.Require<ButtonWidget>().OnClick = () =>
        {
            board.textos = Textos.GetInstance();
            board.AtualizarTextos();
            if (menu is GUIMenuPrincipal principal) principal.AbrirTabuleiro();
            else menu.AbrirSubMenu(MenuPrincipal.TabuleiroItemGratis);
        };
        menu.tabuleiroItemGratis = board;
        return board;
    }

    /// <summary>The canvas: the entry button and the board, both hidden.</summary>
    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        root.Add(new Canvas { SkinPath = InterfaceSkin.Path, Layer = Layer });

        var entry = root.AddChild("btTabuleiroItemGratis");
        // At the top right beside the free items, above the logo's letters at every width.
        entry.Add(new ButtonWidget { Area = EntryButton, Style = "botao", Anchor = new Vector2(1, -1) });
        Picture(entry, "icone", (10, 8, 68, 68), BoardIcon);
        Translated(Text(entry, "lbGratis", (80, 6, 160, 40), "textoMedioCentro"), TextosEnum.GRATIS);
        Translated(Text(entry, "lbBtAbrir", (80, 42, 160, 34), "textoNormalCentro"), TextosEnum.ABRIR);
        entry.SetActive(false);

        var board = root.AddChild("Tabuleiro");
        board.Add(new ImageWidget { FullScreen = true, Picture = MenuPanels.Veil, BlocksPresses = true });
        var box = board.AddChild("Caixa");
        box.Add(new ImageWidget { Area = Box, Style = "boxBgTransparente" });
        Text(board, "lbNomeTransporte", Title.Moved(Box.Min), "textoGrandeCentro");
        var close = board.AddChild("Fechar");
        close.Add(new ButtonWidget { Area = Close.Moved(Box.Min), Style = "botao" });
        Picture(close, "X", (21, 18, 54, 52), ReviveArt.Cross);

        var cells = board.AddChild("Celulas");
        cells.Add(new Widget { Area = Grid.Moved(Box.Min) });
        cells.AddChild("Moldura").Add(new ImageWidget { Area = (-10, -10, Grid.Width + 20, Grid.Height + 20), Picture = Frame });
        for (int i = 0; i < Columns * Rows; i++)
        {
            var area = new Rect(i % Columns * Cell.X, i / Columns * Cell.Y, Cell.X, Cell.Y);
            cells.AddChild("Peca" + i).Add(new ImageWidget { Area = area }).Owner.SetActive(false);
            var button = cells.AddChild("btVerVideo" + i);
            button.Add(new ButtonWidget { Area = Shrunk(area, 5), Style = "botao", InactiveStyle = "botaoInativo" });
            Picture(button, "Pergunta", ((area.Width - 10 - 64) / 2, 20, 64, 64), Question);
            Picture(button, "Video", ((area.Width - 10) / 2 + 26, 20, 44, 34), VideoIcon);
            Translated(Text(button, "lbVerVideo", (8, 96, area.Width - 26, 72), "textoMedioCentro"), TextosEnum.VER_AD);
        }

        var wait = board.AddChild("panelAguarde");
        wait.Add(new ImageWidget { Area = Wait.Moved(Box.Min), Picture = Band });
        Text(wait, "lbTempoProximoVideo", (20, 6, Wait.Width - 40, Wait.Height - 12), "textoMedioGrandeCentro");
        wait.SetActive(false);

        var claim = board.AddChild("panelResgate");
        claim.Add(new Widget { Area = Box });
        claim.AddChild("Fundo").Add(new ImageWidget { Area = (Claim.X - 20, Claim.Y - 14, Claim.Width + 40, Claim.Height + 28), Picture = Band });
        var claimButton = claim.AddChild("btResgatar");
        claimButton.Add(new ButtonWidget { Area = Claim, Style = "botaoVerde" });
        Translated(Text(claimButton, "lbResgatar", (0, 0, Claim.Width, Claim.Height - 10), "textoGrandeCentro"), TextosEnum.RESGATAR);
        claim.SetActive(false);

        board.SetActive(false);
        return root;
    }

    private static readonly Painting[] Pieces = [.. Enumerable.Range(0, Columns * Rows).Select(Piece)];

    // The picture's cell, as a picture of its own.
    private static Painting Piece(int index)
    {
        float width = PictureWidth / (float)Columns, height = PictureHeight / (float)Rows;
        int column = index % Columns, row = index / Columns;
        return new Painting((int)width, (int)height, canvas =>
        {
            canvas.Translate(-column * width, -row * height);
            PaintCarpet(canvas);
        });
    }

    private static Rect Shrunk(Rect area, float by) => new(area.X + by, area.Y + by, area.Width - by * 2, area.Height - by * 2);

    private static void Translated(TextWidget text, TextosEnum key) => text.Owner.Add(new RotuloTraduzido { chave = key });



    // An ink frame round the board, so that revealed cells and hidden ones sit in one picture.
    private static readonly Painting Frame = new(96, 96, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        canvas.DrawRoundRect(0, 0, 96, 96, 18, 18, paint);
        paint.Color = new SKColor(0x3A, 0x1A, 0x4A);
        canvas.DrawRoundRect(6, 6, 84, 84, 14, 14, paint);
    })
    { Border = 24 };

    private static readonly Painting Band = new(96, 64, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x1E, 0x0A, 0x2A, 0xC8) };
        canvas.DrawRoundRect(0, 0, 96, 64, 24, 24, paint);
    })
    { Border = 28 };

    // A bold question mark: what each cell hides.
    private static readonly Painting Question = new(128, 128, canvas =>
    {
        using var font = new SKFont(Painter.Bold, 120);
        using var path = font.GetTextPath("?", new SKPoint(64 - font.MeasureText("?") / 2, 108));
        Painter.Inked(canvas, path, Palette.White, 6);
    });

    // A little screen with a play sign: a video to watch.
    private static readonly Painting VideoIcon = new(88, 68, canvas =>
    {
        using var screen = Painter.Path(b => b.AddRoundRect(new SKRoundRect(new SKRect(6, 6, 82, 62), 12)));
        Painter.Inked(canvas, screen, Palette.ButtonRed, 4);
        using var play = Painter.Polygon(new(36, 20), new(58, 34), new(36, 48));
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.White };
        canvas.DrawPath(play, paint);
    });

    // The board's button: six tiles, one turned to show a piece of the prize.
    private static readonly Painting BoardIcon = new(128, 128, canvas =>
    {
        for (int i = 0; i < 6; i++)
        {
            float x = 10 + i % 3 * 36, y = 26 + i / 3 * 40;
            using var tile = Painter.Path(b => b.AddRoundRect(new SKRoundRect(new SKRect(x, y, x + 32, y + 36), 7)));
            Painter.Inked(canvas, tile, i == 1 ? Palette.NeonAmber : i == 3 ? Palette.Teal : new Color(0.55f, 0.3f, 0.75f), 3);
        }
    });

    // The flying carpet over the dunes: an evening sky, a sun, the dunes, and the carpet rippling with its tassels.
    private static void PaintCarpet(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, PictureHeight),
            [new Color(0.36f, 0.52f, 0.95f), new Color(1f, 0.62f, 0.45f), new Color(1f, 0.82f, 0.5f)], [0, 0.62f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, PictureWidth, PictureHeight, paint);
        paint.Shader = null;
        paint.Color = new Color(1f, 0.9f, 0.55f);
        canvas.DrawCircle(700, 170, 80, paint);

        using var far = Painter.Path(b =>
        {
            b.MoveTo(0, 430);
            b.QuadTo(220, 360, 430, 420);
            b.QuadTo(650, 470, 900, 390);
            b.LineTo(900, 600);
            b.LineTo(0, 600);
            b.Close();
        });
        paint.Color = new Color(0.93f, 0.62f, 0.35f);
        canvas.DrawPath(far, paint);
        using var near = Painter.Path(b =>
        {
            b.MoveTo(0, 520);
            b.QuadTo(300, 450, 560, 520);
            b.QuadTo(760, 570, 900, 510);
            b.LineTo(900, 600);
            b.LineTo(0, 600);
            b.Close();
        });
        paint.Color = new Color(0.85f, 0.5f, 0.28f);
        canvas.DrawPath(near, paint);

        // The carpet, seen a little from above, its near and far edges waving together.
        static float Wave(float x) => 26 * MathF.Sin(x / 900 * MathF.Tau * 1.2f + 0.6f);
        using var carpet = Painter.Path(b =>
        {
            b.MoveTo(150, 250 + Wave(150));
            for (float x = 150; x <= 750; x += 20) b.LineTo(x + 40, 250 + Wave(x));
            for (float x = 750; x >= 150; x -= 20) b.LineTo(x - 30, 380 + Wave(x));
            b.Close();
        });
        Painter.Inked(canvas, carpet, Palette.ButtonRed, 6);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(carpet);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 16;
            paint.Color = Palette.Gold;
            using var border = Painter.Path(b =>
            {
                b.MoveTo(160, 272 + Wave(150));
                for (float x = 150; x <= 750; x += 20) b.LineTo(x + 36, 272 + Wave(x));
                b.MoveTo(150, 358 + Wave(150));
                for (float x = 150; x <= 750; x += 20) b.LineTo(x - 24, 358 + Wave(x));
            });
            canvas.DrawPath(border, paint);
            paint.Style = SKPaintStyle.Fill;
            paint.Color = Palette.Teal;
            for (float x = 230; x <= 670; x += 110)
            {
                float y = 315 + Wave(x);
                using var diamond = Painter.Polygon(new(x, y - 26), new(x + 30, y), new(x, y + 26), new(x - 30, y));
                canvas.DrawPath(diamond, paint);
            }
        }
        paint.Color = Palette.Gold;
        for (int i = 0; i < 4; i++)
        {
            float y = 264 + i * 36;
            using var tassel = Painter.Path(b => b.AddOval(new SKRect(100 + i * -8, y + Wave(150), 136 + i * -8, y + 16 + Wave(150))));
            Painter.Inked(canvas, tassel, Palette.Gold, 3);
            using var tail = Painter.Path(b => b.AddOval(new SKRect(774 - i * 8, y + Wave(750), 810 - i * 8, y + 16 + Wave(750))));
            Painter.Inked(canvas, tail, Palette.Gold, 3);
        }
    }
}
