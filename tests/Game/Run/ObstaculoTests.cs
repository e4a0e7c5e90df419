/*
 * Checks what an obstacle goes through as a reusable copy: laid on the track, worn down or hit,
 * switched off, then laid again as good as new. Each test opens a Corrida first and builds its
 * model, and a single obstacle then goes through Colocar, which hands back the copy together with
 * its live Obstaculo. Switching the copy on again stands for laying it anew, so whatever a break
 * has changed must be undone at that moment. The group hit last is static state on Obstaculo,
 * outside the copies themselves.
 */
namespace Zorvalind.Tests.Game.Run;

public class ObstaculoTests
{
    // A pooled copy as the generator keeps it: spawned, put to sleep by its first start, then laid on the track.
    private static (SceneObject Copia, Obstaculo Obstaculo) Colocar(Corrida corrida, SceneObject modelo, SceneObject? pai = null)
    {
        var copia = Scene.Spawn(modelo, GameManager.EsperaDosObstaculos, Quaternion.Identity, pai);
        // The tick must come before the activation below: the first start switches the copy off,
        // so a copy activated earlier would be put to sleep again.
        corrida.Tick();
        Assert.False(copia.ActiveSelf);
        copia.Position = new Vector3(20, 0, 0);
        copia.SetActive(true);
        return (copia, copia.Require<Obstaculo>());
    }

    private static SceneObject ComBarraESombra()
    {
        var modelo = Corrida.Obstaculo("Carroca", resistencia: 3);
        modelo.Add(new RigidBody { IsKinematic = true });
        var barra = modelo.AddChild("Barra");
        var sombra = modelo.AddChild("Sombra");
        var obstaculo = modelo.Require<Obstaculo>();
        // Both references are set on the model before Colocar spawns from it, because the tests
        // read them through the copy's component.
        obstaculo.barraHp = barra.Add(new FillBar());
        obstaculo.sombra = sombra;
        return modelo;
    }

    [Fact]
    public void Damage_shows_the_bar_and_wears_it_down_until_the_obstacle_breaks()
    {
        using var corrida = new Corrida();
        var (copia, obstaculo) = Colocar(corrida, ComBarraESombra());
        Assert.False(obstaculo.barraHp!.Owner.ActiveSelf);

        // The bar shows the share of resistance left: of 3 points, one hit leaves 2/3 and the next
        // 1/3. The third reaches zero and switches off the copy and its bar.
        obstaculo.AddDano(1);
        Assert.True(obstaculo.barraHp.Owner.ActiveSelf);
        Assert.Equal(2 / 3f, obstaculo.barraHp.Cutoff, 0.001f);
        obstaculo.AddDano(1);
        Assert.Equal(1 / 3f, obstaculo.barraHp.Cutoff, 0.001f);
        obstaculo.AddDano(1);

        Assert.False(copia.ActiveSelf);
        Assert.False(obstaculo.barraHp.Owner.ActiveSelf);

        copia.SetActive(true);
        // Damage far beyond the 3 points breaks it in one blow.
        obstaculo.AddDano(100);
        Assert.False(copia.ActiveSelf);
    }

    [Fact]
    public void A_broken_obstacle_comes_back_whole_when_it_is_laid_again()
    {
        using var corrida = new Corrida();
        var (copia, obstaculo) = Colocar(corrida, ComBarraESombra());
        var colisor = copia.Require<BoxCollider>();
        colisor.IsTrigger = true;
        // Two of three points go, so the 3 and the full bar expected at the end can come only from
        // the reset. The trigger flag set above is one more change to be undone.
        obstaculo.AddDano(2);
        obstaculo.StartRoutine(obstaculo.Destruir());
        // No tick lies between starting Destruir and these checks, so the routine must switch off
        // collider and shadow before its first wait.
        Assert.False(colisor.Enabled);
        Assert.False(obstaculo.sombra!.ActiveSelf);

        copia.SetActive(true);

        Assert.True(colisor.Enabled);
        Assert.False(colisor.IsTrigger);
        Assert.Equal(3, obstaculo.resistencia);
        Assert.True(obstaculo.sombra.ActiveSelf);
        Assert.False(obstaculo.barraHp!.Owner.ActiveSelf);
        Assert.Equal(1, obstaculo.barraHp.Cutoff);
    }

    [Fact]
    public void Laying_the_last_group_hit_again_makes_it_harmful_again()
    {
        using var corrida = new Corrida();
        var (copia, obstaculo) = Colocar(corrida, Corrida.Obstaculo("Jarros"));
        obstaculo.Colidiu();
        // An obstacle without a parent is remembered as its own group. The memory has to be
        // cleared on laying, since a hit on a remembered group does no harm.
        Assert.Same(copia, Obstaculo.GetUltimoObstaculoColidido());
        Assert.False(copia.ActiveSelf);

        copia.SetActive(true);
        Assert.Null(Obstaculo.GetUltimoObstaculoColidido());
    }

    [Fact]
    public void A_broken_obstacle_leaves_its_effect_and_one_piece_of_debris()
    {
        using var corrida = new Corrida();
        var modelo = Corrida.Obstaculo("Caixotes");
        var obstaculo = modelo.Require<Obstaculo>();
        obstaculo.particulas = new SceneObject("Poeira");
        obstaculo.offsetParticulas = Vector3.UnitY;
        obstaculo.prefabDestruido = new SceneObject("Cacos");
        var (copia, viva) = Colocar(corrida, modelo);

        // The obstacle is broken, laid again and broken once more, yet a single "Cacos" may stand
        // among the scene's roots. The effect appears at the obstacle plus its offset: (20, 0, 0)
        // + (0, 1, 0) = (20, 1, 0).
        viva.Colidiu();
        copia.SetActive(true);
        viva.Colidiu();
        corrida.Tick();

        Assert.Equal(new Vector3(20, 1, 0), Scene.Find("Poeira")!.Position);
        Assert.Single(Scene.Roots, static o => o.Name == "Cacos");
    }

    [Fact]
    public void A_combined_obstacle_frees_itself_once_every_part_is_gone()
    {
        using var corrida = new Corrida();
        var modelo = new SceneObject("Varal") { Tag = PlayerStatus.TagObstaculo };
        var partes = Enumerable.Range(0, 2).Select(i => modelo.AddChild(Corrida.Obstaculo($"Lencol {i}"))).ToArray();
        modelo.Add(new ObstaculoCombinado { obstaculos = partes });
        var copia = Scene.Spawn(modelo, GameManager.EsperaDosObstaculos, Quaternion.Identity);
        corrida.Tick(2);
        Assert.False(copia.ActiveSelf);

        copia.SetActive(true);
        var vivas = copia.Children.ToArray();
        Assert.All(vivas, parte => Assert.True(parte.ActiveSelf));
        // One part goes by damage and the other by Desativar, as either way must count. The group
        // is looked at after a tick and stays on while one part is left.
        vivas[0].Require<Obstaculo>().AddDano(1);
        corrida.Tick();
        Assert.True(copia.ActiveSelf);

        vivas[1].Require<Obstaculo>().Desativar();
        corrida.Tick();
        Assert.False(copia.ActiveSelf);
    }

    [Fact]
    public void An_obstacle_with_its_own_clip_plays_it_before_it_goes_and_is_rewound_when_laid_again()
    {
        using var corrida = new Corrida();
        var modelo = Corrida.Obstaculo("Jarros");
        modelo.Add(new RigidBody { IsKinematic = true });
        modelo.AddChild("Cacos").Add(new BoxCollider());
        var clipes = modelo.Add(new ClipPlayer { Clips = [new AnimationClip("quebrar", 0.5f, ClipEnd.Hold, [])] });
        var (copia, obstaculo) = Colocar(corrida, modelo);
        var viva = copia.Require<ClipPlayer>();

        obstaculo.Colidiu();
        Assert.True(viva.IsPlaying("quebrar"));
        // Colliders go at once, the child's included, while the object stays visible for its
        // half-second clip: still there at 0.4 s, gone by 0.6 s.
        Assert.All(copia.GetAllInChildren<Collider>(), colisor => Assert.False(colisor.Enabled));
        corrida.Esperar(0.4f);
        Assert.True(copia.ActiveSelf);
        corrida.Esperar(0.2f);
        Assert.False(copia.ActiveSelf);

        copia.SetActive(true);
        Assert.False(viva.IsPlaying("quebrar"));
        Assert.All(copia.GetAllInChildren<Collider>(), colisor => Assert.True(colisor.Enabled && !colisor.IsTrigger));
    }
}
