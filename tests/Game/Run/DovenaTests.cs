/*
 * Checks the caged dovena, rescued or left behind, and the Christmas gift with its prizes and
 * label. Gaiolada and Presente build the objects by hand; the tests then bring the hero to them,
 * by running or by setting his position, and read the outcome from the component, the audio source
 * and the wallet. The streak of dovenas is read through a static method, and the wallet through
 * PlayerInfo, so neither belongs to the object under test. Clip lengths matter to the timings,
 * because the waits are chosen around them.
 */
namespace Zorvalind.Tests.Game.Run;

public class DovenaTests
{
    /// <summary>
    /// The cage is a child with its own body, without gravity so that it stays put, and a collider
    /// on the Prop layer. Each clip has a different name, which lets a test tell from the source's
    /// current clip what she last said.
    /// </summary>
    private static SceneObject Gaiolada(string nome, float x)
    {
        var dovena = Corrida.Coletavel(nome, "Dovena", TipoItem.DOVENA, 1);
        dovena.LocalPosition = new Vector3(x, 1.1f, 0);
        dovena.Add(new AudioSource());
        var gaiola = dovena.AddChild("Gaiola", new Vector3(0, 0.5f, 0));
        gaiola.Add(new RigidBody { UseGravity = false });
        gaiola.Add(new BoxCollider { Layer = PhysicsLayer.Prop });
        dovena.Add(new Dovena
        {
            gaiola = gaiola,
            dovenaPedindoSocorro = [Corrida.Clipe("socorro", 0.4f)],
            dovenaAgradecendo = [Corrida.Clipe("obrigada", 0.4f)],
            dovenaFicouParaTras = [Corrida.Clipe("poxa", 0.7f)],
        });
        return dovena;
    }

    [Fact]
    public void A_rescued_dovena_counts_runs_back_and_is_never_left_behind()
    {
        using var corrida = new Corrida(diretor: true, montar: static (_, cena) => cena.Add(Gaiolada("Dovena resgatada", 8)));
        corrida.SemObstaculos();
        corrida.APe();
        corrida.Diretor!.RetomarAceleracao();
        var dovena = Scene.Find("Dovena resgatada")!.Require<Dovena>();

        // She waits at x 8 and the hero has to run there, as his position is not set here. The
        // later readings at 3.5 s and 3.8 s, with three seconds from touch to vanishing, put the
        // touch between 0.5 s and 0.8 s.
        corrida.Esperar(1.2f);
        Assert.True(dovena.Ativado);
        Assert.Equal(1, corrida.Status.GetDovenas());
        Assert.Equal(1, Dovena.GetDovenasSeguidas());
        Assert.True(dovena.Owner.Require<AudioSource>().Clip!.Name == "obrigada");

        corrida.Esperar(1);
        Assert.False(dovena.FicouAtras);
        Assert.Equal(1, Dovena.GetDovenasSeguidas());

        // Three seconds after the touch she is gone.
        corrida.Esperar(1.3f);
        Assert.True(dovena.Owner.ActiveSelf);
        corrida.Esperar(0.3f);
        Assert.False(dovena.Owner.ActiveSelf);
    }

    [Fact]
    public void A_dovena_passed_by_calls_for_help_complains_breaks_the_streak_and_vanishes()
    {
        using var corrida = new Corrida(diretor: true, montar: static (_, cena) => cena.Add(Gaiolada("Dovena deixada", 26)));
        corrida.APe();
        corrida.Corpo.Enabled = false;
        var dovena = Scene.Find("Dovena deixada")!.Require<Dovena>();
        var som = dovena.Owner.Require<AudioSource>();
        corrida.Tick();
        Assert.Equal("socorro", som.Clip!.Name);
        // Outlasts the 0.4 s call for help, so the complaint heard later does not depend on
        // cutting it off.
        corrida.Esperar(0.5f);

        // She is out of reach of his trigger, a little to the side.
        dovena.Owner.Z = 3;
        // Half a metre past her is not yet left behind, while 1.5 m past her is; the limit lies
        // between the two.
        corrida.Jogador.X = 26.5f;
        corrida.Tick();
        Assert.False(dovena.FicouAtras);
        corrida.Jogador.X = 27.5f;
        corrida.Esperar(0.5f);
        Assert.True(dovena.FicouAtras);
        Assert.Equal(0, Dovena.GetDovenasSeguidas());
        Assert.Equal(("poxa", 0.3f), (som.Clip!.Name, som.Volume));

        // Together with the 0.5 s above this makes 0.8 s, just over the 0.7 s of the complaint,
        // and by then she is gone.
        corrida.Esperar(0.3f);
        Assert.False(dovena.Owner.ActiveSelf);
    }

    /// <summary>
    /// The component goes on the spawned copy and not on the model, so the returned Presente is the
    /// one that acts in the scene. Tests place the hero at x 30 to touch it.
    /// </summary>
    private static (PresenteDeNatal Presente, SceneObject Objeto) Presente(Corrida corrida)
    {
        var modelo = new SceneObject("Presente") { Tag = "Presente" };
        modelo.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f });
        modelo.Add(new AudioSource { Clip = Corrida.Clipe("abriu", 0.5f) });
        var objeto = Scene.Spawn(modelo, new Vector3(30, 1, 0), Quaternion.Identity);
        return (objeto.Add(new PresenteDeNatal()), objeto);
    }

    [Fact]
    public void A_gift_pays_once_into_the_saved_wallet_and_ignores_a_dying_hero()
    {
        using var corrida = new Corrida(diretor: true);
        corrida.APe();
        corrida.Corpo.Enabled = false;
        var (presente, objeto) = Presente(corrida);
        corrida.Tick();
        var info = PlayerInfo.GetPlayerInfo();
        // A prize may be paid in coins or in emeralds, so the sum is compared; either kind alone
        // could stay unchanged after a payment.
        int antes = info.moedas + info.esmeraldas;

        var obstaculo = Scene.Create("Caixote");
        obstaculo.Tag = PlayerStatus.TagObstaculo;
        corrida.Status.StartRoutine(corrida.Status.Colidiu(obstaculo));
        corrida.Jogador.X = 30;
        corrida.Tick(3);
        Assert.Equal(antes, info.moedas + info.esmeraldas);

        corrida.Status.SalvarJogador(false);
        corrida.Esperar(3.2f);
        corrida.Jogador.Position = new Vector3(30, 1, 0);
        corrida.Tick(3);
        Assert.True(info.moedas + info.esmeraldas > antes);
        int depois = info.moedas + info.esmeraldas;
        Assert.True(SaveGame.TemSaveGame());
        Assert.Equal(info.moedas, corrida.Status.GetMoedas());

        // The hero still stands where the gift was, so the unchanged sum proves that it pays once.
        // The gift ends up both inactive and moved far below the track.
        corrida.Esperar(0.6f);
        Assert.False(objeto.ActiveSelf);
        Assert.Equal(new Vector3(0, -100, 0), objeto.Position);
        Assert.Equal(depois, info.moedas + info.esmeraldas);
    }

    [Fact]
    public void Emerald_prizes_come_from_170_values_and_the_rest_turn_into_coins()
    {
        using var corrida = new Corrida(seed: 9);
        var (presente, _) = Presente(corrida);
        corrida.Tick();
        var info = PlayerInfo.GetPlayerInfo();

        // With 170 of 1001 values giving emeralds, 4000 draws should yield about 679 emerald
        // prizes. The 15% margin accepts roughly 577 to 781, and the fixed seed keeps the draws
        // the same from run to run.
        int emEsmeraldas = 0;
        const int Sorteios = 4000;
        for (int i = 0; i < Sorteios; i++)
        {
            int esmeraldas = info.esmeraldas;
            presente.SorteiaEsmeraldas();
            if (info.esmeraldas > esmeraldas) emEsmeraldas++;
        }

        Assert.InRange(emEsmeraldas / (float)Sorteios, 170 / 1001f * 0.85f, 170 / 1001f * 1.15f);
    }

    [Fact]
    public void The_coin_prize_is_written_with_the_group_separator()
    {
        var cultura = System.Globalization.CultureInfo.CurrentCulture;
        // German formatting groups thousands with a dot, so 10000 must read 10.000. The finally
        // block puts the old culture back even when an assertion fails, or later tests on this
        // thread could format numbers differently.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            using var corrida = new Corrida();
            var rotulo = Scene.Create("Premio");
            var texto = rotulo.AddChild("Texto").Add(new Text3D());
            var ajudante = rotulo.Add(new PresenteDeNatalHelper { texto3d = texto });

            ajudante.MostrarMoedas(10000);
            Assert.Equal("+10.000", texto.Text);
            ajudante.MostrarEsmeraldas(12);
            Assert.Equal("+12", texto.Text);
            corrida.Esperar(1.1f);
            Assert.Equal("", texto.Text);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = cultura;
        }
    }
}
