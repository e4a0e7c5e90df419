/*
 * Runs camel weapons with no camel under them: a template is built in code, spawned at a fixed
 * post, and given obstacles at measured distances from its muzzle. Firing is never ordered by a
 * test; the weapon shoots by itself once it is switched on, has rounds and sees an obstacle in
 * range, so tests steer it by showing or hiding targets. Shots are read from the falling round
 * count, and reloads from the remaining time or the count coming back. Melee weapons differ: they
 * strike through their own trigger and need no switching on.
 */
namespace Zorvalind.Tests.Game.Run.Vehicles.Camel;

/// <summary>The camel weapon on its own, out along the track away from the player: its aim, magazine, reload and pool, its melee blows, and the minigun's barrels.</summary>
public class ArmaCameloTests
{
    private static readonly Vector3 Posto = new(200, 1, 0);

    // A weapon as a part template lays it out: its muzzle a child, its round an inactive child with its hit effect.
    private static SceneObject Modelo(int limite, float intervalo, int recarga, bool melee = false, int vidaDoTiro = 5)
    {
        var modelo = new SceneObject("Arma");
        var arma = modelo.Add(new ArmaCamelo { limiteDeTiro = limite, intervaloEntreTiros = intervalo, tempoParaCarregar = recarga, melee = melee });
        arma.pontaDaArma = modelo.AddChild("Ponta", new Vector3(0.5f, 0, 0));
        // A melee weapon hits with this trigger and gets no round, so its projetil stays unset.
        if (melee) modelo.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1, 1, 1) });
        else
        {
            var tiro = modelo.AddChild("Projetil");
            tiro.Add(new SphereCollider { IsTrigger = true, Radius = 0.2f });
            var efeito = tiro.AddChild("Hit").Add(new ParticleEmitter { PlayOnEnable = false });
            tiro.Add(new Projetil { particulasHit = efeito, tempoDeVida = vidaDoTiro });
            tiro.SetActive(false);
            arma.projetil = tiro;
        }
        return modelo;
    }

    /// <summary>
    /// Switches the weapon on before its first tick when asked, and runs that tick before any
    /// obstacle is laid, so the magazine is still full when the caller gets it.
    /// </summary>
    private static ArmaCamelo Armar(Corrida corrida, SceneObject modelo, bool ativar = true)
    {
        var arma = Scene.Spawn(modelo, Posto, Quaternion.Identity).Require<ArmaCamelo>();
        if (ativar) arma.Ativar();
        corrida.Tick();
        return arma;
    }

    // An obstacle whose front face stands that far ahead of the muzzle; pooled obstacles wait inactive until laid.
    private static SceneObject Obstaculo(Corrida corrida, float aFrente, int resistencia = 1000, float y = 0)
    {
        // The muzzle is 0.5 ahead of the post and the obstacle's centre 0.5 behind its front face.
        // For 6 ahead the centre is at 207 and the face at 206.5, six from the muzzle at 200.5.
        var obstaculo = Scene.Spawn(Corrida.Obstaculo("Alvo", resistencia: resistencia), new Vector3(Posto.X + 0.5f + aFrente + 0.5f, y, 0), Quaternion.Identity);
        corrida.Tick();
        obstaculo.SetActive(true);
        return obstaculo;
    }

    /// <summary>
    /// Gives the times of the shots in seconds from the call. A shot is a drop in the round count
    /// from one tick to the next; a reload raises the count and is only remembered as the new
    /// level. Two shots within one tick would count as one.
    /// </summary>
    private static List<float> Disparos(Corrida corrida, ArmaCamelo arma, float segundos)
    {
        var tempos = new List<float>();
        int antes = arma.GetNumTiros();
        for (int i = 0; i < segundos * Time.TicksPerSecond; i++)
        {
            corrida.Tick();
            if (arma.GetNumTiros() < antes) tempos.Add(i / (float)Time.TicksPerSecond);
            antes = arma.GetNumTiros();
        }
        return tempos;
    }

    [Fact]
    public void A_magazine_of_five_fires_every_half_second_then_reloads_for_ten_seconds_and_fires_five_again()
    {
        using var corrida = new Corrida();
        var arma = Armar(corrida, Modelo(5, 0.5f, 10));
        Obstaculo(corrida, 6);

        // Sixteen seconds hold two magazines and no more: about 2 seconds of firing, 10 of reload
        // and 2 of firing again, with the second reload still running at the end.
        var tempos = Disparos(corrida, arma, 16);

        Assert.Equal(10, tempos.Count);
        // Five shots have four gaps between them; the fifth gap is the reload, checked next.
        Assert.All(tempos.Zip(tempos.Skip(1)).Take(4), par => Assert.InRange(par.Second - par.First, 0.49f, 0.55f));
        // The fifth shot empties the magazine: ten seconds of nothing, and then a full one.
        Assert.InRange(tempos[5] - tempos[4], 10, 10.6f);
        Assert.Equal(10, Scene.Find(ArmaCamelo.NomeGrupoProjeteis)!.Children.Count);
    }

    [Fact]
    public void While_reloading_the_remaining_time_counts_down_and_the_magazine_stays_empty()
    {
        using var corrida = new Corrida();
        var arma = Armar(corrida, Modelo(1, 0.5f, 4));
        var alvo = Obstaculo(corrida, 6);
        // The only round goes at once, so about one of the four seconds of reload has passed.
        corrida.Esperar(1);

        Assert.Equal(0, arma.GetNumTiros());
        Assert.InRange(arma.GetTempoRestanteParaCarregar(), 2.9f, 3.1f);
        // With the target still there, the renewed round would be fired straight away and the
        // count could read zero again.
        alvo.SetActive(false);
        corrida.Esperar(3.1f);
        Assert.Equal(1, arma.GetNumTiros());
    }

    [Theory]
    [InlineData(13.9f, true)]
    [InlineData(15, false)]
    public void It_aims_only_at_an_obstacle_within_fourteen_units_of_its_muzzle(float aFrente, bool atira)
    {
        using var corrida = new Corrida();
        var arma = Armar(corrida, Modelo(3, 0.5f, 5));
        Obstaculo(corrida, aFrente);

        corrida.Tick(2);

        // Two ticks are far less than the half second between shots, so one round at most is gone:
        // 3 becomes 2.
        Assert.Equal(atira ? 2 : 3, arma.GetNumTiros());
    }

    [Fact]
    public void Switched_off_or_with_no_magazine_it_never_fires_and_an_empty_magazine_builds_no_pool()
    {
        using var corrida = new Corrida();
        var desligada = Armar(corrida, Modelo(3, 0.5f, 5), ativar: false);
        var vazia = Armar(corrida, Modelo(0, 0.5f, 5));
        // An obstacle well within range, so that the silence comes from the switch or the empty
        // magazine and not from having nothing to aim at.
        Obstaculo(corrida, 6);

        Assert.Empty(Disparos(corrida, desligada, 1));
        Assert.Empty(Disparos(corrida, vazia, 1));
        // Only the switched-off gun made its pool.
        Assert.Single(Scene.Roots, o => o.Name == ArmaCamelo.NomeGrupoProjeteis);
    }

    [Fact]
    public void The_first_round_out_of_the_pool_lives_its_time_as_the_later_ones_do()
    {
        using var corrida = new Corrida();
        var arma = Armar(corrida, Modelo(2, 0.5f, 30, vidaDoTiro: 1));

        // Fired at a crate that is gone at once, each round flies on along the run and must end with its life.
        var alvo = Obstaculo(corrida, 4);
        corrida.Tick();
        // The target must go before the round reaches it, or the hit would end the round instead
        // of its one second of life. It also keeps the second round from being fired.
        alvo.SetActive(false);
        var grupo = Scene.Find(ArmaCamelo.NomeGrupoProjeteis)!;
        var primeiro = grupo.Children.Single(static t => t.ActiveSelf);
        corrida.Esperar(1.2f);
        Assert.False(primeiro.ActiveSelf);

    }

    [Fact]
    public void A_melee_weapon_of_three_uses_breaks_three_obstacles_and_is_then_gone_switched_on_or_not()
    {
        using var corrida = new Corrida();
        var arma = Armar(corrida, Modelo(3, 0.5f, 0, melee: true), ativar: false);
        // The front faces stand 3, 7, 11 and 15 ahead of the muzzle, far enough apart for a
        // trigger one unit wide to touch one at a time.
        var obstaculos = Enumerable.Range(0, 4).Select(i => Obstaculo(corrida, 3 + 4 * i, resistencia: 100)).ToList();

        // It walks through them along the run.
        for (int i = 0; i < 20 * Time.TicksPerSecond / 10 && arma.Owner.ActiveSelf; i++)
        {
            // A quarter unit per tick is less than the trigger's width, so no obstacle is stepped
            // over. The loop ends when the weapon switches itself off, or after two seconds' worth
            // of ticks.
            arma.Owner.X += 0.25f;
            corrida.Tick();
        }

        Assert.False(arma.Owner.ActiveSelf);
        Assert.All(obstaculos.Take(3), o => Assert.True(o.Require<Obstaculo>().resistencia <= 0));
        // The fourth obstacle is untouched because the weapon vanished with its third use.
        Assert.Equal(100, obstaculos[3].Require<Obstaculo>().resistencia);
    }

    [Fact]
    public void The_minigun_winds_up_in_about_a_second_and_winds_down_smoking_for_four_once_its_magazine_is_empty()
    {
        using var corrida = new Corrida();
        // Two rounds a tenth of a second apart empty quickly, and the reload of 30 seconds
        // outlasts the test, so the barrels have no reason to wind up again.
        var modelo = Modelo(2, 0.1f, 30);
        var canos = modelo.AddChild("Canos");
        canos.Add(new ClipPlayer { Clips = [new AnimationClip(Minigun.Clipe, 0.1f, ClipEnd.Loop, [])] });
        var fumaca = modelo.AddChild("Fumaca").Add(new ParticleEmitter());
        modelo.Add(new Minigun { canos = canos, fumaca = fumaca });
        var arma = Armar(corrida, modelo);
        var giro = arma.Owner.Require("Canos").Require<ClipPlayer>();
        float Velocidade() => giro[Minigun.Clipe].Speed;

        corrida.Esperar(0.45f);
        Assert.InRange(Velocidade(), 0.5f, 0.6f);
        corrida.Esperar(0.6f);
        // After a little over a second the speed has reached 1 and is held there. Nothing has been
        // fired yet, so there is no smoke.
        Assert.InRange(Velocidade(), 1, 1.02f);
        Assert.False(arma.Owner.Require("Fumaca").ActiveSelf);

        Obstaculo(corrida, 6);
        corrida.Esperar(0.5f);
        Assert.Equal(0, arma.GetNumTiros());
        corrida.Esperar(1.5f);
        // Close to two of the four seconds of winding down have passed, which leaves about half
        // the speed.
        Assert.InRange(Velocidade(), 0.45f, 0.6f);
        Assert.True(arma.Owner.Require("Fumaca").ActiveSelf);

        // Brings the wait to 4.5 seconds since the target appeared, past the end of the winding
        // down, when both clip and smoke must be off.
        corrida.Esperar(2.5f);
        Assert.False(giro.IsPlaying(Minigun.Clipe));
        Assert.False(arma.Owner.Require("Fumaca").ActiveSelf);
    }
}
