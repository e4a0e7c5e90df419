/*
 * Checks the behaviour that vehicle controllers have in common, mostly on a camel and a pumpkin
 * made for testing, which expose the air jump's flag and let a contact be handed in directly. A
 * typical test mounts a vehicle, waits until it stands, then sets height and speed by hand so that
 * the next tick meets one exact case. PuloNoAr is the sign most of them read: a jump from the
 * ground sets it, and an air jump or a landing clears it. The seat test instead follows the hero
 * object from parent to parent as controllers are swapped.
 */
namespace Zorvalind.Tests.Game.Run.Vehicles;

/// <summary>What all vehicles share: the aim, the air jump's request, the landing test, the points and the seat.</summary>
public class BaseTests
{
    /// <summary>
    /// Runs once, before the first test of the class is built, so both test controllers are
    /// registered by the time a test mounts one.
    /// </summary>
    static BaseTests()
    {
        Controladores.Registrar<CameloDeTeste>();
        Controladores.Registrar<AboboraDeTeste>();
    }

    // A camel under the player's control, standing on the track.
    private static CameloDeTeste CameloDePe(Montagem m)
    {
        var camelo = (CameloDeTeste)m.Montar<CameloDeTeste>();
        camelo.SetControlavel(true);
        m.AteParar(3, "the camel stands");
        return camelo;
    }

    // Every vehicle has its model: one that is missing is the game's own fault, told as an error, not a ride on nothing.
    [Fact]
    public void A_vehicle_whose_model_is_missing_is_logged_as_an_error()
    {
        using var corrida = new Corrida();
        corrida.Status.SetPlayerController(typeof(MulaController), false);
        // Choosing the controller does not fail by itself; the missing model is only met in the
        // tick that follows.
        var erro = Assert.Throws<InvalidOperationException>(() => corrida.Tick());
        Assert.Contains("Transportes/Mula", erro.Message);
    }

    /// <summary>How far above the collider's own object the obstacle's tag is.</summary>
    [Theory]
    [InlineData(0, 12, true)]
    [InlineData(1, 12, true)]
    [InlineData(2, 12, false)]
    [InlineData(0, 14.5f, false)]
    public void The_gun_fires_at_an_obstacle_in_range_tagged_itself_or_on_its_parent(int acima, float distancia, bool atira)
    {
        using var m = new Montagem(montar: cena =>
        {
            var objeto = cena.Add("Obstaculo", new Vector3(distancia, 0, 0));
            // Each round goes one child deeper and the collider ends up on the deepest, while the
            // tag goes on the top object. With 2 the tag sits on the grandparent, which the gun
            // does not look at.
            for (int i = 0; i < acima; i++) objeto = objeto.AddChild("Parte");
            // The centre is half the width along X, so the front face stands exactly at the given
            // distance: 12 is in range, 14.5 is not. The height of 40 keeps the vehicle's own
            // height out of the result.
            objeto.Add(new BoxCollider { Size = new Vector3(1, 40, 2), Center = new Vector3(0.5f, 20, 0) });
        });
        Scene.Find("Obstaculo")!.Tag = PlayerStatus.TagObstaculo;
        var veiculo = m.Montar<SpeederController>();
        m.Esperar(0.5f);
        Assert.Equal(atira, veiculo.GetTiros() < veiculo.GetMaxTiros());
    }

    [Theory]
    [InlineData(5, 800)]
    [InlineData(-3, 1100)]
    [InlineData(-8, 1500)]
    public void The_air_jump_is_the_stronger_the_faster_the_rider_falls(float vy, float forca)
    {
        using var m = new Montagem();
        var camelo = CameloDePe(m);
        // The jump from the ground comes first because it is what grants the air jump.
        m.Pressionar().Tick();
        Assert.True(camelo.PuloNoAr);

        // High in the air, at the speed of the case.
        m.Jogador.Y = 8;
        m.Corpo.Velocity = new Vector3(0, vy, 0);
        m.Pressionar();
        // Read between the press and the tick, so that the difference holds one tick's push and
        // gravity and nothing else.
        float antes = m.Corpo.Velocity.Y;
        m.Tick();
        // The push acts as a force over one step divided by 0.9, less gravity of 42. For 1500 that
        // is about 1667 - 42 = 1625 times the step; for 800, about 847 times the step.
        Assert.Equal(forca / 0.9f * Time.Step - 42 * Time.Step, m.Corpo.Velocity.Y - antes, 1);
        Assert.False(camelo.PuloNoAr);
    }

    [Fact]
    public void An_air_jump_while_still_rising_at_7_is_lost_and_the_air_jump_kept_and_one_who_ran_off_an_edge_has_none()
    {
        using var m = new Montagem();
        var camelo = CameloDePe(m);
        m.Pressionar().Tick();

        // The press is judged after the tick's physics step has taken gravity's share off.
        m.Jogador.Y = 8;
        // One step of gravity leaves 7.01, just over the limit of 7, so this press is refused. By
        // the second press the speed has dropped under 7 and the jump is given.
        m.Corpo.Velocity = new Vector3(0, 7 + 42 * Time.Step + 0.01f, 0);
        m.Pressionar().Tick();
        Assert.True(m.Corpo.Velocity.Y < 7);
        Assert.True(camelo.PuloNoAr);
        m.Pressionar().Tick();
        Assert.True(m.Corpo.Velocity.Y > 15);
        Assert.False(camelo.PuloNoAr);

        m.AteParar(4, "the camel lands");
        // Off the ground without a jump: no air jump.
        m.Jogador.Y = 8;
        m.Corpo.Velocity = Vector3.Zero;
        m.Pressionar().Tick();
        // A press that had been granted would have thrown him upwards; a negative speed means that
        // only gravity acted.
        Assert.True(m.Corpo.Velocity.Y < 0);
    }

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(-1, 0, false)]
    [InlineData(0, -1, false)]
    public void Only_a_touch_from_below_with_ground_under_the_probe_is_a_landing(float nx, float ny, bool pousa)
    {
        using var m = new Montagem();
        var abobora = (AboboraDeTeste)m.Montar<AboboraDeTeste>();
        abobora.SetControlavel(true);
        m.AteParar(3, "the pumpkin stands");
        var chao = Scene.Find("Pista")!.Require("Chao").Require<BoxCollider>();

        // Set by hand, without a jump, so that the flag being cleared can only come from the
        // touch. The three normals stand for ground below, a wall ahead and a ceiling.
        abobora.PuloNoAr = true;
        abobora.Tocar(new Contact(chao, new Vector3(nx, ny, 0)));
        Assert.Equal(!pousa, abobora.PuloNoAr);

        // Well above the ground the probe finds nothing, whatever the touch.
        m.Jogador.Y = 8;
        abobora.PuloNoAr = true;
        abobora.Tocar(new Contact(chao, Vector3.UnitY));
        Assert.True(abobora.PuloNoAr);
    }

    [Fact]
    public void The_camel_lands_only_once_his_run_clip_has_stopped()
    {
        using var m = new Montagem();
        var camelo = CameloDePe(m);
        var chao = Scene.Find("Pista")!.Require("Chao").Require<BoxCollider>();
        var clipes = m.Jogador.Require("Camelo").Require<ClipPlayer>();

        m.Pressionar().Tick();
        Assert.True(camelo.PuloNoAr);
        // The run clip is forced on in mid-jump: the same ground contact is ignored while it plays
        // and accepted once the jump clip has replaced it. An accepted landing starts the run clip
        // again.
        clipes.Play(CameloController.Correndo);
        camelo.Tocar(new Contact(chao, Vector3.UnitY));
        Assert.True(camelo.PuloNoAr);

        clipes.Play(CameloController.Pulando);
        camelo.Tocar(new Contact(chao, Vector3.UnitY));
        Assert.False(camelo.PuloNoAr);
        Assert.True(clipes.IsPlaying(CameloController.Correndo));
    }

    [Fact]
    public void Points_stay_between_none_and_the_most()
    {
        using var m = new Montagem();
        var veiculo = m.Montar<TubaRocketController>();
        veiculo.AddResistencia(1);
        Assert.Equal(5, veiculo.GetResistencia());
        veiculo.SetResistencia(0);
        // A loss at zero must leave zero, not -1.
        veiculo.PerdeResistencia();
        Assert.Equal(0, veiculo.GetResistencia());
    }

    [Fact]
    public void A_hero_seated_on_a_vehicle_that_a_surprise_box_replaces_is_put_back_and_rides_the_next()
    {
        using var m = new Montagem();
        var heroi = m.Heroi;
        // Taken before the first mount, since seating moves the hero under another parent; the
        // last step compares against it.
        var pose = heroi.LocalPosition;
        m.Montar<MechController>();
        Assert.Equal(TransporteController.SlotMontaria, heroi.Parent!.Name);

        // The box's draw swaps the controller without ending the vehicle first.
        m.Corrida.Status.SetPlayerController(typeof(CaldeiraoController), true);
        m.Tick(2);
        Assert.True(heroi.Exists());
        Assert.Equal(TransporteController.SlotMontaria, heroi.Parent!.Name);
        // The seat is a child of the vehicle's model, so the seat's parent tells which vehicle he
        // is on.
        Assert.Equal("Caldeirao", heroi.Parent.Parent!.Name);
        Assert.Null(m.Jogador.Find("Mech"));

        m.Corrida.Status.SetPlayerController(typeof(TobrevaldeController), false);
        m.Tick(2);
        Assert.True(heroi.Exists());
        Assert.Same(m.Jogador, heroi.Parent);
        Assert.Equal(pose, heroi.LocalPosition);
        // The hero's mesh being the only child left shows that no vehicle model stayed behind on
        // the player.
        Assert.Equal([PlayerController.NomeMeshPersonagem], m.Jogador.Children.Select(o => o.Name));
    }
}
