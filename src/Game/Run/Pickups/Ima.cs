namespace Zorvalind.Game;

/// <summary>The magnet power-up: in the hero's hand for twelve seconds, pulling coins, with its timer bar on screen.</summary>
public class Ima : AtrairMoedas
{
    public const string NomeMeshIma = "ima";
    public const string TagMao = "MaoDoTobrevalde";

    private const float EscalaNaMao = 0.63f;
    private static readonly Vector3 PosicaoNaMao = new(-0.25f, 0.09f, 0);
    private static readonly Vector3 RotacaoNaMao = new(350, 274, 6);
    private const float EsperaParaDestruir = 2;
    private const float LarguraDaBarra = 180;

    private GuiSkin? guiSkin;
    private GUIRects? guiRects;
    private SceneObject? meshIma;
    private PlayerStatus? playerStatus;

    /// <summary>
    /// Takes the magnet's own mesh to the hero's hand. Its own: another magnet that still lies on the track has a
    /// mesh of the same name, and must not lose it.
    /// </summary>
    public virtual void IrParaMao()
    {
        if (alvo is null) return;

        Owner.SetParent(alvo, keepWorldPose: false);
        Owner.LocalPosition = Vector3.Zero;
        meshIma = Owner.Descendant(NomeMeshIma);
        if (meshIma is not null)
        {
            meshIma.Get<ClipPlayer>()?.Stop();
            if (Scene.FindByTag(TagMao) is { } mao) meshIma.SetParent(mao, keepWorldPose: false);
            meshIma.LocalScale = new Vector3(EscalaNaMao);
            meshIma.LocalPosition = PosicaoNaMao;
            meshIma.LocalEuler = RotacaoNaMao;
        }
        playerStatus = alvo.Get<PlayerStatus>();
        playerStatus?.SetTemIma(true);
    }

    protected override void OnStart()
    {
        guiSkin = Resources.Find<GuiSkin>("Skins/Interface");
        guiRects = GUIRects.GetInstance();
        Owner.Find("Quad")?.Destroy();
    }

    // Drawn even while the other screens hide behind a popup.
    protected override void OnGui()
    {
        if (!atrair || guiRects is null) return;

        Gui.Skin = guiSkin;
        Gui.Matrix = guiRects.GetMatrix();
        using (Gui.Group(guiRects.grIma))
        {
            Gui.Label(new Rect(43, 20, 192, 40), "", "boxBgTransparente");
            using (Gui.Group(new Rect(47, 24, LarguraDaBarra * tempo / tempoTotal, 32))) Gui.Label(new Rect(0, 0, LarguraDaBarra, 32), "", "barra");
            Gui.Label(new Rect(0, 0, 62, 80), "", "ima");
        }
    }

    public override IEnumerator<Wait> PararDeAtrairEDestruir()
    {
        atrair = false;
        meshIma?.Destroy();
        playerStatus?.SetTemIma(false);
        yield return Wait.Seconds(EsperaParaDestruir);
        Owner.Destroy();
    }
}
