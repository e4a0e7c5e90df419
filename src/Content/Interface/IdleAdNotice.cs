namespace Zorvalind.Content;

/// <summary>
/// The idle-advert notice: a card at the top of the screen that counts down the last seconds before the idle advert
/// in the advert facade's own words. The facade lives for the whole process and each visit of the scene hands it
/// this scene's card; the card shows whatever text the facade last set.
/// </summary>
public sealed class IdleAdNotice : Component
{
    // Over every screen, as the popups are.
    private const int Layer = 60;

    public SceneObject? card;
    public TextWidget? text;

    /// <summary>The notice, hidden until the facade shows it.</summary>
    public static SceneObject Template()
    {
        var root = new SceneObject(nameof(IdleAdNotice));
        root.Add(new Canvas { SkinPath = InterfaceSkin.Path, Layer = Layer });
        var card = root.AddChild("msgOcioso");
        card.Add(new ImageWidget { Area = (340, 24, 600, 150), Style = "boxBgTransparente" });
        var text = card.AddChild("lbMsgOcioso").Add(new TextWidget { Area = (360, 40, 560, 118), Style = "textoMedioGrandeCentro" });
        root.Add(new IdleAdNotice { card = card.SetActive(false), text = text });
        return root;
    }

    protected override void OnStart()
    {
        if (AnunciosHelper.GetInstance() is { } anuncios) anuncios.msgOcioso = card;
    }

    protected override void OnFrame()
    {
        if (text is not null && card is { ActiveSelf: true } && AnunciosHelper.GetInstance() is { } anuncios) text.Text = anuncios.lbMsgOcioso;
    }
}
