/*
 * Each frame it takes the hero's X and derives its depth and size from his height above it.
 */
namespace Zorvalind.Game;

/// <summary>The hero's blob shadow: it follows him along the run and spreads as he rises.</summary>
public class SombraDoJogador : Component
{
    public SceneObject? jogador;

    private Vector3 escalaInicial;
    private CapsuleCollider? jogadorCollider;

    protected override void OnStart()
    {
        escalaInicial = Owner.LocalScale;
        jogadorCollider = jogador?.Get<CapsuleCollider>();
    }

    protected override void OnFrame()
    {
        if (jogador is null) return;

        Owner.X = jogador.X;
        if (jogadorCollider is not null)
        {
            // The gap is measured from the capsule's bottom: feet 2 units above the shadow put it
            // at Z -2, and feet below it give 0.
            float h = jogadorCollider.Bounds.Min.Y - Owner.Y;
            Owner.Z = h > 0 ? -h : 0;
        }
        float d = jogador.Y - Owner.Y;
        // Half the height difference is added on X and Y, so 2 units up adds 1 to each.
        Owner.LocalScale = new Vector3(escalaInicial.X + d / 2, escalaInicial.Y + d / 2, 1);
    }
}
