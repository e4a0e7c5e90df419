namespace Zorvalind.Game;

/// <summary>
/// The barrel kicked off the back of the truck: it drops from the tailgate to the track, bounces once, and rolls back
/// along it towards the hero, its model turning as it goes.
/// </summary>
public class BarrilRolante : Component
{
    private const float Gravidade = 30, Quique = 0.3f;

    /// <summary>How fast it rolls back along the track, in units a second.</summary>
    public float velocidade = 6;

    /// <summary>The model that turns, about its own forward axis; its radius decides how fast.</summary>
    public SceneObject? modelo;

    public float raio = 0.5f;

    private float queda;

    // Shoved off the tailgate, it drops straight to the track, so that the hero sees it down there in good time.
    protected override void OnEnable() => queda = 0;

    protected override void OnFrame()
    {
        float dt = Time.Delta;
        var posicao = Owner.Position;
        posicao.X -= velocidade * dt;
        if (posicao.Y > 0 || queda > 0)
        {
            queda -= Gravidade * dt;
            posicao.Y += queda * dt;
            if (posicao.Y <= 0)
            {
                posicao.Y = 0;
                queda = queda < -4 ? -queda * Quique : 0;
            }
        }
        Owner.Position = posicao;
        // Rolling back along -x turns it about +z, top first towards the hero.
        modelo?.Rotate(Vector3.UnitZ, velocidade / raio * dt / Rotations.Radians);
    }
}
