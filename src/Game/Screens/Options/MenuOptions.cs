namespace Zorvalind.Game;

/// <summary>
/// The logic of the options screen: four switches that may be dragged freely and are only snapped and applied when
/// the finger lets go, the language stepped round the five, and the profile saved when the screen closes.
/// </summary>
public class MenuOptions : SubMenuPrincipal
{
    // A switch past its middle counts as on.
    private const float MeioDoSwitch = 0.5f;

    private static readonly string[] NomesDosIdiomas = ["English", "Português", "Español", "Français", "Deutsch"];

    public float audioSlider;
    public float vibrarSlider;
    public float dicasSlider;
    public float modoEconomicoSlider;
    public int idioma;
    public Opcoes? opcoes;
    public int numeroDeIdiomas;
    public string? idiomaStr;
    public string analyticsTag;

    public MenuOptions()
    {
        numeroDeIdiomas = Enum.GetValues<Idioma>().Length;
        analyticsTag = "Menu Opções";
    }

    /// <summary>Each opening reads the options afresh into the switches.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        opcoes = (playerInfo ?? PlayerInfo.GetPlayerInfo()).GetOpcoes();
        audioSlider = opcoes.GetAudio() ? 1 : 0;
        vibrarSlider = opcoes.GetVibrar() ? 1 : 0;
        dicasSlider = opcoes.GetDicas() ? 1 : 0;
        modoEconomicoSlider = opcoes.GetModoEconomico() ? 1 : 0;
        idioma = (int)opcoes.GetIdioma();
        idiomaStr = GetIdiomaString(idioma);
    }

    /// <summary>What was changed here reaches the saved profile now.</summary>
    public override void Fechar()
    {
        (playerInfo ?? PlayerInfo.GetPlayerInfo()).Salvar(false);
        base.Fechar();
    }

    protected override void OnFrame()
    {
        if (PlataformasSociais.Ocupado()) return;

        if (SoltouOPonteiro()) VerificarValores();
        if (Input.TakeButton(Buttons.Back)) Fechar();
    }

    /// <summary>The primary pointer, the mouse or the first touch, was let go in this frame.</summary>
    protected static bool SoltouOPonteiro() => Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Ended;

    /// <summary>Snaps the four switches and sets, with a click, each option that now differs from its switch.</summary>
    public void VerificarValores()
    {
        var o = opcoes ??= (playerInfo ?? PlayerInfo.GetPlayerInfo()).GetOpcoes();
        audioSlider = Aplicar(audioSlider, o.GetAudioEmInt(), o.SetAudio);
        vibrarSlider = Aplicar(vibrarSlider, o.GetVibrarEmInt(), o.SetVibrar);
        dicasSlider = Aplicar(dicasSlider, o.GetDicasEmInt(), o.SetDicas);
        modoEconomicoSlider = Aplicar(modoEconomicoSlider, o.GetModoEconomicoEmInt(), o.SetModoEconomico);
    }

    private static float Aplicar(float posicao, int valorAtual, Action<bool> definir)
    {
        float encaixada = posicao > MeioDoSwitch ? 1 : 0;
        if ((int)encaixada != valorAtual)
        {
            definir(encaixada > MeioDoSwitch);
            Utilidades.SomDeClique();
        }
        return encaixada;
    }

    /// <summary>Not offered on this screen: signs in to the game services and keeps the option on.</summary>
    public void LogarNoSocial()
    {
        AnalyticsHelper.SendEvent(analyticsTag, "Google Games", "Clique", "Sign in");
        (opcoes ?? Opcoes.GetOpcoes()).SetSocial(true);
        PlataformasSociais.Logar();
    }

    /// <summary>Not offered on this screen: signs out and keeps the option off.</summary>
    public void DeslogarDoSocial()
    {
        AnalyticsHelper.SendEvent(analyticsTag, "Google Games", "Clique", "Sign out");
        (opcoes ?? Opcoes.GetOpcoes()).SetSocial(false);
        PlataformasSociais.Deslogar();
    }

    /// <summary>There is no cloud copy to fetch on this platform.</summary>
    public void BaixarDadosDoICloud() { }

    /// <summary>Steps the language one way or the other round the five; the texts change first, then the option.</summary>
    public void TrocarIdioma(int sentido)
    {
        idioma += sentido;
        if (idioma == numeroDeIdiomas) idioma = 0;
        else if (idioma < 0) idioma = numeroDeIdiomas - 1;

        Textos.TrocarIdioma(idioma);
        idiomaStr = GetIdiomaString(idioma);
        (opcoes ??= Opcoes.GetOpcoes()).SetIdioma((Idioma)idioma);
        Utilidades.SomDeClique();
    }

    /// <summary>A language's name in itself; none for a value that names no language.</summary>
    public static string? GetIdiomaString(int i) => i >= 0 && i < NomesDosIdiomas.Length ? NomesDosIdiomas[i] : null;
}
