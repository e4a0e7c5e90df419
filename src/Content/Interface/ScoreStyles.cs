namespace Zorvalind.Content;

/// <summary>The score screen's styles: the record trophy, the green retry button and the icons of its buttons.</summary>
internal static class ScoreStyles
{
    public static void AddTo(GuiSkin skin)
    {
        skin["botaoVerde"] = InterfaceSkin.Button(InterfaceSkin.SelectedButton, InterfaceSkin.SelectedButton, InterfaceSkin.GoldButtonPressed);
        foreach (var name in (ReadOnlySpan<string>)["trofeu", "btMenu", "btJogarDeNovo", "btLeaderboards", "btAchievements"])
            skin[name] = new GuiStyle { Picture = InterfaceSkin.CoinIcon, KeepsShape = true };
    }
}
