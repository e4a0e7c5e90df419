/*
 * Gives each coin entering the trigger its own routine, which moves it frame by frame until it
 * goes inactive or the target is gone. Nothing happens before Iniciar sets the target and turns on
 * atrair, the flag that gates both the countdown in OnFrame and new coins. When time runs out, the
 * flag drops and the owner is destroyed after a short wait.
 */
namespace Zorvalind.Game;

/// <summary>Pulls every coin that enters its sphere toward a target, faster for the coins left behind.</summary>
public class AtrairMoedas : Component
{
    public const float RaioDeAtracao = 8;

    protected const int TamanhoDoAnel = 100;
    private const float FracaoDaVelocidade = 0.5f;
    private const float MultiplicadorAtras = 4;
    private const float EsperaParaDestruir = 2;
    private const float IntervaloDaFala = 10;

    protected int indiceObjetos;
    protected SceneObject?[] objetosAtraidos = new SceneObject?[TamanhoDoAnel];
    protected SceneObject? alvo;
    protected bool atrair;
    protected bool tocarSom;
    protected float tempo;
    protected float tempoTotal;
    protected FalasTobrevalde? falasTobrevalde;

    public bool EstaAtraindo => atrair;

    protected override void OnCreate()
    {
        tocarSom = true;
        falasTobrevalde = FalasTobrevalde.GetInstance();
    }

    public virtual void Iniciar(float t, SceneObject _alvo, SceneObject _item)
    {
        tempo = tempoTotal = t;
        alvo = _alvo;
        // A sphere already on the item is reused and only its radius changes.
        var esfera = _item.Get<SphereCollider>() ?? _item.Add(new SphereCollider { IsTrigger = true });
        esfera.Radius = RaioDeAtracao;
        objetosAtraidos = new SceneObject?[TamanhoDoAnel];
        indiceObjetos = 0;
        atrair = true;
    }

    protected override void OnFrame()
    {
        if (!atrair) return;

        if (tempo > 0) tempo -= Time.Delta;
        else StartRoutine(PararDeAtrairEDestruir());
    }

    public virtual IEnumerator<Wait> PararDeAtrairEDestruir()
    {
        // Cleared before the wait, or OnFrame would start this routine again on the next frame.
        atrair = false;
        yield return Wait.Seconds(EsperaParaDestruir);
        Owner.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!atrair || other.Owner.Tag != GameManager.TagMoeda) return;

        StartRoutine(Atrair(other.Owner));
        if (tocarSom) StartRoutine(TocarSom());
    }

    public virtual IEnumerator<Wait> Atrair(SceneObject obj)
    {
        if (Atraindo(obj)) yield break;

        int slot = indiceObjetos;
        objetosAtraidos[slot] = obj;
        // After slot 99 comes 0, so the hundredth coin after this one takes over its slot.
        indiceObjetos = (indiceObjetos + 1) % TamanhoDoAnel;
        while (obj.IsActive && alvo.Exists())
        {
            float s = FracaoDaVelocidade * (alvo.Get<RigidBody>()?.Velocity.X ?? 0);
            // With the target at 10 units a second, a coin ahead moves at 5 and one behind at 20;
            // with the target still, neither moves.
            float passo = (obj.X < alvo.X ? MultiplicadorAtras * s : s) * Time.Delta;
            var falta = alvo.Position - obj.Position;
            // The last step is just the remainder, so the coin doesn't overshoot.
            obj.Position += falta.Length() <= passo ? falta : Vector3.Normalize(falta) * passo;
            yield return Wait.Frame;
        }
        // By now the slot may hold a later coin, whose mark must stay.
        if (objetosAtraidos[slot] == obj) objetosAtraidos[slot] = null;
    }

    public virtual bool Atraindo(SceneObject obj) => Array.IndexOf(objetosAtraidos, obj) >= 0;

    public virtual IEnumerator<Wait> TocarSom()
    {
        tocarSom = false;
        falasTobrevalde?.Falar(TipoDeFalaTobrevalde.PEGANDO_MOEDAS);
        yield return Wait.Seconds(IntervaloDaFala);
        tocarSom = true;
    }
}
