using static Zorvalind.Content.CanvasParts;

namespace Zorvalind.Content;

/// <summary>
/// The revive screen's canvas: a plum panel at the top with the bar towards the troll and its milestones, the box of
/// choices below it with the countdown, the give-up button on the box's corner, and the white flash over everything.
/// </summary>
public static class ReviveScreen
{
    // Design units of the 1280 × 800 canvas.
    private static readonly Rect PanelArea = (190, 92, 900, 178), BarArea = (60, 114, 780, 34);
    private static readonly Rect BoxArea = (290, 292, 700, 468), CancelArea = (944, 262, 80, 76);
    private const float PinWidth = 72, PinHeight = 84, PinGap = 4, Silhouette = 48;
    private const float RowX = 40, RowWidth = 620, RowHeight = 92, FirstRow = 104, RowPitch = 100;
    private static readonly Rect RowIcon = (22, 12, 64, 64), RowText = (96, 4, 504, 76);
    private static readonly Rect CountdownArea = (40, 412, 620, 28);

    /// <summary>The screen's root, hidden until the first fatal hit. The director needs its <see cref="TelaReviver"/>.</summary>
    public static SceneObject Template()
    {
        var root = new SceneObject("TelaReviver");
        root.Add(new Canvas { SkinPath = InterfaceSkin.Path });
        var whole = root.Add(new Widget());
        var screen = root.Add(new TelaReviver { canvasGroup = whole });

        screen.barraProgressaoNivel = ProgressBar(root);
        Box(root, screen);
        var cancel = Button(root, "btCancelar", CancelArea, "botao", screen.CancelarReviver);
        Picture(cancel.Owner, "X", (14, 12, 52, 52), ReviveArt.Cross);
        cancel.Owner.SetActive(false);
        screen.btCancelar = cancel;

        var flash = root.AddChild(new SceneObject("Clarao"));
        screen.claraoCanvasGroup = flash.Add(new ImageWidget { Picture = InterfaceSkin.White, FullScreen = true });
        flash.SetActive(false);
        return root;
    }

    private static BarraProgressaoNivel ProgressBar(SceneObject root)
    {
        var panel = root.AddChild(new SceneObject("BarraProgressaoNivel"));
        panel.Add(new ImageWidget { Style = "boxBgTransparente", Area = PanelArea });
        var bar = panel.AddChild(new SceneObject("Barra"));
        var track = bar.Add(new ImageWidget { Picture = ReviveArt.BarTrack, Area = BarArea });
        var fill = bar.AddChild(new SceneObject("Preenchimento")).Add(new ImageWidget { Picture = ReviveArt.BarFill, Area = (0, 0, BarArea.Width, BarArea.Height), FillAmount = 0 });

        var icons = new IconeBarraProgressao?[ReviveArt.Milestones.Length + 1];
        icons[0] = Milestone(bar, 0, ReviveArt.StartPin, ReviveArt.StartFlag);
        for (int k = 1; k < icons.Length; k++) icons[k] = Milestone(bar, k, ReviveArt.Pin, ReviveArt.Milestones[k - 1]);

        var progress = panel.Add(new BarraProgressaoNivel { barra = track, barraFill = fill, icones = icons });
        panel.SetActive(false);
        return progress;
    }

    // A pin standing on the bar with the stage's silhouette on it; the run moves and colours all but the start.
    private static IconeBarraProgressao Milestone(SceneObject bar, int index, Painting pin, Painting picture)
    {
        var place = bar.AddChild(new SceneObject("Icone" + index));
        var rect = place.Add(new Widget { Area = (-PinWidth / 2, -PinHeight - PinGap, PinWidth, PinHeight) });
        Picture(place, "Fundo", (0, 0, PinWidth, PinHeight), pin);
        var icon = Picture(place, "Imagem", ((PinWidth - Silhouette) / 2, (PinWidth - Silhouette) / 2, Silhouette, Silhouette), picture);
        return place.Add(new IconeBarraProgressao { icone = icon, rect = rect });
    }

    private static void Box(SceneObject root, TelaReviver screen)
    {
        var box = root.AddChild(new SceneObject("BoxReviver"));
        box.Add(new ImageWidget { Style = "boxBgTransparente", Area = BoxArea });
        // The question keeps clear of the cancel button on the box's corner: a long one is set smaller rather than run under it.
        screen.lbTextBox = Text(box, "lbTextBox", (44, 24, 600, 66), "textoMedioGrandeCentro");

        var (emeralds, emeraldText) = Row(box, "btReviverEsmeralda", 0, "botao", ReviveArt.Emerald, screen.ReviverComEsmeralda);
        (screen.btReviverEsmeralda, screen.lbBtReviverEsmeraldas) = (emeralds, emeraldText);
        var (video, videoText) = Row(box, "btReviverVideo", 1, "botaoVerde", ReviveArt.Video, screen.ReviverComAd);
        (screen.btReviverVideo, screen.lbBtReviverADs) = (video, videoText);
        var (store, storeText) = Row(box, "btAdquirirEsmeradals", 2, "botao", ReviveArt.MoreEmeralds, screen.AbrirLoja);
        (screen.btAdquirirEsmeradals, screen.lbBtGetEmeralds) = (store, storeText);

        var countdown = box.AddChild(new SceneObject("Contagem"));
        countdown.Add(new ImageWidget { Picture = ReviveArt.BarTrack, Area = CountdownArea });
        screen.fillBarraReviver = Picture(countdown, "Preenchimento", (0, 0, CountdownArea.Width, CountdownArea.Height), ReviveArt.CountdownFill);
        screen.fillBarraReviver.FillAmount = 0;
        box.SetActive(false);
        screen.boxReviver = box;
    }

    private static (ButtonWidget Button, TextWidget Text) Row(SceneObject box, string name, int row, string style, Painting icon, Action click)
    {
        var button = Button(box, name, (RowX, FirstRow + row * RowPitch, RowWidth, RowHeight), style, click);
        Picture(button.Owner, "Icone", RowIcon, icon);
        return (button, Text(button.Owner, "Texto", RowText, "textoMedioCentro"));
    }
}
