namespace Zorvalind.Content;

/// <summary>The styles of the options and of the lists of records and achievements: switches, the language box, grey rows.</summary>
internal static class OptionStyles
{
    public static void AddTo(GuiSkin skin)
    {
        skin["textoComum30centro"] = new GuiStyle { FontSize = InterfaceSkin.Medium };
        skin["bgFaixaHorizontalPB"] = new GuiStyle { Picture = InterfaceSkin.Band };
        foreach (var name in (ReadOnlySpan<string>)["bgSlider", "btSlider", "btSliderDesligado", "bgSelecaoIdioma", "iconeConquistaPB"])
            skin[name] = new GuiStyle { Picture = InterfaceSkin.Panel };
    }
}
