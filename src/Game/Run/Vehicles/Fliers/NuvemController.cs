/*
 * Sets up the cloud's model, capsule and pose over the lift and descent inherited from
 * VoadorController. Its frame paces the hero's clip and the sound but, unlike a creature's, does
 * not call Mirar.
 */
namespace Zorvalind.Game;

/// <summary>The magic cloud: one point, and a sparkle and a sound when it goes.</summary>
public class NuvemController : VoadorController
{
    private SceneObject? brilho;

    protected override void OnCreate()
    {
        prefabTransporte = Modelo("Nuvem");
        base.OnCreate();
        Capsula(new Vector3(0.12f, -0.42f, 0), 0.4f, 2.33f);
        baseOffset = new Vector3(0, -0.325f, 0);
    }

    protected override void OnStart()
    {
        if (meshTransporte is not null) meshTransporte.LocalPosition = new Vector3(0, -1, 0);
        brilho = ExplosaoCompartilhada();
        base.OnStart();
    }

    public override void Animar() => Fade(ClipesDoHeroi, PosesDoHeroi.NaNuvem);

    protected override void OnFrame()
    {
        // At a forward speed of 10 this gives 1.5, where a creature's pace would be 1.
        Velocidade(ClipesDoHeroi, PosesDoHeroi.NaNuvem, VelocidadeFrontal / 10 + 0.5f);
        VolumePelaAltura(0);
    }

    public override void Morrer() => SoltarExplosao(brilho, 1);
}
