namespace Zorvalind.Tests.Game.Run.Vehicles;

/// <summary>The armed vehicles' shots on their real models: from the first, each flies where the aim looked and breaks what it met.</summary>
public class ArmasTests
{
    public static TheoryData<string> Armados() => [.. TransportesTests.Casos.Where(static c => c.Arma is not null).Select(static c => c.Codigo)];

    // A post as thin as the thinnest of the track's obstacles, and too tall to fly over.
    private static SceneObject Poste(float x)
    {
        var poste = new SceneObject("Poste") { Tag = PlayerStatus.TagObstaculo, LocalPosition = new Vector3(x, 0, 0) };
        poste.Add(new BoxCollider { Size = new Vector3(0.2f, 40, 0.2f), Center = new Vector3(0, 20, 0) });
        poste.Add(new Obstaculo { resistencia = 100_000 });
        return poste;
    }

    [Theory]
    [MemberData(nameof(Armados))]
    public void Every_shot_of_the_first_magazine_flies_on_the_aims_line_and_strikes_a_thin_post_ahead(string codigo)
    {
        var caso = TransportesTests.Casos.Single(c => c.Codigo == codigo);
        SceneObject? poste = null;
        using var m = new Montagem(reais: true, montar: cena => poste = cena.Add(Poste(10)));
        poste!.SetActive(true);
        // Where each shot was first seen in flight, from the mount on: in the player's plane, where the obstacles stand.
        var saidas = new Dictionary<SceneObject, Vector3>();
        var emVoo = new HashSet<SceneObject>();
        void Olhar()
        {
            foreach (var tiro in Scene.Roots.Where(static r => r.Name == TransporteController.NomeGrupoProjeteis).SelectMany(static g => g.Children))
            {
                if (tiro.ActiveSelf && emVoo.Add(tiro)) saidas[tiro] = tiro.Position;
                else if (!tiro.ActiveSelf) emVoo.Remove(tiro);
            }
        }
        m.Iniciar(codigo, Olhar);
        IBarrasDoHud veiculo = m.Veiculo;
        m.Ate(() =>
        {
            Olhar();
            return veiculo.GetTempoRestanteParaCarregar() > 0;
        }, caso.Arma!.Tiros * caso.Arma.Ciclo + 3, "the magazine is emptied");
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
