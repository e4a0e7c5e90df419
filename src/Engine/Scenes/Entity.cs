using System.Diagnostics.CodeAnalysis;

namespace Zorvalind.Engine;

/// <summary>A scene object or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destruction has been asked for and waits for the end of the tick.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>Destroys this at the end of the tick. It gets no further frame, physics or GUI hook.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed) return;

        IsDoomed = true;
        Scene.Doom(this);
    }

    /// <summary>Destroys this after some seconds of scaled time.</summary>
    public void Destroy(float delay) => Scene.DoomLater(this, delay);

    internal abstract void DestroyNow();
}

public static class EntityExtensions
{
    /// <summary>False for null and for whatever has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
