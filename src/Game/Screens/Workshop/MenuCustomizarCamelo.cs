namespace Zorvalind.Game;

/// <summary>
/// The armoured camel's workshop, over its model in the showroom: a tab for weapons, armours and specials, a part
/// in view that the camel shows on itself, the part's price or the button to fit it, and the camel's level with
/// the offer to pay emeralds for the next one. A part can be bought only once the camel has reached its level.
/// </summary>
public class MenuCustomizarCamelo : Component
{
    public const string AnalyticsTag = "Menu Customizar Camelo";
    private const string ClipeNivel = "Audio/Interface/camelo_level_up";
    private const string CategoriaNivel = "Nível do Camelo";

    public SceneObject? camelo;
    public MeshRenderer? cameloMesh;
    public CustomizacoesCamelo? customizacoesCamelo;
    public SceneObject? slotArma;
    public Camera? cam;
    public ArmaduraCamelo[] armaduras = [];
    public EspecialCamelo[] especiais = [];
    public ArmaCamelo[] armas = [];
    public MenuPrincipal? menuPrincipal;
    public AudioClip? audioCameloLevelUp;
    public TipoDeParteCamelo tipoDeParte = TipoDeParteCamelo.ARMA;
    public int indiceParte;
    public int maxIndiceParte;
    public ParteCamelo? parteVisualizada;
    public ArmaduraCamelo? armaduraVisualizada;
    public ArmaCamelo? armaVisualizada;
    public EspecialCamelo? especialVisualizado;
    public CameloBlindado? cameloBlindado;
    public PlayerInfo? playerInfo;
    public PlayerStatus? playerStatus;
    public bool instanciouArmas;
    public bool pularNivel;
    public string analyticsTag = AnalyticsTag;

    protected override void OnCreate()
    {
        menuPrincipal = Scene.FindComponent<MenuPrincipal>();
        Array.Sort(armaduras, OrdenarPartes);
        Array.Sort(especiais, OrdenarPartes);
        Array.Sort(armas, OrdenarPartes);
        Fechar();
    }

    protected override void OnEnable()
    {
        playerInfo ??= PlayerInfo.GetPlayerInfo();
        playerStatus ??= playerInfo.GetPlayerStatus() as PlayerStatus;
        cameloBlindado = CameloBlindado.GetCameloBlindado();
        // The showroom's model came with the equipped weapon fitted; the workshop shows its own copies in its place.
        if (customizacoesCamelo.Exists())
        {
            if (customizacoesCamelo.GetArma() is { } montada) montada.Owner.Destroy();
            customizacoesCamelo.Destroy();
            customizacoesCamelo = null;
        }
        if (!instanciouArmas && slotArma is not null)
        {
            armas = [.. armas.Select(arma => Scene.Spawn(arma.Owner, slotArma.Position, slotArma.Rotation, slotArma).Require<ArmaCamelo>())];
            instanciouArmas = true;
        }
        DesativarArmas();
        CarregaUtilizados();
        if (cam is not null) cam.Enabled = true;
    }

    /// <summary>The garage hands over the camel's model in the showroom before it opens the workshop.</summary>
    public virtual void SetCameloBlindado(SceneObject ca)
    {
        camelo = ca;
        cameloMesh = ca.Find("camelo")?.Get<MeshRenderer>();
        slotArma = ca.Find("Slot Arma");
        customizacoesCamelo = ca.Get<CustomizacoesCamelo>();
    }

    /// <summary>Shows the equipped part of each kind, and opens on the weapons.</summary>
    public virtual void CarregaUtilizados()
    {
        if (cameloBlindado is not null)
        {
            EncontrarIndice(cameloBlindado.GetParteCod(TipoDeParteCamelo.ESPECIAL), especiais);
            EncontrarIndice(cameloBlindado.GetParteCod(TipoDeParteCamelo.ARMADURA), armaduras);
            EncontrarIndice(cameloBlindado.GetParteCod(TipoDeParteCamelo.ARMA), armas);
        }
        TrocarSelecaoDeParte(TipoDeParteCamelo.ARMA);
    }

    /// <summary>Opens a tab on the part last viewed in it.</summary>
    public virtual void TrocarSelecaoDeParte(TipoDeParteCamelo tipo)
    {
        Utilidades.SomDeAlternarBotoes();
        switch (tipo)
        {
            case TipoDeParteCamelo.ARMA:
                maxIndiceParte = armas.Length - 1;
                EncontrarIndice(armaVisualizada?.cod, armas);
                break;
            case TipoDeParteCamelo.ARMADURA:
                maxIndiceParte = armaduras.Length - 1;
                EncontrarIndice(armaduraVisualizada?.cod, armaduras);
                break;
            case TipoDeParteCamelo.ESPECIAL:
                maxIndiceParte = especiais.Length - 1;
                EncontrarIndice(especialVisualizado?.cod, especiais);
                break;
        }
        tipoDeParte = tipo;
    }

    /// <summary>The next tab to the left (at or below 0) or to the right, stopping at either end.</summary>
    public virtual void AlternarSelecaoDeParte(int sentido)
    {
        int aba = Array.IndexOf(Abas, tipoDeParte) + (sentido <= 0 ? -1 : 1);
        if (aba >= 0 && aba < Abas.Length) TrocarSelecaoDeParte(Abas[aba]);
    }

    public virtual void EncontrarIndice<T>(string? _cod, T[] _partes) where T : ParteCamelo
    {
        int indice = Array.FindIndex(_partes, parte => parte.cod == _cod);
        if (indice >= 0)
        {
            indiceParte = indice;
            TrocarParte(_partes[indice].tipo);
        }
        else
        {
            indiceParte = 0;
            TrocarParte(tipoDeParte);
        }
    }

    /// <summary>Puts the part in view: an armour dresses the camel, a weapon sits on its back; a special shows nothing.</summary>
    public virtual void TrocarParte(TipoDeParteCamelo tipo)
    {
        switch (tipo)
        {
            case TipoDeParteCamelo.ESPECIAL when indiceParte < especiais.Length:
                parteVisualizada = especialVisualizado = especiais[indiceParte];
                break;
            case TipoDeParteCamelo.ARMADURA when indiceParte < armaduras.Length:
                parteVisualizada = armaduraVisualizada = armaduras[indiceParte];
                if (cameloMesh is not null && armaduraVisualizada.materialDaArmadura is { } material) cameloMesh.SharedMaterial = material;
                break;
            case TipoDeParteCamelo.ARMA when indiceParte < armas.Length:
                MostrarArma(indiceParte);
                parteVisualizada = armaVisualizada;
                break;
        }
        tipoDeParte = tipo;
    }

    public virtual void MostrarArma(int i)
    {
        armaVisualizada?.Owner.SetActive(false);
        armaVisualizada = armas[i];
        armaVisualizada.Owner.SetActive(true);
    }

    public virtual void DesativarArmas()
    {
        foreach (var arma in armas) arma.Owner.SetActive(false);
    }

    public virtual void ParteAnterior()
    {
        indiceParte = Tela.Girar(indiceParte, maxIndiceParte, adiante: false);
        TrocarParte(tipoDeParte);
    }

    public virtual void ProximaParte()
    {
        indiceParte = Tela.Girar(indiceParte, maxIndiceParte, adiante: true);
        TrocarParte(tipoDeParte);
    }

    /// <summary>Fits the part; it is saved with the player's next save.</summary>
    public virtual void UsarParte(ParteCamelo _parte)
    {
        Utilidades.SomDeEquipar();
        cameloBlindado?.SetParteCamelo(_parte);
        AnalyticsHelper.SendEvent(analyticsTag, tipoDeParte.ToString(), "Equipar", _parte.nome);
    }

    /// <summary>Pays for the part and keeps it; fitting it is another press.</summary>
    public virtual void ComprarParte(ParteCamelo _parte)
    {
        var jogador = playerInfo ?? PlayerInfo.GetPlayerInfo();
        Utilidades.SomDeComprar();
        cameloBlindado?.AddParteComprada(_parte);
        jogador.RemoveMoedas(_parte.valor);
        playerStatus?.CarregarDados();
        jogador.Salvar(false);
        AnalyticsHelper.SendEvent(analyticsTag, tipoDeParte.ToString(), "Comprar", _parte.nome);
    }

    /// <summary>Pays the emeralds of the next level and lifts the camel to it, with its experience at that level's start.</summary>
    public virtual void AvancarNivelCamelo()
    {
        if (cameloBlindado is null) return;

        var jogador = playerInfo ?? PlayerInfo.GetPlayerInfo();
        audioCameloLevelUp ??= Resources.Find<AudioClip>(ClipeNivel);
        cameloBlindado.SubirNivel();
        int nivel = cameloBlindado.GetNivel();
        // Sounds are not placed in the world, so the fanfare plays as it would just before the camera.
        Audio.PlayOneShot(audioCameloLevelUp);
        cameloBlindado.AddExperiencia(ExperienciaCamelo.GetExperienciaNecessaria(nivel) - cameloBlindado.GetExperiencia());
        jogador.RemoveEsmeraldas(ExperienciaCamelo.GetCustoDoNivel(nivel));
        playerStatus?.CarregarDados();
        jogador.Salvar(false);
        pularNivel = false;
        AnalyticsHelper.SendEvent(analyticsTag, CategoriaNivel, "Pulou Nível", "Nível: " + nivel);
    }

    public virtual void MostrarTelaPularNivel()
    {
        pularNivel = true;
        Utilidades.SomDeClique();
        AnalyticsHelper.SendEvent(analyticsTag, CategoriaNivel, "Mostrar Tela de Pular Nível", "Nível: " + cameloBlindado?.GetNivel());
    }

    public virtual void FecharTelaPularNivel()
    {
        Utilidades.SomDeClique();
        pularNivel = false;
    }

    public virtual bool PulandoNivel() => pularNivel;

    public virtual void FecharESalvar()
    {
        (playerInfo ?? PlayerInfo.GetPlayerInfo()).Salvar(true);
        Fechar();
    }

    /// <summary>Closes over the equipped loadout, which the camel and its model show again.</summary>
    public virtual void Fechar()
    {
        if (cameloBlindado is not null)
        {
            cameloBlindado.RecarregarPartes();
            CarregaUtilizados();
        }
        if (cam is not null) cam.Enabled = false;
        Enabled = false;
    }

    /// <summary>By required level, then by price.</summary>
    public static int OrdenarPartes(ParteCamelo a, ParteCamelo b) => a.nivel != b.nivel ? a.nivel.CompareTo(b.nivel) : a.valor.CompareTo(b.valor);

    /// <summary>The tabs from left to right.</summary>
    public static readonly TipoDeParteCamelo[] Abas = [TipoDeParteCamelo.ARMA, TipoDeParteCamelo.ARMADURA, TipoDeParteCamelo.ESPECIAL];
}
