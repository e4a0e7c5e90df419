/*
 * Drives the hero on foot with fed keys and touches, and checks his jump, his loss and return of
 * control, his clips and the swap of controllers. Most tests wait half a second, call APe to put a
 * fresh controller on the hero, and only then press. Input is set through the static InputFeed and
 * is read on the next tick, so each press needs at least one tick to show in Subindo, and one more
 * to show in the body's speed.
 */
namespace Zorvalind.Tests.Game.Run;

public class ControladorTests
{
    [Fact]
    public void The_jump_has_no_first_push_and_rises_while_held_up_to_the_cap()
    {
        using var corrida = new Corrida();
        corrida.Esperar(0.5f);
        corrida.APe();
        Assert.InRange(corrida.Jogador.Y, 0.95f, 1.05f);

        // The press is read in the frame and pushes from the next physics step on.
        InputFeed.SetKey(Key.Space, true);
        corrida.Tick();
        // No upward speed yet on the tick that reads the key; the next tick gives the first push.
        Assert.Equal(0, corrida.Corpo.Velocity.Y, 0.01f);
        corrida.Tick();
        float primeiroPasso = corrida.Corpo.Velocity.Y;
        float maisRapido = primeiroPasso, maisAlto = 0;
        // The key stays down for all 60 ticks, so the height reached is limited by the cap and not
        // by a release.
        for (int i = 0; i < 60; i++)
        {
            corrida.Tick();
            maisRapido = MathF.Max(maisRapido, corrida.Corpo.Velocity.Y);
            maisAlto = MathF.Max(maisAlto, corrida.Jogador.Y);
        }
        InputFeed.SetKey(Key.Space, false);

        // One step of 175 against gravity on a body of 0.9 adds about 2.5 units a second; an impulse would add far more.
        Assert.InRange(primeiroPasso, 2, 3);
        // The cap is 17, but a push that begins just below it still adds its full step of about
        // 2.5, so the top speed may end slightly above.
        Assert.InRange(maisRapido, 17, 17 + 2.6f);
        Assert.InRange(maisAlto, 5.5f, 6.1f);
    }

    // Heights of the player's position, which is 1 when he stands.
    [Theory]
    [InlineData(1, 1.0f, 1.3f)]
    [InlineData(2, 1.0f, 1.6f)]
    [InlineData(4, 2.3f, 2.9f)]
    [InlineData(6, 4.2f, 4.8f)]
    [InlineData(30, 5.5f, 6.1f)]
    public void The_longer_the_jump_is_held_the_higher_it_goes(int ticksSegurado, float minimo, float maximo)
    {
        using var corrida = new Corrida();
        corrida.Esperar(0.5f);
        corrida.APe();

        InputFeed.SetKey(Key.Space, true);
        // The first of these ticks only reads the key, so holding for one tick leaves little or no
        // push; that is why the lowest range starts at standing height.
        float maxima = corrida.AlturaMaxima(ticksSegurado);
        InputFeed.SetKey(Key.Space, false);
        // He goes on rising after the release, so the peak is looked for in the next 90 ticks as
        // well.
        maxima = MathF.Max(maxima, corrida.AlturaMaxima(90));

        Assert.InRange(maxima, minimo, maximo);
    }

    [Fact]
    public void A_press_in_the_air_does_nothing()
    {
        using var corrida = new Corrida();
        corrida.Esperar(0.5f);
        var heroi = corrida.APe();
        // Twelve ticks after the release he is still in the air, but no longer being pushed, which
        // is the state the second press must not change.
        corrida.Segurar(Key.Space, 3).Tick(12);
        Assert.True(corrida.Jogador.Y > 1.5f);
        Assert.False(heroi.Subindo);

        float antes = corrida.Corpo.Velocity.Y;
        corrida.Segurar(Key.Space, 3);

        Assert.False(heroi.Subindo);
        // A lower speed than before the press means that only gravity acted during those three
        // ticks.
        Assert.True(corrida.Corpo.Velocity.Y < antes);
    }

    /// <summary>
    /// The touch at 400 jumps and the one at 700 lies in the top seventh. In the third case the
    /// space key is down too, yet the touch makes the game ignore it.
    /// </summary>
    [Theory]
    [InlineData(400, false, true)]
    [InlineData(700, false, false)]
    [InlineData(700, true, false)]
    public void A_touch_jumps_below_the_top_seventh_of_the_screen_and_hides_the_keys(float y, bool comEspaco, bool pula)
    {
        using var corrida = new Corrida();
        corrida.Esperar(0.5f);
        var heroi = corrida.APe();

        InputFeed.SetTouch(1, new Vector2(640, y), true);
        if (comEspaco) InputFeed.SetKey(Key.Space, true);
        corrida.Tick();

        Assert.Equal(pula, heroi.Subindo);
    }

    [Fact]
    public void No_jump_while_not_controllable_and_a_dead_hero_gets_control_back_only_through_control()
    {
        using var corrida = new Corrida();
        corrida.Esperar(0.5f);
        var heroi = corrida.APe();

        heroi.SetControlavel(false);
        corrida.Segurar(Key.Space, 2);
        Assert.False(heroi.Subindo);

        heroi.SetControlavel(true);
        // Control has just been given back, so the press that fails below is refused because of
        // the death alone.
        heroi.Morrer();
        corrida.Segurar(Key.Space, 2);
        Assert.False(heroi.Subindo);
        Assert.True(corrida.Jogador.Find(PlayerController.NomeMeshPersonagem)!.Require<ClipPlayer>().IsPlaying(TobrevaldeController.Morto));

        // The same call that gives control to a living hero also brings a dead one back to where
        // he can jump.
        heroi.SetControlavel(true);
        corrida.Tick();
        corrida.Segurar(Key.Space, 2);
        Assert.True(heroi.Subindo);
    }

    [Fact]
    public void The_jump_speaks_and_picks_a_jump_clip_then_the_run_clip_on_landing()
    {
        using var corrida = new Corrida();
        corrida.Esperar(0.5f);
        corrida.APe();
        var clipes = corrida.Jogador.Find(PlayerController.NomeMeshPersonagem)!.Require<ClipPlayer>();
        Assert.True(clipes.IsPlaying(TobrevaldeController.Correndo));

        corrida.Segurar(Key.Space, 2);
        // Either clip may be picked, so both are accepted.
        Assert.True(clipes.IsPlaying(TobrevaldeController.Pulando) || clipes.IsPlaying(TobrevaldeController.PulandoMortal));
        Assert.True(FalasTobrevalde.Falando());

        // Long enough for a jump held for two ticks to come down again.
        corrida.Esperar(1.5f);
        Assert.True(clipes.IsPlaying(TobrevaldeController.Correndo));
    }

    [Fact]
    public void The_registry_knows_the_hero_by_short_and_full_name_and_swaps_controllers()
    {
        Assert.IsType<TobrevaldeController>(Controladores.Criar("TobrevaldeController"));
        Assert.IsType<TobrevaldeController>(Controladores.Criar(typeof(TobrevaldeController).FullName!));
        // An unknown name gives null instead of an exception.
        Assert.Null(Controladores.Criar("NaveInexistenteController"));

        using var corrida = new Corrida();
        var primeiro = corrida.APe();
        // The new controller has the same type as the old one, so the swap shows only in the old
        // object being gone and exactly one controller being left.
        corrida.Status.SetPlayerController(typeof(TobrevaldeController), false);
        corrida.Tick();

        Assert.False(primeiro.Exists());
        Assert.Single(corrida.Jogador.Components.OfType<PlayerController>());
        Assert.True(corrida.Controlador!.Controlavel());
    }
}
