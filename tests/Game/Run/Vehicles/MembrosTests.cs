/*
 * Checks looks and timing that belong to one vehicle alone, by hitting or moving it and reading
 * its model's parts after a tick. Each test mounts through Montagem and looks up the part by name
 * under the player. Hits run as routines, so a tick must follow each before its effect is read.
 * Parts of the model must be read before the last hit, which takes the vehicle away.
 */
namespace Zorvalind.Tests.Game.Run.Vehicles;

/// <summary>What single vehicles do of their own: the ship's smoke, the zombie's wounds, the mech's pose and jet.</summary>
public class MembrosTests
{
    [Fact]
    public void The_spaceships_smoke_starts_at_the_first_hit_and_thickens_with_each_after()
    {
        using var m = new Montagem();
        m.Montar<NaveBrisocaController>();
        var fumaca = m.Jogador.Require("NaveBrisoca").Require("fumaca").Require<ParticleEmitter>();
        Assert.False(fumaca.IsPlaying);

        var taxas = new List<float?>();
        // The ship has five points, so four hits leave it mounted with its smoke still there to
        // read.
        for (int hit = 0; hit < 4; hit++)
        {
            m.Bater();
            m.Tick();
            taxas.Add(fumaca.Rate);
        }
        Assert.True(fumaca.IsPlaying);
        Assert.Equal([3f, 4f, 5f, 8f], taxas);
    }

    [Fact]
    public void The_zombie_camel_shows_a_quarter_of_his_wounds_for_each_count_of_points_and_his_thrown_body_wears_the_last()
    {
        using var m = new Montagem();
        m.Montar<CameloZumbiController>();
        var corpo = m.Jogador.Require("CameloZumbi").Require(CameloZumbiController.NomeCorpo).Require<MeshRenderer>();
        // The first entry is the unhurt look, so the list runs from four points down to one.
        var quartos = new List<Vector2> { corpo.SharedMaterial.TextureOffset };
        for (int hit = 0; hit < 3; hit++)
        {
            m.Bater();
            m.Tick();
            quartos.Add(corpo.SharedMaterial.TextureOffset);
        }
        Assert.Equal([new(0, 0.5f), new(0, 0), new(0.5f, 0), new(0.5f, 0.5f)], quartos);

        // Kept before the fatal hit removes the model. The ragdoll must wear this same material
        // object, not merely one with an equal offset.
        var material = corpo.SharedMaterial;
        m.Bater();
        m.Tick();
        var ragdoll = Scene.Roots.Single(o => o.Name == CameloController.NomeRagdoll);
        Assert.Same(material, ragdoll.Require(CameloZumbiController.NomeCorpo).Require<MeshRenderer>().SharedMaterial);
    }

    [Fact]
    public void The_mech_fires_only_once_its_attack_pose_is_raised_and_its_jet_burns_in_the_air_and_at_high_speed()
    {
        using var m = new Montagem(alvo: 10);
        var mech = m.Montar<MechController>();
        var fogo = m.Jogador.Require("Mech").Require(MechController.CaminhoDoFogo);
        // 55 ticks is just under a second, and the full magazine throughout shows that no shot
        // leaves while the pose is rising; the next 0.2 seconds must bring the first.
        var antes = m.Amostrar(55, () => mech.GetTiros());
        Assert.All(antes, tiros => Assert.Equal(8, tiros));
        m.Esperar(0.2f);
        Assert.True(mech.GetTiros() < 8);

        // Still in the air from its start hop, then on the ground at a walk, then at a run.
        m.AteParar(3, "the mech stands");
        m.Tick();
        Assert.False(fogo.ActiveSelf);
        // Still on the ground, so speed alone must light the jet.
        m.Corpo.Velocity = new Vector3(17.5f, 0, 0);
        m.Tick();
        Assert.True(fogo.ActiveSelf);
        // Stopping first rules speed out, so after the jump only being in the air can light it.
        m.Corpo.Velocity = Vector3.Zero;
        mech.SetControlavel(true);
        m.Pressionar().Tick(3);
        Assert.True(fogo.ActiveSelf);
    }
}
