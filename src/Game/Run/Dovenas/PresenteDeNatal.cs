/*
 * Draws a random prize when the hero touches the box, pays it into PlayerInfo, saves, and has the
 * helper display it. OnTriggerEnter filters the touch and starts Abrir, which hides the box, draws
 * and pays at once, then waits for the sound before switching the object off. Both draws end in
 * Pagar, and an emerald draw that yields nothing falls back to coins, so no box is empty.
 */
namespace Zorvalind.Game;

/// <summary>The seasonal gift box: coins or emeralds straight into the saved wallet, shown over the hero's head.</summary>
public class PresenteDeNatal : ItemColetavel
{
    private static readonly Vector3 Espera = new(0, -100, 0);

    public PresenteDeNatalHelper? helper;
    public MeshRenderer? mesh;

    private PlayerInfo? playerInfo;
    private Vector2[] uvOffsets = [];

    protected override void OnCreate() => uvOffsets = [new(0, 0), new(0, 0.5f), new(0.5f, 0.5f), new(0.5f, 0)];

    protected override void OnEnable()
    {
        base.OnEnable();
        if (mesh is not null) mesh.OwnMaterial.TextureOffset = Rng.Pick(uvOffsets);
    }

    protected override void OnStart()
    {
        tipoDoItem = TipoItem.INDEFINIDO;
        playerInfo = PlayerInfo.GetPlayerInfo();
        if (helper is not null)
        {
            // Detached from its parent so that the prize text can outlast the box, which is
            // deactivated at the end of Abrir.
            helper.Owner.SetParent(null);
            helper.Owner.Position = Vector3.Zero;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != TagJogador || coletado) return;

        var status = other.Owner.Get<PlayerStatus>();
        if (status is null || status.Morrendo() || status.Revivendo()) return;

        StartRoutine(Abrir());
    }

    private IEnumerator<Wait> Abrir()
    {
        // Set before the first wait, so that another touch during the sound does not pay twice.
        coletado = true;
        var som = Owner.Get<AudioSource>();
        som?.Play();
        filho?.SetActive(false);
        brilho?.SetActive(false);
        SorteiaPremio();
        if (som?.Clip is { } clip) yield return Wait.Seconds(clip.Length);
        Owner.Position = Espera;
        Owner.SetActive(false);
    }

    public void SorteiaPremio()
    {
        if (Rng.Range(0, 2) == 0) SorteiaMoedas();
        else SorteiaEsmeraldas();
    }

    public void SorteiaMoedas()
    {
        // The draw runs from 0 to 1000: 700 values give 100 coins, 150 give 500, 80 give 1000, 50
        // give 2500 and the last 21 give 10000.
        int moedas = Rng.Range(0, 1001) switch
        {
            < 700 => 100,
            < 850 => 500,
            < 930 => 1000,
            < 980 => 2500,
            _ => 10000,
        };
        Pagar(moedas, 0);
        helper?.MostrarMoedas(moedas);
    }

    public void SorteiaEsmeraldas()
    {
        // Of 1001 values, one gives 25 emeralds, 19 give 12, 50 give 5, 100 give 2, and the other
        // 831 fall through to a coin draw.
        int esmeraldas = Rng.Range(0, 1001) switch
        {
            1000 => 25,
            > 980 => 12,
            > 930 => 5,
            > 830 => 2,
            _ => 0,
        };
        if (esmeraldas == 0)
        {
            SorteiaMoedas();
            return;
        }
        Pagar(0, esmeraldas);
        helper?.MostrarEsmeraldas(esmeraldas);
    }

    private void Pagar(int moedas, int esmeraldas)
    {
        // Fetched here if OnStart has not yet done so. Both amounts are added before the single
        // save, and the unused one is zero.
        var info = playerInfo ??= PlayerInfo.GetPlayerInfo();
        info.AddMoedas(moedas);
        info.AddEsmeraldas(esmeraldas);
        (info.GetPlayerStatus() as PlayerStatus)?.CarregarDados();
        info.Salvar(false);
    }
}
