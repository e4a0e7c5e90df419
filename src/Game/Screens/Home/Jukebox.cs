namespace Zorvalind.Game;

/// <summary>
/// The jukebox in the hero's home: it plays the menu's soundtrack, the player's chosen song, with the title on its
/// little display. A tap glides the camera to it and opens the list of songs, where each can be bought for emeralds,
/// tried, or made the one the menu plays.
/// </summary>
public class Jukebox : Component, IPainelDaCasa
{
    private static Jukebox? instance;

    public Camera? mainCam;
    public MusicaJukebox[] musicas = [];
    public SceneObject? scrowViewParent;
    public MusicaJukeboxUI? templateMusicaEntry;
    public SceneObject? jukeboxPanel;
    public Vector3 targetCamPos;
    public Vector3 targetCamRot;
    public float camMovSpeed = 2;
    public AudioSource? trilhaSonora;
    public Text3D? textoLCD;
    public SceneObject? brilho;
    public int IDMusicaGratis = -1;

    /// <summary>A song has just been made the one the menu plays.</summary>
    public event Action? AoAtivarMusica;

    private Vector3 originalCamPos;
    private Vector3 originalCamRot;
    private List<MusicaJukeboxUI>? musicaEntries;
    private EstadosJukebox estado;
    private bool testandoMusica;
    private readonly Dictionary<int, MusicaJukebox> musicasDictionary = [];
    private bool podeInteragir = true;

    public static Jukebox? Instance => instance.Exists() ? instance : null;

    public bool Aberto => EstaAberto();

    /// <summary>While the question of a purchase is asked, the store is out of reach.</summary>
    public bool EmPassoModal => PopupTemCerteza.Visivel();

    public EstadosJukebox Estado => estado;

    public bool TestandoMusica => testandoMusica;

    /// <summary>The rows of the list, once the jukebox has been opened.</summary>
    public IReadOnlyList<MusicaJukeboxUI> Entradas => musicaEntries ?? [];

    public bool EstaAberto() => estado != EstadosJukebox.FECHADO;

    protected override void OnCreate()
    {
        instance = this;
        PaineisDaCasa.jukebox = this;
        foreach (var musica in musicas) musicasDictionary[musica.id] = musica;
    }

    // The menu's soundtrack: a gift song once, if one is set and not owned yet; the player's chosen song otherwise.
    protected override void OnStart()
    {
        if (GameManager.tentarDeNovo) return;

        var jogador = PlayerInfo.GetPlayerInfo();
        if (IDMusicaGratis > 0 && !jogador.GetMusicasAdquiridas().Contains(IDMusicaGratis) && musicasDictionary.TryGetValue(IDMusicaGratis, out var presente))
        {
            // Not saved here: the gift is kept with the next save.
            jogador.SetMusicaDefault(presente.id);
            jogador.AddMusica(presente.id);
            Tocar(presente);
        }
        else
        {
            Tocar(MusicaDefault());
        }
    }

    /// <summary>The profile's chosen song; the first of the list when the profile names one the jukebox does not have.</summary>
    public MusicaJukebox? MusicaDefault() =>
        musicasDictionary.TryGetValue(PlayerInfo.GetPlayerInfo().GetIDMusicaDefault(), out var musica) ? musica : musicas.FirstOrDefault();

    public MusicaJukebox? GetMusica(int id) => musicasDictionary.GetValueOrDefault(id);

    /// <summary>A tap on the jukebox opens it, unless the menu is busy with something else.</summary>
    protected override void OnTap()
    {
        if (estado != EstadosJukebox.FECHADO || GameManager.GetGameManager() is { } diretor && diretor.IniciouPartida() || MenuLoja.lojaAberta) return;
        if (MenuPrincipal.GetInstance() is { } menu && !menu.TemSubMenuAberto()) menu.AbrirSubMenu(MenuPrincipal.Jukebox);
    }

    public void Abrir()
    {
        estado = EstadosJukebox.ABRINDO;
        brilho?.SetActive(false);
        CriarEntradas();
        StartRoutine(Entrar());
    }

    /// <summary>Shuts the list and glides the camera back; refused while the store or a question is over it.</summary>
    public void Fechar()
    {
        if (!podeInteragir) return;

        estado = EstadosJukebox.FECHADO;
        if (testandoMusica)
        {
            testandoMusica = false;
            Tocar(MusicaDefault());
        }
        jukeboxPanel?.SetActive(false);
        StartRoutine(Sair());
    }

    /// <summary>Plays a song for a try; the chosen one comes back when the jukebox shuts.</summary>
    public void TestarMusica(MusicaJukebox musica)
    {
        testandoMusica = true;
        Tocar(musica);
    }

    /// <summary>Plays the song that has just been chosen, and tells the rows.</summary>
    public void AtivarMusica(MusicaJukebox musica)
    {
        testandoMusica = false;
        Tocar(musica);
        AoAtivarMusica?.Invoke();
    }

    protected override void OnFrame()
    {
        if (estado == EstadosJukebox.ABERTO && Input.TakeButton(Buttons.Back)) Fechar();
    }

    protected override void OnLateFrame() => podeInteragir = !MenuLoja.lojaAberta && !PopupTemCerteza.Visivel();

    protected override void OnDestroy()
    {
        if (PaineisDaCasa.jukebox == this) PaineisDaCasa.jukebox = null;
        if (instance == this) instance = null;
    }

    private void Tocar(MusicaJukebox? musica)
    {
        if (musica is null) return;

        if (textoLCD is not null) textoLCD.Text = musica.nome;
        trilhaSonora?.Play(musica.clipe);
    }

    // The rows are made the first time and kept for the life of the scene.
    private void CriarEntradas()
    {
        if (musicaEntries is not null || templateMusicaEntry is null || scrowViewParent is null) return;

        musicaEntries = [];
        foreach (var musica in musicas)
        {
            var entrada = Scene.Spawn(templateMusicaEntry.Owner, scrowViewParent).Require<MusicaJukeboxUI>();
            entrada.SetMusica(musica);
            entrada.Owner.SetActive(true);
            musicaEntries.Add(entrada);
        }
        templateMusicaEntry.Owner.SetActive(false);
    }

    private IEnumerator<Wait> Entrar()
    {
        if (mainCam is not null)
        {
            (originalCamPos, originalCamRot) = (mainCam.Owner.Position, mainCam.Owner.Euler);
            for (var deslize = DeslizeDaCamera.Deslizar(mainCam.Owner, originalCamPos, originalCamRot, targetCamPos, targetCamRot, camMovSpeed); deslize.MoveNext();) yield return deslize.Current;
        }
        jukeboxPanel?.SetActive(true);
        estado = EstadosJukebox.ABERTO;
    }

    private IEnumerator<Wait> Sair()
    {
        brilho?.SetActive(true);
        if (mainCam is not null)
        {
            for (var deslize = DeslizeDaCamera.Deslizar(mainCam.Owner, targetCamPos, targetCamRot, originalCamPos, originalCamRot, camMovSpeed); deslize.MoveNext();) yield return deslize.Current;
        }
        MenuPrincipal.GetInstance()?.FecharSubMenu();
        estado = EstadosJukebox.FECHADO;
    }

}
