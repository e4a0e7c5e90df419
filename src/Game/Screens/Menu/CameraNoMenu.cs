/*
 * Sways the menu camera around its starting pose and offers a zoom in and out as routines.
 * OnCreate records the pose and field of view, OnFrame adds a small step on each axis, and
 * Finalizar puts the recorded values back before destroying the component.
 */
namespace Zorvalind.Game;

/// <summary>
/// Keeps the menu's camera breathing: a slow sway on its three axes, each at its own rate, until the run starts and
/// it goes back to the pose it began in.
/// </summary>
public class CameraNoMenu : Component
{
    /// <summary>
    /// Field of view in degrees and its change per second: from 40 to 30 at 20 a second takes half
    /// a second.
    /// </summary>
    private const float FovDeZoom = 30, FovSemZoom = 40, VelocidadeDoZoom = 20, InclinacaoNoZoom = 5;

    public float wiggleRate = 5;
    public float wiggleMagnitude = 0.0005f;
    public Vector3 posicaoInicial;
    public Quaternion rotacaoInicial;
    public float fovInicial;
    public bool finalizou;

    private Camera? camera;
    private float inicio;

    protected override void OnCreate()
    {
        camera = Owner.Get<Camera>();
        posicaoInicial = Owner.Position;
        rotacaoInicial = Owner.Rotation;
        fovInicial = camera?.FieldOfView ?? FovSemZoom;
        inicio = Time.Now;
    }

    protected override void OnFrame()
    {
        if (finalizou) return;

        // The sines act as speeds, scaled by the frame time, so the sway does not depend on the
        // frame rate.
        float t = Time.Now - inicio, r = wiggleRate, m = wiggleMagnitude * Time.Delta;
        Owner.Position += Owner.Up * (MathF.Sin(r * t) * m);
        Owner.Position += Owner.Forward * (MathF.Sin(0.75f * r * t) * m);
        Owner.Position += Owner.Right * (MathF.Sin(0.6f * r * t) * m);
    }

    public void Finalizar()
    {
        finalizou = true;
        Owner.Position = posicaoInicial;
        Owner.Rotation = rotacaoInicial;
        if (camera is not null) camera.FieldOfView = fovInicial;
        Destroy();
    }

    /// <summary>
    /// The last step may pass the limit slightly. Without a camera the loop is skipped and only the
    /// tilt is applied.
    /// </summary>
    public IEnumerator<Wait> ZoomIn()
    {
        while (camera is not null && camera.FieldOfView > FovDeZoom)
        {
            camera.FieldOfView -= VelocidadeDoZoom * Time.Delta;
            yield return Wait.Frame;
        }
        Owner.Euler = Owner.Euler with { X = InclinacaoNoZoom };
    }

    public IEnumerator<Wait> ZoomOut()
    {
        while (camera is not null && camera.FieldOfView < FovSemZoom)
        {
            camera.FieldOfView += VelocidadeDoZoom * Time.Delta;
            yield return Wait.Frame;
        }
    }
}
