namespace Zorvalind.Game;

/// <summary>Holds, for the whole process, a gift that waits for the player in the store. Nothing in the game fills it.</summary>
public class PushNotificationsHelper : Component
{
    public static bool temBrinde;
    public static TipoDeBrinde tipoDeBrinde;
    public static int quantidade;
    public static string mensagem = "";
    public static PushNotificationsHelper? instance;

    protected override void OnStart()
    {
        instance = this;
        Scene.Keep(Owner);
    }

    public static bool TemBrinde() => temBrinde;

    public static TipoDeBrinde GetTipoDeBrinde() => tipoDeBrinde;

    public static int GetQuantidade() => quantidade;

    public static string GetMensagem() => mensagem;

    public static void ResetarBrinde() => (quantidade, tipoDeBrinde, mensagem, temBrinde) = (0, TipoDeBrinde.NENHUM, "", false);
}
