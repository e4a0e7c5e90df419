namespace Zorvalind.Game;

/// <summary>
/// The garage: the catalogue's vehicles stand in a row in the showroom, and the player steps along them from the
/// cheapest, buys one with coins, picks the one that every run starts on, and opens the armoured camel's workshop.
/// </summary>
public class MenuTransportes : SubMenuPrincipal
{
    public const string AnalyticsTag = "Menu Transportes";
    private const string Categoria = "Selecionar Transporte";

    // The showroom's row: a model every 20 units from -10, set back 3 from its parent.
    private const float InicioDaFila = -10, EntreModelos = 20, FundoDaFila = 3;

    public bool customizando;
    public MenuCustomizarCamelo? menuCustomizar;
    public int indiceTransporte;
    public Transporte? transporteVisualizado;
    public Transporte[] transportes = [];
    public TextosTransportes? textosTransportes;
    public bool carregandoTransportes;
    public Camera? cameraTransportes;
    public SceneObject? grupoTransportes;
    public string analyticsTag = AnalyticsTag;

    protected override void OnCreate()
    {
        base.OnCreate();
        textosTransportes = Owner.Add(new TextosTransportes());
        textosTransportes.Enabled = false;
        Enabled = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (cameraTransportes is not null) cameraTransportes.Enabled = true;
        if (textosTransportes is not null) textosTransportes.Enabled = true;
        if (transportes.Length == 0) MontarShowroom();

        string equipado = (playerInfo ?? PlayerInfo.GetPlayerInfo()).GetTransportePadrao().codigo;
        int indice = string.IsNullOrEmpty(equipado) ? -1 : Array.FindIndex(transportes, t => t.codigo == equipado);
        if (indice >= 0) indiceTransporte = indice;
        if (indiceTransporte < transportes.Length)
        {
            transporteVisualizado = transportes[indiceTransporte];
            PosicionarCamera(transporteVisualizado);
        }
    }

    public override void Fechar()
    {
        if (cameraTransportes is not null) cameraTransportes.Enabled = false;
        base.Fechar();
    }

    public virtual void TransporteAnterior()
    {
        if (indiceTransporte > 0) indiceTransporte--;
        if (indiceTransporte < transportes.Length) AtualizarTransporteVisualizado(transportes[indiceTransporte]);
    }

    public virtual void ProximoTransporte()
    {
        if (indiceTransporte < transportes.Length - 1) indiceTransporte++;
        if (indiceTransporte < transportes.Length) AtualizarTransporteVisualizado(transportes[indiceTransporte]);
    }

    public virtual void AtualizarTransporteVisualizado(Transporte t)
    {
        Utilidades.SomDeAlternarBotoes();
        transporteVisualizado = t;
        PosicionarCamera(t);
    }

    /// <summary>Pays for the vehicle and keeps it; the vehicle that runs start on stays as it was.</summary>
    public virtual void ComprarTransporte(Transporte t)
    {
        var jogador = playerInfo ?? PlayerInfo.GetPlayerInfo();
        Utilidades.SomDeComprar();
        jogador.AddTransporteAdquirido(t.codigo);
        jogador.RemoveMoedas(t.preco);
        AnalyticsHelper.SendEvent(analyticsTag, Categoria, "Comprar", t.labelAnalytics ?? t.codigo);
        playerStatus?.CarregarDados();
        jogador.Salvar(true);
    }

    /// <summary>Every run from now on starts on this vehicle.</summary>
    public virtual void EscolherTransporte(Transporte t)
    {
        var jogador = playerInfo ?? PlayerInfo.GetPlayerInfo();
        Utilidades.SomDeEquipar();
        jogador.SetTransportePadrao(t);
        AnalyticsHelper.SendEvent(analyticsTag, Categoria, "Montar", t.labelAnalytics ?? t.codigo);
        jogador.Salvar(false);
    }

    /// <summary>Opens the armoured camel's workshop over its showroom model.</summary>
    public virtual void Customizar(SceneObject? ca)
    {
        customizando = true;
        Utilidades.SomDeClique();
        menuCustomizar ??= Scene.FindComponent<MenuCustomizarCamelo>();
        if (menuCustomizar is null) return;

        if (ca is not null) menuCustomizar.SetCameloBlindado(ca);
        menuCustomizar.Enabled = true;
    }

    /// <summary>Back from the workshop: its skip-level question closes first, then the workshop itself.</summary>
    public virtual void TerminarCustomizacao()
    {
        if (menuCustomizar is not null && menuCustomizar.PulandoNivel())
        {
            menuCustomizar.FecharTelaPularNivel();
            return;
        }
        menuCustomizar?.Fechar();
        Utilidades.SomDeClique();
        customizando = false;
    }

    protected override void OnDisable()
    {
        if (textosTransportes.Exists()) textosTransportes.Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (textosTransportes.Exists()) textosTransportes.Destroy();
        if (grupoTransportes.Exists()) grupoTransportes.Destroy();
    }

    /// <summary>Cheapest first.</summary>
    public static int OrdenarTransportes(Transporte a, Transporte b) => a.preco.CompareTo(b.preco);

    /// <summary>True when the vehicle is the player's.</summary>
    public bool Adquirido(Transporte t) => (playerInfo ?? PlayerInfo.GetPlayerInfo()).GetTransportesAdquiridos().Contains(t.codigo, StringComparison.Ordinal);

    /// <summary>True when runs start on it.</summary>
    public bool Equipado(Transporte t) => (playerInfo ?? PlayerInfo.GetPlayerInfo()).GetTransportePadrao().codigo == t.codigo;

    // One model of each vehicle, in the catalogue's order along the row; the carousel then goes by price.
    private void MontarShowroom()
    {
        carregandoTransportes = true;
        var catalogo = Transporte.GetTransportCollection().collection.ToArray();
        for (int i = 0; i < catalogo.Length; i++)
        {
            var registro = catalogo[i];
            if (Resources.Find<SceneObject>(registro.prefab) is not { } modelo)
            {
                Log.Warning($"The showroom has no model at '{registro.prefab}'.");
                continue;
            }
            var copia = Scene.Spawn(modelo, Vector3.Zero, Quaternion.Identity, grupoTransportes);
            var angulos = copia.LocalEuler;
            copia.LocalEuler = angulos with { Y = registro.yLoja };
            copia.LocalPosition = new Vector3(InicioDaFila + EntreModelos * i, registro.yPosLoja, FundoDaFila);
            copia.Get<AudioSource>()?.Destroy();
            copia.Descendant("Dica")?.Destroy();
            registro.instanciaLoja = copia;
        }
        transportes = [.. catalogo];
        Array.Sort(transportes, OrdenarTransportes);
        carregandoTransportes = false;
    }

    private void PosicionarCamera(Transporte t)
    {
        if (cameraTransportes is null || t.instanciaLoja is not { } modelo) return;

        cameraTransportes.Owner.X = modelo.X;
    }
}
