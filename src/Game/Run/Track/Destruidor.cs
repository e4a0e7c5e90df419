/*
 * Sorts whatever touches the trigger by tag: scenery goes if destruirCenario allows it, coins and
 * pick-ups are only switched off so they can be used again, obstacles deactivate themselves, and
 * other objects without a parent are destroyed.
 */
namespace Zorvalind.Game;

/// <summary>The trigger that trails the player and returns what he has passed to its pool.</summary>
public class Destruidor : Component
{
    public bool destruirCenario;

    private Obstaculo? obstaculo;

    protected override void OnTriggerEnter(Collider other) => DestruirObjetos(other.Owner);

    public virtual void DestruirObjetos(SceneObject go)
    {
        switch (go.Tag)
        {
            case "Cenario":
                if (destruirCenario) (go.Parent ?? go).Destroy();
                return;
            case "Moeda" or "Esmeralda" or "CaixaSurpresa" or "Dovena":
                go.SetActive(false);
                return;
        }

        // The collider may sit on a child of the obstacle, so the tag is sought on the object,
        // then on its direct parent, and no higher.
        var marcado = go.Tag == PlayerStatus.TagObstaculo ? go : go.Parent is { Tag: PlayerStatus.TagObstaculo } pai ? pai : null;
        if (marcado is not null)
        {
            obstaculo = marcado.Get<Obstaculo>();
            obstaculo?.Desativar();
        }
        else if (go.Parent is null) go.Destroy();
    }
}
