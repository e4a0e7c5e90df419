namespace Zorvalind.Game;

/// <summary>Grows an object and fades it (or the reverse) at a steady rate.</summary>
public class AnimarEscalaEAlfa : Component
{
    public float velEscala;
    public float velAlfa;

    protected override void OnFrame()
    {
        if (velEscala != 0) Owner.LocalScale += new Vector3(velEscala * Time.Delta);
        if (velAlfa != 0 && Owner.Get<Renderer>() is { } renderer) renderer.OwnMaterial.Alpha += velAlfa * Time.Delta;
    }
}
