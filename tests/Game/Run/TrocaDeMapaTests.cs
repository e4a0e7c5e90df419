/*
 * Checks how the director moves from one map to the next while the run goes on. Setting
 * indiceMapas asks for the change; the tests then tick and write down the name of each new chunk
 * as pedacoAnterior changes. The maps and connections are put in place in the montar callback,
 * while the run is still being built. Both tests first run until four chunks are standing in the
 * normal rhythm, and expect four again at the end.
 */
namespace Zorvalind.Tests.Game.Run;

public class TrocaDeMapaTests
{
    // The hero runs on through the air, touching nothing, until the track has laid its first chunks.
    private static void CorrerPorCimaDeTudo(Corrida corrida)
    {
        corrida.SemObstaculos();
        corrida.Correr();
        corrida.Jogador.Require<CapsuleCollider>().Enabled = false;
        corrida.Corpo.UseGravity = false;
        corrida.Esperar(12);
    }

    [Fact]
    public void A_new_map_comes_in_through_its_connection_then_fresh_chunks_and_new_pools()
    {
        SceneObject? deserto = null;
        using var corrida = new Corrida(diretor: true, montar: (c, _) =>
        {
            // One barrel serves all three pools, so the name of any copy tells which map it came
            // from.
            var barril = Corrida.Obstaculo("Barril");
            deserto = new SceneObject("Deserto") { Tag = "Cenario" };
            deserto.Add(new Cenario { tipoDoCenario = TipoCenario.DESERTO, obstaculosBaixos = [barril], obstaculosMedios = [barril], obstaculosAltos = [barril] });
            var conexao = new SceneObject("Deserto_conexao") { Tag = "Cenario" };
            conexao.Add(new Cenario { tipoDoCenario = TipoCenario.CONEXAO });
            c.Diretor!.pedacosDeMapa = [c.Pedaco!, deserto];
            c.Diretor.conexoesDeMapa = [conexao];
        });
        var diretor = corrida.Diretor!;
        CorrerPorCimaDeTudo(corrida);
        // Kept so that the old pools' parent can still be asked about once the director has
        // replaced it.
        var gruposAntes = diretor.grupoObstaculos;
        Assert.Equal(TipoCenario.VILAREJO, diretor.tipoCenarioPaiObstaculos);

        diretor.indiceMapas = 1;
        var colocados = new List<string>();
        var ultimo = diretor.pedacoAnterior;
        // The time limit ends the loop if the chunks stop coming, and the list comparison then
        // fails instead of the test hanging.
        for (int i = 0; i < 40 * Time.TicksPerSecond && colocados.Count < 4; i++)
        {
            corrida.Tick();
            // Compares objects, not names, so three "Deserto" chunks in a row count as three.
            if (diretor.pedacoAnterior != ultimo) colocados.Add((ultimo = diretor.pedacoAnterior)!.Name);
        }

        Assert.Equal(["Deserto_conexao", "Deserto", "Deserto", "Deserto"], colocados);
        Assert.Equal(4, diretor.blocosInstanciados.Count);
        Assert.Equal(TipoCenario.DESERTO, diretor.tipoCenarioPaiObstaculos);
        // The old group may outlive the change for a while, but must be gone by now.
        corrida.Esperar(2.1f);
        Assert.False(gruposAntes.Exists());
        Assert.All(diretor.obstaculosBaixos, copia => Assert.Equal("Barril", copia.Name));
    }

    [Fact]
    public void A_map_without_a_connection_follows_straight_on_and_one_beyond_the_last_map_keeps_the_last()
    {
        using var corrida = new Corrida(diretor: true, montar: (c, _) =>
        {
            var deserto = new SceneObject("Deserto") { Tag = "Cenario" };
            deserto.Add(new Cenario { tipoDoCenario = TipoCenario.DESERTO });
            c.Diretor!.pedacosDeMapa = [c.Pedaco!, deserto];
        });
        var diretor = corrida.Diretor!;
        CorrerPorCimaDeTudo(corrida);

        var colocados = new List<string>();
        var ultimo = diretor.pedacoAnterior;
        // There are two maps, 0 and 1. Index 1 changes to the second; 3 lies beyond the end and
        // must go on laying it. The target grows from 4 to 8, and ultimo is carried over so that
        // no chunk is counted twice.
        foreach (int indice in (int[])[1, 3])
        {
            diretor.indiceMapas = indice;
            int ate = colocados.Count + 4;
            for (int i = 0; i < 50 * Time.TicksPerSecond && colocados.Count < ate; i++)
            {
                corrida.Tick();
                if (diretor.pedacoAnterior != ultimo) colocados.Add((ultimo = diretor.pedacoAnterior)!.Name);
            }
        }

        Assert.Equal(Enumerable.Repeat("Deserto", 8), colocados);
        Assert.Equal(4, diretor.blocosInstanciados.Count);
    }
}
