/*
 * Drives individual vehicles to the edge of a movement rule and reads the body's speed, the tilt
 * or the visible parts there. Each test builds its own Montagem, mounts a vehicle, and mostly sets
 * height and velocity by hand, so that the next few ticks show one rule alone. The jump key is
 * shared input state, so a test that sets it directly must also release it. Accelerations are read
 * as speed gained from rest over a known number of ticks, and tests that work near or above the
 * roof's height build the run without it.
 */
namespace Zorvalind.Tests.Game.Run.Vehicles;

/// <summary>The families' rules at their edges: where a booster may start a rise, the fliers' floor, the gliders' top.</summary>
public class FamiliasTests
{
    /// <summary>
    /// Gives control at once, where a run's normal start waits a second, and returns only when the
    /// vertical speed has died down, so that a following press counts as one from the ground.
    /// </summary>
    private static T Montado<T>(Montagem m) where T : TransporteController
    {
        var veiculo = (T)m.Montar<T>();
        veiculo.SetControlavel(true);
        m.AteParar(3, "it stands on the ground");
        return veiculo;
    }

    [Theory]
    [InlineData(typeof(KibeTunadoController), false)]
    [InlineData(typeof(SpeederController), false)]
    [InlineData(typeof(TubaRocketController), false)]
    [InlineData(typeof(EsfihaController), false)]
    [InlineData(typeof(SubmarinoController), false)]
    [InlineData(typeof(JumentoRebaixadoController), false)]
    [InlineData(typeof(CaldeiraoController), true)]
    [InlineData(typeof(CarrinhoAssopradorController), true)]
    [InlineData(typeof(JetpackController), true)]
    public void Some_boosters_start_a_rise_only_from_the_ground_and_the_others_at_every_press(Type classe, bool noAr)
    {
        // The class comes from the row as a Type, so the vehicle is set through the run status
        // rather than the generic Montar; the tick lets it mount before Veiculo is read.
        using var m = new Montagem();
        m.Corrida.Status.SetPlayerController(classe, false);
        m.Tick();
        var veiculo = (PropulsorController)m.Veiculo;
        m.AteParar(3, "it stands on the ground");

        // Height 7 is clear of the ground and below the roof at 10.9. With the speed zeroed, only
        // a booster that accepts the press can be moving up three ticks later; gravity alone would
        // leave the speed negative.
        m.Jogador.Y = 7;
        m.Corpo.Velocity = Vector3.Zero;
        m.Segurar(3, () => 0);
        Assert.Equal(noAr, veiculo.Subindo || m.Corpo.Velocity.Y > 0);
    }

    [Fact]
    public void A_release_ends_the_rise_and_starts_to_level_the_nose_in_the_same_frame()
    {
        using var m = new Montagem();
        var kibe = Montado<KibeTunadoController>(m);
        var fogo = m.Jogador.Require("KibeTunado").Require("fogo1").Require<Trail>();
        var som = m.Jogador.Require("KibeTunado").Require<AudioSource>();
        // The key stays down through the six ticks and the asserts after them, so the single tick
        // after the release is the first to see it up.
        InputFeed.SetKey(Key.Space, true);
        m.Tick(6);
        Assert.True(kibe.Subindo);
        Assert.True(fogo.Enabled);
        Assert.Equal((1, 0.75f), (som.Volume, som.Pitch));
        float inclinado = m.Inclinacao;

        InputFeed.SetKey(Key.Space, false);
        m.Tick();
        Assert.False(kibe.Subindo);
        // That frame still tilts as the rise had it, and then the levelling takes its share off.
        float subindo = inclinado + (75 - inclinado) * 4 * Time.Step;
        // At 60 ticks a second, a nose at 30 degrees would rise to 30 + 45 * 4 / 60 = 33, and
        // levelling by up to 3.5 / 60 brings it to about 31.1. The accepted range is then 30.6 to
        // 32.5; its top lies half a degree under 33, so a frame that did not level fails.
        Assert.InRange(m.Inclinacao, subindo * (1 - 3.5f * Time.Step) - 0.5f, subindo - 0.5f);
        Assert.False(fogo.Enabled);
        Assert.Equal((0.5f, 0.9f), (som.Volume, som.Pitch));
    }

    [Fact]
    public void The_jetpacks_rocket_hangs_on_it_while_loaded_and_comes_back_when_the_reload_ends()
    {
        using var m = new Montagem(alvo: 10);
        var jetpack = m.Montar<JetpackController>();
        var missil = m.Jogador.Require("Jetpack").Require(JetpackController.CaminhoDoMissil);
        Assert.True(missil.ActiveSelf);
        m.Ate(() => jetpack.GetTiros() == 0, 1, "the rocket is fired");
        // Nothing more to fire at, so the rocket stays on the pack once it is back.
        m.Alvo!.SetActive(false);
        m.Tick();
        Assert.False(missil.ActiveSelf);
        // With the tick before it this makes about 4.82 seconds since the shot, and the next wait
        // makes 5.12: the two checks bracket the five-second reload.
        m.Esperar(4.8f);
        Assert.False(missil.ActiveSelf);
        m.Esperar(0.3f);
        Assert.True(missil.ActiveSelf);
    }

    [Fact]
    public void The_donkeys_wheels_turn_with_its_speed_and_its_flame_lasts_a_quarter_second_of_a_rise()
    {
        using var m = new Montagem();
        Montado<JumentoRebaixadoController>(m);
        var roda = m.Jogador.Require("JumentoRebaixado").Require(JumentoRebaixadoController.CaminhoRodaDianteira);
        // Gives the degrees turned in six ticks, a tenth of a second. The speed is set again
        // before each tick to hold it constant. The absolute value is needed because a quaternion
        // and its negative are the same rotation, and the clamp keeps rounding from pushing Acos
        // out of its domain. The result cannot exceed 180, so test speeds must turn the wheel less
        // than that.
        float Giro(float vx)
        {
            var antes = roda.LocalRotation;
            for (int i = 0; i < 6; i++)
            {
                m.Corpo.Velocity = new Vector3(vx, 0, 0);
                m.Tick();
            }
            return 2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(antes, roda.LocalRotation)), 0, 1)) / Rotations.Radians;
        }
        Assert.Equal(0, Giro(0), 2);
        // The wheel turns 90 degrees a second for each unit of speed: 45 degrees in this tenth of
        // a second at 5, and 90 at 10.
        Assert.Equal(90 * 0.1f * 5, Giro(5), 1);
        Assert.Equal(90 * 0.1f * 10, Giro(10), 1);

        m.Corpo.Velocity = Vector3.Zero;
        var fogo = m.Jogador.Require("JumentoRebaixado").Require(JumentoRebaixadoController.NomeFogo);
        var visto = m.Segurar(20, () => fogo.ActiveSelf);
        // A quarter second is 15 ticks, so the flame must go out before the 20 held ticks end,
        // though the key is still down.
        Assert.InRange(visto.Count(v => v), 14, 15);
        Assert.True(visto[0]);
    }

    /// <summary>
    /// Holding cancels the lift and leaves -42; without it the lift's 100 gives 58. At height 1 the
    /// key makes no difference, which keeps a held flier from being driven into the ground.
    /// </summary>
    [Theory]
    [InlineData(6f, false, 58)]
    [InlineData(6f, true, -42)]
    [InlineData(1f, true, 58)]
    public void A_flier_is_lifted_and_held_down_only_above_its_floor(float altura, bool segurar, float aceleracao)
    {
        using var m = new Montagem();
        Montado<NuvemController>(m);
        m.Jogador.Y = altura;
        m.Corpo.Velocity = Vector3.Zero;
        if (segurar) m.Segurar(6, () => 0);
        else m.Tick(6);
        // From rest, 58 gives a speed of 5.8 after six ticks. The comparison rounds to whole
        // units.
        Assert.Equal(aceleracao, m.Corpo.Velocity.Y / (6 * Time.Step), 0);
    }

    [Theory]
    [InlineData(typeof(TapeteVoadorController), 10.5f, true, 80 / 0.9f - 42)]
    [InlineData(typeof(TapeteVoadorController), 11.2f, true, -42)]
    [InlineData(typeof(SkateVoadorController), 11.2f, true, -42)]
    [InlineData(typeof(SkateVoadorController), 1, false, 60 / 0.9f - 42)]
    [InlineData(typeof(SkateVoadorController), 1, true, 150 / 0.9f - 42)]
    [InlineData(typeof(VassouraController), 11.2f, true, -42)]
    public void A_glider_climbs_while_held_below_its_top_and_the_board_is_pushed_up_near_the_ground(Type classe, float altura, bool segurar, float aceleracao)
    {
        // The roof's underside is at 10.9, so a glider placed at 11.2 would start inside it.
        using var m = new Montagem(teto: false);
        m.Corrida.Status.SetPlayerController(classe, false);
        m.Tick();
        m.Veiculo.SetControlavel(true);
        m.Jogador.Y = altura;
        m.Corpo.Velocity = Vector3.Zero;
        // One step, taken from rest, so that the brake on a fall has nothing to brake yet.
        if (segurar) m.Segurar(1, () => 0);
        else m.Tick();
        Assert.Equal(aceleracao, m.Corpo.Velocity.Y / Time.Step, 0);
    }

    [Fact]
    public void The_broom_keeps_its_nose_up_from_its_first_climb_until_the_release_even_above_its_top()
    {
        using var m = new Montagem(teto: false);
        var vassoura = (VassouraController)m.Montar<VassouraController>();
        vassoura.SetControlavel(true);
        // Starts just under the top, so the climb begins there and carries the broom past it while
        // the key is still held.
        m.Jogador.Y = 10.8f;
        InputFeed.SetKey(Key.Space, true);
        m.Esperar(1.5f);
        Assert.True(m.Jogador.Y > 11);
        Assert.True(vassoura.Subindo);
        Assert.InRange(m.Inclinacao, 70, 75);

        InputFeed.SetKey(Key.Space, false);
        m.Tick();
        Assert.False(vassoura.Subindo);
        m.Esperar(2);
        Assert.InRange(m.Inclinacao, -1, 1);
    }

    [Fact]
    public void The_dragon_dips_its_nose_falling_fast_and_raises_it_rising_fast()
    {
        using var m = new Montagem(teto: false);
        m.Montar<DragaoController>().SetControlavel(true);
        m.Jogador.Y = 30;
        m.Corpo.Velocity = Vector3.Zero;
        // Holding takes the lift away, so half a second of it gives a fast fall. From 30 the
        // dragon stays high enough for the hold to keep working.
        m.Segurar(30, () => 0);
        Assert.True(m.Corpo.Velocity.Y < -3);
        Assert.True(m.Inclinacao < -10, $"nose at {m.Inclinacao} while falling");

        m.Esperar(1.5f);
        Assert.True(m.Corpo.Velocity.Y > 3);
        Assert.True(m.Inclinacao > 10, $"nose at {m.Inclinacao} while rising");
    }
}
