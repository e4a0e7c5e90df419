namespace Zorvalind.Game;

// The stream of chunks ahead of the hero, four at a time, and the obstacle pools of the current land.
public partial class GameManager
{
    public const string NomeGrupoObstaculos = "Grupo Obstaculos";
    public const string MarcaDeConexao = "_conexao";

    public static readonly Vector3 EsperaDosObstaculos = new(0, -200, 0);

    private const int PedacosVivos = 4;
    private const int CopiasPorModelo = 4;
    private const float EsperaParaTrocarPools = 2;
    private const float AntecedenciaDoProximoPedaco = 75;
    private const float RecuoDosObstaculos = 25;
    private const float AlcanceDosObstaculos = 30;
    private const float DistanciaEntreObstaculos = 35;
    private const int ObstaculosPorPedaco = 3;
    private const float EsperaEntreObstaculos = 0.5f;
    private const float HeroiBaixo = 4;
    private const float HeroiAlto = 8;
    private const string BarrilVoador = "Barril Explosivo Voador";

    public SceneObject[] pedacosDeMapa = [];
    public SceneObject[] conexoesDeMapa = [];
    public SceneObject[] obstaculosAltos = [];
    public SceneObject[] obstaculosMedios = [];
    public SceneObject[] obstaculosBaixos = [];
    public SceneObject? grupoObstaculos;
    public TipoCenario tipoCenarioPaiObstaculos = TipoCenario.INDEFINIDO;
    public SceneObject? pedacoAnterior;
    public Vector3 posicaoProximoPedaco = new(-170, 0, 0);
    public float blocosOffset = 10;
    public int nBlocosCenario;
    public List<SceneObject> blocosInstanciados = [];

    /// <summary>Lays the first three chunks at once, then a chunk each time the player passes the trigger.</summary>
    public virtual IEnumerator<Wait> GerarMapa()
    {
        if (jogador is null) yield break;

        float gatilho = jogador.X;
        ColocarPedaco(pedacosDeMapa[0]).Get<Cenario>()?.OcultarObjetos();
        ColocarPedaco(ModeloDoMapa()).Get<Cenario>()?.OcultarObjetos();
        pedacoAnterior = ColocarPedaco(ModeloDoMapa());
        IniciarPoolsDoCenarioAtual();

        while (true)
        {
            yield return Wait.Frame;
            if (jogador.X <= gatilho) continue;

            var pedaco = ProximoPedaco();
            pedacoAnterior = pedaco;
            blocosInstanciados.Add(pedaco);
            var cenario = pedaco.Get<Cenario>();
            cenario?.Resetar();
            nBlocosCenario++;

            if (pedaco.Name.Contains("conexao", StringComparison.Ordinal) || temHater || temTroll) GerarItens(posicaoProximoPedaco);
            else StartRoutine(GerarObstaculos(pedaco));

            posicaoProximoPedaco.X += blocosOffset;
            gatilho = pedaco.X - AntecedenciaDoProximoPedaco;
        }
    }

    // A new chunk while fewer than four stand; otherwise the oldest, reused, replaced by a fresh one, or by a connection.
    private SceneObject ProximoPedaco()
    {
        var modelo = ModeloDoMapa();
        if (blocosInstanciados.Count < PedacosVivos) return Scene.Spawn(modelo, posicaoProximoPedaco, Quaternion.Identity);

        string m = modelo.Name;
        bool mesmoMapa = blocosInstanciados[^1].Name.Contains(m, StringComparison.Ordinal);
        var pedaco = blocosInstanciados[0];
        blocosInstanciados.RemoveAt(0);
        if (mesmoMapa)
        {
            if (!pedaco.Name.Contains(m, StringComparison.Ordinal) || pedaco.Name.Contains(m + MarcaDeConexao, StringComparison.Ordinal))
            {
                pedaco.Destroy();
                pedaco = Scene.Spawn(modelo, posicaoProximoPedaco, Quaternion.Identity);
                IniciarPoolsDoCenarioAtual();
            }
        }
        else
        {
            pedaco.Destroy();
            // A map that has no connection leading into it follows straight on.
            var conexao = indiceMapas >= 1 && indiceMapas <= conexoesDeMapa.Length ? conexoesDeMapa[indiceMapas - 1] : modelo;
            pedaco = Scene.Spawn(conexao, posicaoProximoPedaco, Quaternion.Identity);
        }
        pedaco.X = posicaoProximoPedaco.X;
        return pedaco;
    }

    // The stages count maps further than a scene may have built: past its last map, the track stays on that one.
    private SceneObject ModeloDoMapa() => pedacosDeMapa[Math.Min(indiceMapas, pedacosDeMapa.Length - 1)];

    private SceneObject ColocarPedaco(SceneObject modelo)
    {
        var pedaco = Scene.Spawn(modelo, posicaoProximoPedaco, Quaternion.Identity);
        blocosInstanciados.Add(pedaco);
        nBlocosCenario++;
        posicaoProximoPedaco.X += blocosOffset;
        return pedaco;
    }

    private void IniciarPoolsDoCenarioAtual()
    {
        if (Cenario.GetCenarioAtual() is { } atual)
            StartRoutine(CriarPoolDeObstaculos(atual.obstaculosAltos, atual.obstaculosMedios, atual.obstaculosBaixos, atual.tipoDoCenario));
    }

    /// <summary>Four copies of each obstacle template of a land. The old pools go two seconds later, with any copy still on the track.</summary>
    public IEnumerator<Wait> CriarPoolDeObstaculos(SceneObject[] altos, SceneObject[] medios, SceneObject[] baixos, TipoCenario tipoCenarioPai)
    {
        if (tipoCenarioPai == tipoCenarioPaiObstaculos) yield break;

        tipoCenarioPaiObstaculos = tipoCenarioPai;
        if (grupoObstaculos.Exists())
        {
            yield return Wait.Seconds(EsperaParaTrocarPools);
            grupoObstaculos.Destroy();
        }
        grupoObstaculos = Scene.Create(NomeGrupoObstaculos);
        obstaculosAltos = Copias(altos, grupoObstaculos);
        obstaculosMedios = Copias(medios, grupoObstaculos);
        obstaculosBaixos = Copias(baixos, grupoObstaculos);
    }

    private static SceneObject[] Copias(SceneObject[] modelos, SceneObject grupo) =>
        [.. modelos.SelectMany(modelo => Enumerable.Range(0, CopiasPorModelo).Select(_ => Scene.Spawn(modelo, EsperaDosObstaculos, Quaternion.Identity, grupo)))];

    /// <summary>Waits until the player is near the chunk, then lays its items and up to three obstacles 35 apart.</summary>
    public virtual IEnumerator<Wait> GerarObstaculos(SceneObject cenario)
    {
        var inicio = cenario.Position - Vector3.UnitX * RecuoDosObstaculos;
        while (jogador is not null && Vector3.Distance(jogador.Position, inicio) > AlcanceDosObstaculos) yield return Wait.Frame;

        GerarItens(cenario.Position);
        if (temTroll || temHater) yield break;

        float x = inicio.X;
        float yBarril = -1;
        for (int i = 0; i < ObstaculosPorPedaco; i++)
        {
            SceneObject? copia = null;
            if (obstaculosAltos.Length > 0 && obstaculosMedios.Length > 0 && obstaculosBaixos.Length > 0)
            {
                copia = Rng.Pick(PoolPelaAltura());
                while (copia.ActiveSelf)
                {
                    copia = Rng.Pick(PoolPelaAltura());
                    yield return Wait.Frame;
                }
            }
            if (copia is not null)
            {
                float y = 0;
                if (copia.Name.Contains(BarrilVoador, StringComparison.Ordinal)) y = yBarril = AlturaDoBarril(AlturaDoJogador, yBarril);
                copia.Position = new Vector3(x, y, 0);
                copia.SetActive(true);
                x += DistanciaEntreObstaculos;
            }
            yield return Wait.Seconds(EsperaEntreObstaculos);
        }
    }

    /// <summary>A low hero meets the low pool, a high one the high pool.</summary>
    public SceneObject[] PoolPelaAltura() => AlturaDoJogador switch
    {
        < HeroiBaixo => obstaculosBaixos,
        > HeroiAlto => obstaculosAltos,
        _ => obstaculosMedios,
    };

    // Flying barrels come in a staircase: the first at the hero's height, the next two steps away from where he is.
    public static float AlturaDoBarril(float alturaDoHeroi, float anterior)
    {
        float y = anterior < 0 ? alturaDoHeroi : alturaDoHeroi > 5.5f ? anterior - 2 : anterior + 2;
        if (y > 10 || y < 3) y = Rng.Range(3, 11);
        return y;
    }

    private float AlturaDoJogador => jogador?.Y ?? 0;
}
