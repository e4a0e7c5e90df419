/*
 * Fills a chunk with collectables by moving parked objects onto the track and switching them on;
 * only the magnet is spawned afresh. CriarAnelDeMoedas has to run before CriarPoolsDeItens,
 * because the coin pool takes its size from maxNumeroDeMoedas. After that GerarItens drives the
 * work: coins go down first, then SpawnDovena and SpawnItem place their object and switch off the
 * coins around it, which would fail in the reverse order. The three DestruirObstaculo methods
 * stand apart and switch off obstacles found by tag.
 */
namespace Zorvalind.Game;

// The coins, the Dovena and the pick-ups of each chunk, from pools made once per scene; and the clearing of obstacles.
public partial class GameManager
{
    public const string NomeGrupoMoedas = "Grupo Moedas";
    public const string TagMoeda = "Moeda";

    public static readonly Vector3 EsperaDosItens = new(0, -100, 0);
    public static readonly Vector3 EsperaDaDovena = new(0, -300, 0);

    private const int MinColunasDeMoedas = 10;
    private const float InicioDasMoedas = 20;
    private const float RecuoDaColunaDeMoedas = 5;
    private const int AlturaMaximaDasMoedas = 10;
    private const int DovenasAte = 36;
    private const int CadaQuantosPedacosUmaDovena = 3;
    private const float DistanciaDaCaixa = 300;
    private const float DistanciaDoImaEDaEsmeralda = 500;
    private const int ChanceDaCaixa = 6;
    private const int ChanceDoIma = 15;
    private const float AvancoDoItem = 25;
    private const float AlturaMinimaDoItem = 1.5f;
    private const float AlturaMaximaDoItem = 6;
    private const float RaioLivreDoItem = 1;
    private const float RaioLivreDaDovena = 2;
    private const float AlturaDaDovena = 1.1f;
    private const float ZDaDovena = 1.5f;

    public int chanceEsmeralda = 15;
    public int maxColunasDeMoedas = 15;
    public int maxLinhasDeMoedas = 3;
    public int maxPacotesDeMoedas = 3;
    public SceneObject? moeda;
    public int indiceMoedas;
    public SceneObject[] moedas = [];
    public int maxNumeroDeMoedas;
    public SceneObject? esmeralda;
    public SceneObject? dovena;
    public SceneObject? item;
    public SceneObject? ima;

    private void CriarAnelDeMoedas()
    {
        indiceMoedas = 0;
        // With the defaults, 15 * 3 * 3 * 5 = 675. One chunk lays at most 135 coins, so the ring
        // comes round only after five full chunks' worth.
        maxNumeroDeMoedas = maxColunasDeMoedas * maxLinhasDeMoedas * maxPacotesDeMoedas * 5;
    }

    private void CriarPoolsDeItens()
    {
        // These fields change from templates into the single inactive copy that is moved about.
        // The magnet is left out: ima stays a template, since SpawnItem makes a new copy of it
        // each time.
        esmeralda = Guardado(esmeralda, EsperaDosItens);
        item = Guardado(item, EsperaDosItens);
        dovena = Guardado(dovena, EsperaDaDovena);

        if (moeda is null) return;
        var grupo = Scene.Create(NomeGrupoMoedas);
        moedas = [.. Enumerable.Range(0, maxNumeroDeMoedas).Select(_ => Scene.Spawn(moeda, EsperaDosItens, Quaternion.Identity, grupo).SetActive(false))];
    }

    private static SceneObject? Guardado(SceneObject? modelo, Vector3 onde) =>
        modelo is null ? null : Scene.Spawn(modelo, onde, Quaternion.Identity).SetActive(false);

    /// <summary>Coins, now and then the Dovena, and at most one of surprise box, magnet and emerald, tried in that order.</summary>
    public virtual void GerarItens(Vector3 posicaoDoCenario)
    {
        GerarMoedas(posicaoDoCenario);
        // nBlocosCenario is read when the items are laid, which can be some frames after the chunk
        // was placed, because GerarObstaculos first waits for the player to come near.
        if (nBlocosCenario % CadaQuantosPedacosUmaDovena == 0 && playerStatus is not null && playerStatus.GetDovenas() <= DovenasAte)
            SpawnDovena(posicaoDoCenario);

        float distancia = Distancia;
        // Only a successful draw returns; a failed one falls through to the next candidate. The
        // box and the emerald are single objects, so one that is still active is not moved, while
        // the magnet is held back as long as an AtrairMoedas is in the scene.
        if (APe() && item is not null && !item.ActiveSelf && distancia > DistanciaDaCaixa
            && SpawnItem(posicaoDoCenario, item, ChanceDaCaixa, false)) return;
        if (ima is not null && Scene.FindComponent<AtrairMoedas>() is null && distancia > DistanciaDoImaEDaEsmeralda
            && SpawnItem(posicaoDoCenario, ima, ChanceDoIma, true)) return;
        if (esmeralda is not null && !esmeralda.ActiveSelf && distancia > DistanciaDoImaEDaEsmeralda)
            SpawnItem(posicaoDoCenario, esmeralda, chanceEsmeralda, false);
    }

    /// <summary>Formations of 10 to 15 columns and 1 to 3 rows, one every 35 units, between the obstacles.</summary>
    public virtual void GerarMoedas(Vector3 posicaoDoCenario)
    {
        // For a chunk at X = 100 the formations start at 85, 120 and 155, while GerarObstaculos
        // puts its obstacles at 75, 110 and 145. Fifteen columns reach from 85 to 99 and so stop
        // short of the next obstacle; raising maxColunasDeMoedas far enough would run them into
        // it.
        float x = posicaoDoCenario.X - InicioDasMoedas;
        for (int pacote = 0; pacote < maxPacotesDeMoedas; pacote++)
        {
            int colunas = Rng.Range(MinColunasDeMoedas, maxColunasDeMoedas + 1);
            int linhas = Rng.Range(1, maxLinhasDeMoedas + 1);
            // The upper bound is excluded: levels 5 to 9 while caminhaoHaterInstance exists, 1 to
            // 5 on foot, 1 to 9 otherwise.
            int nivel = caminhaoHaterInstance.Exists() ? Rng.Range(5, 10) : APe() ? Rng.Range(1, 6) : Rng.Range(1, 10);
            // Both draws must pass, 5/6 * 10/11, so about three formations in four are laid. A
            // skipped one still moves x on and leaves a gap.
            if (Rng.Range(0, 6) <= 4 && Rng.Range(0, 11) <= 9)
            {
                for (int j = 0; j < colunas; j++)
                {
                    for (int l = 0; l < linhas; l++)
                    {
                        // Rows outside 1 to 10 are dropped: level 1 with three rows gives heights
                        // 0, 1 and 2 and lays only two of them, while level 9 gives 8, 9 and 10.
                        int k = nivel - 1 + l;
                        if (k is >= 1 and <= AlturaMaximaDasMoedas) ColocarMoeda(new Vector3(x + j + RecuoDaColunaDeMoedas, k, 0));
                    }
                }
            }
            x += DistanciaEntreObstaculos;
        }
    }

    /// <summary>The next coin of the ring; one still in view is taken when the ring comes round.</summary>
    public virtual void ColocarMoeda(Vector3 pos)
    {
        // The pool is empty when the scene has no coin template; the indexing and the remainder
        // below would then throw.
        if (moedas.Length == 0) return;

        var coin = moedas[indiceMoedas];
        coin.SetActive(true);
        coin.Position = pos;
        indiceMoedas = (indiceMoedas + 1) % moedas.Length;
    }

    /// <summary>By chance 1 in <paramref name="chance"/>, a pick-up 25 ahead of the chunk at a drawn height, clear of coins.</summary>
    public virtual bool SpawnItem(Vector3 pos, SceneObject _item, int chance, bool instanciar)
    {
        // Both numbers are drawn before the test, so a failed call uses up the same two draws as a
        // successful one.
        int sorte = Rng.Range(0, chance);
        float y = Rng.Range(AlturaMinimaDoItem, AlturaMaximaDoItem);
        if (sorte != 0) return false;

        var lugar = new Vector3(pos.X + AvancoDoItem, y, pos.Z);
        if (instanciar) Scene.Spawn(_item, lugar, Quaternion.Identity);
        else
        {
            _item.Position = lugar;
            _item.SetActive(true);
        }
        TirarMoedas(lugar, RaioLivreDoItem);
        return true;
    }

    public virtual void SpawnDovena(Vector3 pos)
    {
        if (dovena is null) return;

        // Gives 33 to 37, at or just past the tail of the second coin formation, which covers at
        // most 20 to 34 ahead of the chunk.
        int k = Rng.Range(33, 38);
        dovena.Position = new Vector3(pos.X + k, AlturaDaDovena, pos.Z + ZDaDovena);
        dovena.SetActive(true);
        // The sweep is centred on the chunk's own Z, not on the Dovena, which stands 1.5 to the
        // side.
        TirarMoedas(new Vector3(pos.X + k, AlturaDaDovena, pos.Z), RaioLivreDaDovena);
    }

    private static void TirarMoedas(Vector3 centro, float raio)
    {
        // A coin switched off here keeps its place in the ring and is used again when indiceMoedas
        // reaches it.
        foreach (var colisor in Physics.OverlapSphere(centro, raio))
        {
            if (colisor.Owner.Tag == TagMoeda) colisor.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// Compares the exact type, so a class derived from TobrevaldeController does not count as on
    /// foot; a missing status or controller gives false.
    /// </summary>
    private bool APe() => playerStatus?.GetPlayerController()?.GetType() == typeof(TobrevaldeController);

    public virtual void DestruirObstaculos()
    {
        foreach (var obstaculo in Scene.FindAllByTag(PlayerStatus.TagObstaculo)) obstaculo.SetActive(false);
    }

    /// <summary>Clears the way ahead for a stage's arrival.</summary>
    public virtual void DestruirObstaculosAFrente()
    {
        if (jogador is null) return;

        foreach (var obstaculo in Scene.FindAllByTag(PlayerStatus.TagObstaculo))
        {
            if (obstaculo.X > jogador.X + 5) obstaculo.SetActive(false);
        }
    }

    /// <summary>Clears the one obstacle nearest ahead, so a new mount or a revive does not start inside it.</summary>
    public virtual void DestruirObstaculoAFrente()
    {
        if (jogador is null) return;

        SceneObject? maisPerto = null;
        float menor = float.MaxValue;
        foreach (var obstaculo in Scene.FindAllByTag(PlayerStatus.TagObstaculo))
        {
            // Skips what lies behind the player or less than 1 ahead. Among the rest, nearness is
            // the full distance, height included.
            if (obstaculo.X <= jogador.X + 1) continue;

            float distancia = Vector3.Distance(obstaculo.Position, jogador.Position);
            if (distancia < menor) (maisPerto, menor) = (obstaculo, distancia);
        }
        maisPerto?.SetActive(false);
    }
}
