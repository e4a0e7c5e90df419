namespace Zorvalind.Tests.Game.Run.Vehicles;

public class ProjetilTests
{
    // A shot as a vehicle's pool keeps it: made inactive under the pool's root, its hit effect a child.
    // The game's own shots have no collider: their sweep alone finds what they hit.
    private static (SceneObject Tiro, Projetil Projetil) Pool(Corrida corrida, bool colisor = true)
    {
        var modelo = new SceneObject("Projetil");
        if (colisor) modelo.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        var efeito = modelo.AddChild("Hit").Add(new ParticleEmitter { PlayOnEnable = false });
        modelo.Add(new Projetil { particulasHit = efeito, velocidade = 70 });
        var tiro = Scene.Spawn(modelo, Vector3.Zero, Quaternion.Identity);
        tiro.SetActive(false);
        corrida.Tick();
        return (tiro, tiro.Require<Projetil>());
    }

    private static void Disparar(Corrida corrida, SceneObject tiro, Vector3 de)
    {
        tiro.Position = de;
        tiro.SetActive(true);
        corrida.Tick();
    }

    [Fact]
    public void A_fast_shot_breaks_an_obstacle_it_would_pass_within_one_frame_and_leaves_its_effect_there()
    {
        using var corrida = new Corrida();
        var (tiro, projetil) = Pool(corrida);
        var obstaculo = Scene.Spawn(Corrida.Obstaculo("Caixote", largura: 0.3f, resistencia: 2), new Vector3(6, 1, 0), Quaternion.Identity);
        corrida.Tick();
        obstaculo.SetActive(true);
        corrida.Tick();

        // 70 units a second is more than a unit a tick: the shot jumps over the thin crate in one tick but the ray back sees it.
        Disparar(corrida, tiro, new Vector3(5.3f, 1, 0));
        corrida.Tick(3);

        Assert.False(tiro.ActiveSelf);
        Assert.Equal(1, obstaculo.Require<Obstaculo>().resistencia);
        Assert.True(projetil.particulasHit!.Owner.ActiveSelf);
        Assert.Null(projetil.particulasHit.Owner.Parent);
        Assert.InRange(projetil.particulasHit.Owner.X, 5, 8);
    }

    [Fact]
    public void A_shot_that_ends_its_step_inside_an_obstacle_hits_it_in_that_step()
    {
        using var corrida = new Corrida();
        var (tiro, _) = Pool(corrida, colisor: false);
        var obstaculo = Scene.Spawn(Corrida.Obstaculo("Carroca", largura: 1, resistencia: 2), new Vector3(10, 0, 0), Quaternion.Identity);
        corrida.Tick();
        obstaculo.SetActive(true);
        corrida.Tick();

        // From 8 a step of 70/60 leaves it short of the cart's front at 9.5, the next one inside it, where a ray that
        // starts inside finds nothing; the sweep from where it was finds the front.
        Disparar(corrida, tiro, new Vector3(8, 1, 0));
        Assert.True(tiro.ActiveSelf);
        Assert.InRange(tiro.X, 9, 9.5f);
        corrida.Tick();

        Assert.False(tiro.ActiveSelf);
        Assert.Equal(1, obstaculo.Require<Obstaculo>().resistencia);
    }

    [Fact]
    public void A_shot_lives_its_time_from_each_firing_and_not_from_the_pool_making_it()
    {
        using var corrida = new Corrida();
        var (tiro, _) = Pool(corrida);
        corrida.Esperar(6);

        Disparar(corrida, tiro, new Vector3(0, 30, 0));
        corrida.Esperar(4.5f);
        Assert.True(tiro.ActiveSelf);
        Assert.InRange(tiro.X, 300, 330);
        corrida.Esperar(1);
        Assert.False(tiro.ActiveSelf);

        // Fired again from the pool, it flies a whole life again.
        Disparar(corrida, tiro, new Vector3(0, 30, 0));
        corrida.Esperar(4.5f);
        Assert.True(tiro.ActiveSelf);
    }

    [Fact]
    public void Only_an_obstacle_or_a_part_of_one_is_a_target()
    {
        var obstaculo = new SceneObject("Carroca") { Tag = PlayerStatus.TagObstaculo };
        var parte = obstaculo.AddChild("Roda");
        var neto = parte.AddChild("Raio");
        var solto = new SceneObject("Pedra");

        Assert.Same(obstaculo, Projetil.Alvo(obstaculo));
        Assert.Same(obstaculo, Projetil.Alvo(parte));
        Assert.Null(Projetil.Alvo(neto));
        Assert.Null(Projetil.Alvo(solto));
    }
}
