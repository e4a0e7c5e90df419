namespace Zorvalind.Tests.Game.Run.Vehicles;

/// <summary>The armed vehicles' shots on their real models: from the first, each flies where the aim looked and breaks what it met.</summary>
public class ArmasTests
{
    public static TheoryData<string> Armados() => [.. TransportesTests.Casos.Where(static c => c.Arma is not null).Select(static c => c.Codigo)];

    // A short thin post that reaches a quarter of a metre above and below the line along which the aim looks: a shot
    // that leaves over it or under it, as one from a muzzle hung off that line does, misses what the aim saw.
    private static SceneObject Poste()
    {
        var poste = new SceneObject("Poste") { Tag = PlayerStatus.TagObstaculo };
        poste.Add(new BoxCollider { Size = new Vector3(0.2f, 0.5f, 0.2f) });
        poste.Add(new Obstaculo { resistencia = 100_000 });
        return poste;
    }

    [Theory]
    [MemberData(nameof(Armados))]
    public void Every_shot_of_a_magazine_flies_on_the_aims_line_and_strikes_a_short_thin_post_ahead(string codigo)
    {
        var caso = TransportesTests.Casos.Single(c => c.Codigo == codigo);
        using var m = new Montagem(reais: true);
        m.Iniciar(codigo);
        IBarrasDoHud veiculo = m.Veiculo;
        Assert.Equal(caso.Arma!.Tiros, veiculo.GetTiros());

        // Nothing was ahead so far. The camel weapon looks from its own muzzle, every other gun from the player.
        var olho = m.Veiculo is CameloMineController camelo ? camelo.GetArma()!.pontaDaArma!.Position : m.Jogador.Position;
        var poste = Scene.Spawn(Poste(), olho with { X = olho.X + 10, Z = 0 }, Quaternion.Identity);
        // An obstacle waits in its pool until it is laid on the track.
        m.Tick();
        poste.SetActive(true);

        // Where each shot was first seen in flight: in the player's plane, where the obstacles stand.
        var saidas = new Dictionary<SceneObject, Vector3>();
        var emVoo = new HashSet<SceneObject>();
        m.Ate(() =>
        {
            foreach (var tiro in Scene.Roots.Where(static r => r.Name == TransporteController.NomeGrupoProjeteis).SelectMany(static g => g.Children))
            {
                if (tiro.ActiveSelf && emVoo.Add(tiro)) saidas[tiro] = tiro.Position;
                else if (!tiro.ActiveSelf) emVoo.Remove(tiro);
            }
            return veiculo.GetTempoRestanteParaCarregar() > 0;
        }, caso.Arma.Tiros * caso.Arma.Ciclo + 3, "the magazine is emptied");
        m.Esperar(0.5f);

        Assert.Equal(caso.Arma.Tiros, saidas.Count);
        Assert.All(saidas.Values, saida => Assert.Equal(0, saida.Z, 0.01f));
        Assert.Equal(caso.Arma.Tiros, 100_000 - poste.Require<Obstaculo>().resistencia);
    }

    [Fact]
    public void The_cubic_camels_minigun_breaks_the_village_crates_ahead_of_it()
    {
        SceneObject? caixotes = null;
        using var m = new Montagem(reais: true, montar: cena =>
        {
            caixotes = cena.Add(RunTemplates.LowObstacles().Single(static o => o.Name == "Caixotes"));
            caixotes.LocalPosition = new Vector3(10, 0, 0);
        });
        caixotes!.SetActive(true);
        var obstaculo = caixotes.Require<Obstaculo>();
        Assert.True(obstaculo.resistencia > 1);

        m.Iniciar("T16");
        m.Ate(() => obstaculo.resistencia <= 0, 3, "the crates are broken");
    }
}
