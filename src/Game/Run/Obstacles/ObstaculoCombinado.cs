namespace Zorvalind.Game;

/// <summary>The root of an obstacle of several parts: it shows them all when laid and frees itself once all are gone.</summary>
public class ObstaculoCombinado : Component
{
    public SceneObject[] obstaculos = [];

    protected override void OnEnable()
    {
        foreach (var parte in obstaculos) parte.SetActive(true);
        StartRoutine(VerificarFilhos());
    }

    public virtual IEnumerator<Wait> VerificarFilhos()
    {
        while (Owner.IsActive)
        {
            if (obstaculos.All(static parte => !parte.ActiveSelf))
            {
                Owner.SetActive(false);
                yield break;
            }
            yield return Wait.Frame;
        }
    }
}
