namespace Zorvalind.Game;

/// <summary>
/// Anything the hero collects on the track. Its kind decides what touching it does: count a coin or an emerald,
/// rescue a Dovena, draw and mount a vehicle, or put a magnet in the hero's hand.
/// </summary>
public partial class ItemColetavel : Component
{
    public const string TagJogador = "Player";
    public const float DuracaoDoIma = 12;

    // One emerald in five gets a rap.
    private const int ChanceDaRimaDeEsmeralda = 5;

    public TipoItem tipoDoItem;
    public SceneObject? filho;
    public SceneObject? brilho;
    public SceneObject? particulas;

    protected bool coletado;
    protected PlayerStatus? playerStatus;

    protected override void OnEnable()
    {
        coletado = false;
        filho?.SetActive(true);
        brilho?.SetActive(true);
    }

    protected override void OnStart()
    {
        if (tipoDoItem == TipoItem.INDEFINIDO) Log.Info("Tipo do item nao foi definido");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != TagJogador || coletado) return;

        playerStatus ??= other.Owner.Get<PlayerStatus>();
        if (playerStatus is null || playerStatus.Morrendo() || playerStatus.Revivendo()) return;

        StartRoutine(Coletar(other.Owner));
    }

    private IEnumerator<Wait> Coletar(SceneObject jogador)
    {
        coletado = true;
        var som = Owner.Get<AudioSource>();
        som?.Play();
        filho?.SetActive(false);
        brilho?.SetActive(false);
        particulas?.SetActive(true);

        switch (tipoDoItem)
        {
            case TipoItem.MOEDA:
                playerStatus!.AddMoeda();
                if (som?.Clip is { } clipDaMoeda) yield return Wait.Seconds(clipDaMoeda.Length);
                Guardar();
                break;
            case TipoItem.ESMERALDA:
                playerStatus!.AddEsmeralda();
                if (som?.Clip is { } clipDaEsmeralda) yield return Wait.Seconds(clipDaEsmeralda.Length);
                if (Rng.Range(0, ChanceDaRimaDeEsmeralda) == 1) FalasTobrevalde.GetInstance()?.Falar(TipoDeFalaTobrevalde.RIMAR_ESMERALDAS);
                Guardar();
                break;
            case TipoItem.DOVENA:
                playerStatus!.AddDovena();
                if (Owner.Get<Dovena>() is { } resgatada) resgatada.StartRoutine(resgatada.Ativar());
                break;
            case TipoItem.TRANSPORTE:
                SorteiaTransporte(playerStatus!);
                Owner.Position = GameManager.EsperaDosItens;
                if (som?.Clip is { } clipDaCaixa) yield return Wait.Seconds(clipDaCaixa.Length);
                Owner.SetActive(false);
                break;
            case TipoItem.IMA:
                var ima = Owner.Add(new Ima());
                ima.Iniciar(DuracaoDoIma, jogador, Owner);
                ima.IrParaMao();
                DestruirSemelhantes();
                Destroy();
                break;
        }
    }

    // Back to its pool: parked out of the way and inactive.
    private void Guardar()
    {
        Owner.Position = GameManager.EsperaDosItens;
        Owner.SetActive(false);
    }

    /// <summary>Takes the item off the track for good, once its sound has played.</summary>
    public virtual IEnumerator<Wait> Destruir()
    {
        Owner.Get<Collider>()?.Destroy();
        filho?.Destroy();
        brilho?.Destroy();
        particulas?.Destroy();
        Owner.Tag = SceneObject.Untagged;
        if (Owner.Get<AudioSource>()?.Clip is { } clip) yield return Wait.Seconds(clip.Length);
        Owner.Destroy();
    }

    /// <summary>Every other collectible of the same kind goes: one magnet in hand leaves none lying ahead.</summary>
    public virtual void DestruirSemelhantes()
    {
        foreach (var outro in Scene.FindComponents<ItemColetavel>())
        {
            if (outro != this && outro.tipoDoItem == tipoDoItem) outro.Owner.Destroy();
        }
    }
}
