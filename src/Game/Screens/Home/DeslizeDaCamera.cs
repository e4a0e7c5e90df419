namespace Zorvalind.Game;

/// <summary>
/// The glide of the menu's camera to a thing of the home and back: from one pose to the other in 1 / speed seconds,
/// its angles blended one by one. Each glide starts from nothing, so that every opening moves the camera alike.
/// </summary>
public static class DeslizeDaCamera
{
    public static IEnumerator<Wait> Deslizar(SceneObject camera, Vector3 dePos, Vector3 deRot, Vector3 paraPos, Vector3 paraRot, float velocidade)
    {
        for (float alfa = 0; alfa < 1;)
        {
            alfa += Time.Delta * velocidade;
            float t = Math.Clamp(alfa, 0, 1);
            camera.Position = Vector3.Lerp(dePos, paraPos, t);
            camera.Euler = Vector3.Lerp(deRot, paraRot, t);
            yield return Wait.Frame;
        }
    }
}
