namespace Zorvalind.Content;

/// <summary>
/// Lights a flame at an exhaust's mouth exactly while the exhaust's trail is on, so that the fire is seen at once
/// and not only once the trail has grown behind the vehicle.
/// </summary>
public sealed class TrailFlame : Component
{
    public SceneObject? flame;

    private Trail? trail;

    protected override void OnStart() => trail = Owner.Get<Trail>();

    protected override void OnLateFrame()
    {
        if (trail is null || flame is null) return;

        bool lit = trail.Enabled;
        if (flame.ActiveSelf != lit) flame.SetActive(lit);
    }
}
