namespace Zorvalind.Playtest;

/// <summary>The player whom the monkey plays: one who owns nothing, or one who has bought a great deal.</summary>
internal static class MonkeyProfile
{
    public const int RichCoins = 250_000, RichEmeralds = 25_000;

    /// <summary>Leaves a rich player's save in the data folder, written by the game's own profile code, as a returning player has it.</summary>
    public static void MakeRich(Random chance)
    {
        var player = PlayerInfo.GetPlayerInfo();
        player.AddMoedas(RichCoins);
        player.AddEsmeraldas(RichEmeralds);
        var vehicles = Transporte.GetTransportCollection().collection;
        foreach (var vehicle in vehicles) player.AddTransporteAdquirido(vehicle.codigo);
        foreach (string accessory in TabelaDeVisuais.Ler().Keys.Where(code => !player.TemVisual(code))) player.AddVisualAdquirido(accessory);
        if (chance.NextDouble() < 0.7) player.SetTransportePadrao(vehicles[chance.Next(vehicles.Count)]);
        player.Salvar(false);
    }

    /// <summary>The settings of a flavour of the game.</summary>
    public static string Settings(MonkeyFlavour flavour) => flavour switch
    {
        MonkeyFlavour.Touch => """{ "plataforma": "Android", "tipoAndroid": "GOOGLE_PLAY" }""",
        MonkeyFlavour.Console => """{ "plataforma": "Android", "tipoAndroid": "OUYA" }""",
        _ => throw new ArgumentOutOfRangeException(nameof(flavour)),
    };
}
