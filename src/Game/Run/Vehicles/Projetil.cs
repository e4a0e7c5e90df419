namespace Zorvalind.Game;

/// <summary>
/// A pooled shot: once sent from the muzzle it flies along the run by itself, wears down the first obstacle that it
/// meets and goes back to its pool. Its hit effect is left behind in the world, so that it plays where the hit was.
/// </summary>
public class Projetil : Component
{
    public int tempoDeVida = 5;
    public int dano = 1;
    public ParticleEmitter? particulasHit;
    public float velocidade = 70;

    private Vector3 posicaoAnterior;
    private bool acordou;

    /// <summary>The first enabling is the pool making the copy; every later one is a shot.</summary>
    protected override void OnEnable()
    {
        if (acordou) StartRoutine(Inicializar());
        else acordou = true;
        particulasHit?.Owner.SetActive(true);
    }

    protected override void OnStart() => particulasHit?.Owner.SetParent(null);

    /// <summary>Lives for its time, unless a hit or leaving the view sends it back sooner.</summary>
    public virtual IEnumerator<Wait> Inicializar()
    {
        posicaoAnterior = Owner.Position;
        yield return Wait.Seconds(tempoDeVida);
        Owner.SetActive(false);
    }

    // The ray back to where it was a frame ago catches an obstacle that a fast shot would pass through in one step. A
    // ray that starts inside a collider meets nothing, so a shot that ends its step inside an obstacle (at 70 a second
    // it moves more than a metre a frame, wider than most) is caught by the same sweep cast forward from where it was.
    protected override void OnFrame()
    {
        Owner.X += velocidade * Time.Delta;
        var atras = posicaoAnterior - Owner.Position;
        float distancia = new Vector2(atras.X, atras.Y).Length();
        if (distancia <= 0) return;

        var direcao = Vector3.Normalize(atras);
        if ((Varrer(Owner.Position, direcao, distancia) ?? Varrer(posicaoAnterior, -direcao, distancia)) is { } alvo) Colidir(alvo);
    }

    private static SceneObject? Varrer(Vector3 origem, Vector3 direcao, float distancia) =>
        Physics.Raycast(origem, direcao, distancia, out var hit) ? Alvo(hit.Collider.Owner) : null;

    protected override void OnLateFrame() => posicaoAnterior = Owner.Position;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Alvo(other.Owner) is { } alvo) Colidir(alvo);
    }

    protected override void OnContact(Contact contact)
    {
        if (Alvo(contact.Other.Owner) is { } alvo) Colidir(alvo);
    }

    /// <summary>Wears the obstacle down by its damage (anything else it meets is simply gone), shows the hit and returns.</summary>
    public virtual void Colidir(SceneObject alvo)
    {
        if (!Owner.ActiveSelf) return;

        if (alvo.Get<Obstaculo>() is { } obstaculo) obstaculo.AddDano(dano);
        else alvo.Destroy();
        if (particulasHit is not null)
        {
            particulasHit.Owner.Position = Owner.Position;
            particulasHit.Owner.SetActive(true);
            particulasHit.Play();
            particulasHit.Owner.Get<AudioSource>()?.Play();
        }
        Owner.SetActive(false);
    }

    protected override void OnInvisible()
    {
        if (!Owner.ActiveSelf) return;

        Owner.SetActive(false);
        particulasHit?.Owner.SetActive(true);
    }

    protected override void OnDestroy()
    {
        if (particulasHit.Exists()) particulasHit.Owner.Destroy();
    }

    /// <summary>The obstacle that a collider belongs to: its own object or its parent, when tagged as one.</summary>
    public static SceneObject? Alvo(SceneObject tocado) =>
        tocado.Tag == PlayerStatus.TagObstaculo ? tocado
        : tocado.Parent is { Tag: PlayerStatus.TagObstaculo } pai ? pai
        : null;
}
