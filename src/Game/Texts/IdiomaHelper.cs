namespace Zorvalind.Game;

/// <summary>
/// Applies the device's language when its scene starts, for a player who has no saved profile yet; a saved profile's
/// language is the player's own choice and stays.
/// </summary>
public class IdiomaHelper : Component
{
    protected override void OnStart()
    {
        if (!SaveGame.TemSaveGame()) AlterarIdioma(Device.Language);
        Owner.Destroy();
    }

    public void AlterarIdioma(string idioma)
    {
        Log.Info("Device language: " + idioma);
        if (Opcoes.MapearLingua(idioma) is not { } escolhido) return;

        Opcoes.GetOpcoes().SetIdioma(escolhido);
        Textos.TrocarIdioma((int)Opcoes.GetOpcoes().GetIdioma());
    }
}
