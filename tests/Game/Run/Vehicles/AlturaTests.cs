namespace Zorvalind.Tests.Game.Run.Vehicles;

/// <summary>The director's height rule, the run verb's vehicle, and the pilot aboard each family.</summary>
public class AlturaTests
{
    [Theory]
    [InlineData(typeof(DragaoController), false)]
    [InlineData(typeof(NuvemController), false)]
    [InlineData(typeof(VassouraController), false)]
    [InlineData(typeof(SkateVoadorController), false)]
    [InlineData(typeof(JetpackController), true)]
    [InlineData(typeof(TobrevaldeController), true)]
    public void The_height_rule_brings_down_whoever_rose_too_high_but_never_a_flier_or_a_glider(Type classe, bool trazDeVolta)
    {
        using var m = new Montagem(teto: false, diretor: true);
        m.Corrida.Status.SetPlayerController(classe, false);
        m.Tick();
        m.Jogador.Y = 11.6f;
        m.Corpo.Velocity = Vector3.Zero;
        m.Tick();
        Assert.Equal(trazDeVolta, m.Jogador.Y == 9);
    }

    public static TheoryData<string> Codigos() => [.. TransportesTests.Casos.Select(caso => caso.Codigo)];

    /// <summary>
    /// The real run on each vehicle, on the stand-in models where the game has none yet: the models add no collider,
    /// so the capsule that meets the obstacles is the controller's own either way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Codigos))]
    public void The_pilot_rides_each_vehicle_through_the_first_600_metres_without_losing_it(string codigo)
    {
        var corrida = RunVerb.Play(seed: 1, until: 600, piloted: true, vehicle: codigo);
        Assert.Equal(0, corrida.errors);
        Assert.Equal(600, corrida.distance);
        Assert.Equal(-1, corrida.vehicleLostAt);
        Assert.Equal(0, corrida.heightResets);
    }

    [Fact]
    public void A_rider_left_alone_loses_his_vehicle_and_the_verb_knows_no_vehicle_outside_the_catalogue()
    {
        var sozinho = RunVerb.Play(seed: 1, until: 600, piloted: false, vehicle: "T01");
        Assert.InRange(sozinho.vehicleLostAt, 0, 599);
        Assert.Equal(1, sozinho.vehicleHits);

        Assert.Throws<ArgumentException>(() => RunVerb.Play(seed: 1, until: 10, piloted: false, vehicle: "T99"));
    }
}
