namespace Zorvalind.Content;

/// <summary>
/// Breaks the door of a <see cref="BurstWall"/> once: the door goes, and its splinters, plaster and dust fly out the
/// way the hero runs. It breaks by itself when the player's collider enters its trigger.
/// </summary>
public sealed class WallBurst : Component
{
    public bool IsBroken { get; private set; }

    public void Break()
    {
        if (IsBroken) return;

        IsBroken = true;
        Owner.Find(BurstWall.Door)?.SetActive(false);
        foreach (string name in (ReadOnlySpan<string>)[BurstWall.Splinters, BurstWall.Chunks, BurstWall.Dust])
            Owner.Find(name)?.Get<ParticleEmitter>()?.Play();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == PhysicsLayer.Player) Break();
    }
}
