namespace Zorvalind.Game;

public partial class PlayerStatus
{
    public const string TagObstaculo = "Obstaculo";

    // A contact whose normal points back along the run harder than this is a head-on hit.
    private const float NormalFrontal = -0.5f;
    private const float EsperaAntesDeCalarAMusica = 1;

    protected override void OnContact(Contact contact)
    {
        var outro = contact.Other.Owner;
        if (outro.Tag != TagObstaculo) return;

        var obstaculo = outro.Get<Obstaculo>();
        if (contact.Normal.X >= NormalFrontal && obstaculo is not null && obstaculo.PodeSubir())
        {
            falasTobrevalde?.Falar(TipoDeFalaTobrevalde.PASSAR_PERTO_OBSTACULO);
            return;
        }

        contact.Other.IsTrigger = true;
        StartRoutine(Colidiu(outro));
        if (outro.Name.Contains("Barril", StringComparison.Ordinal) && CaminhaoHater.Instance is { } caminhao) caminhao.AcertouTobrevalde();
    }

    /// <summary>
    /// What an obstacle does to the hero. Once he is dying, reviving or dead a further hit does nothing: a second
    /// routine would end a run whose revive was paid for, or write the run into the career twice.
    /// </summary>
    public virtual IEnumerator<Wait> Colidiu(SceneObject obstaculo)
    {
        if (morreu || morrendo || revivendo) yield break;

        if (playerInfo.GetOpcoes().GetVibrar()) Device.Vibrate();

        if (obstaculo.Get<Obstaculo>() is { } parte)
        {
            var pai = obstaculo.Parent;
            if (pai is not null && pai.Tag == TagObstaculo && pai == Obstaculo.GetUltimoObstaculoColidido())
            {
                parte.StartRoutine(parte.Destruir());
                yield break;
            }
            parte.Colidiu();
        }

        if (playerController is not null && playerController.GetType() != typeof(TobrevaldeController))
        {
            falasTobrevalde?.Falar(TipoDeFalaTobrevalde.BATER);
            if (playerController is IResistencia transporte && transporte.GetResistencia() > 1) transporte.PerdeResistencia();
            else
            {
                playerController.Morrer();
                SetPlayerController(typeof(TobrevaldeController), false);
            }
            yield break;
        }

        foreach (var ima in Scene.FindComponents<Ima>().Where(static i => i.EstaAtraindo)) ima.StartRoutine(ima.PararDeAtrairEDestruir());
        playerController?.SetControlavel(false);
        playerController?.Morrer();
        if (playerController is not null) playerController.Enabled = false;
        falasTobrevalde?.FalarImediatamente(TipoDeFalaTobrevalde.MORRENDO);
        morrendo = true;
        gameManager?.SuspenderAceleracao();
        // Without a revive screen in the scene there is nobody to offer a revive, and the run ends.
        if (gameManager?.telaReviver is { } tela) tela.Mostrar();
        else NaoSalvar();

        yield return Wait.Seconds(EsperaAntesDeCalarAMusica);
        GameManager.trilhaSonora?.Stop();
        while (Morrendo()) yield return Wait.Frame;

        if (foiSalvo)
        {
            foiSalvo = false;
            yield break;
        }
        Morreu();
    }

    /// <summary>The run is over: results written and saved, and the director shows the score.</summary>
    public virtual void Morreu()
    {
        morreu = true;
        falasTobrevalde?.FalarImediatamente(TipoDeFalaTobrevalde.MORRER);
        ProcessarDados();
        if (playerHUD.Exists()) playerHUD.Destroy();
        gameManager?.FimDeJogo();
    }

    public virtual void ProcessarDados()
    {
        playerInfo.pontos = CalcularPontos();
        playerInfo.moedas = GetMoedas();
        playerInfo.distancia = (int)GetDistanciaPercorrida();
        playerInfo.dovenas = GetDovenas();
        playerInfo.esmeraldas = GetEsmeraldas();
        playerInfo.moedasColetadas = moedasColetadas;
        playerInfo.esmeraldasColetadas = esmeraldasColetadas;
        playerInfo.distanciaSemReviver = GetDistanciaPercorridaSemReviver();
        playerInfo.CalcularTotais();
        Placar.placarFinal = playerInfo.VerificarRecordes();
        playerInfo.Salvar(false);
    }

    public virtual int CalcularPontos() => 20 * moedasColetadas + 65 * dovenas + (int)(10 * GetDistanciaPercorrida());
}
