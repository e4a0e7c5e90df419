namespace Zorvalind.Game;

/// <summary>The steamroller's roller, turning as fast as the camel runs.</summary>
public class RoloCompressor : Component
{
    private const float GrausPorUnidade = 30;

    /// <summary>The roller, which turns about its own x.</summary>
    public SceneObject? rolo;

    private RigidBody? rb;

    protected override void OnStart()
    {
        rb = PlayerStatus.GetInstance()?.Owner.Get<RigidBody>();
        if (rb is null) Enabled = false;
    }

    protected override void OnFrame()
    {
        if (rolo is null || rb is null) return;

        rolo.LocalRotation *= Rotations.About(Vector3.UnitX, rb.Velocity.X * GrausPorUnidade * Time.Delta);
    }
}
