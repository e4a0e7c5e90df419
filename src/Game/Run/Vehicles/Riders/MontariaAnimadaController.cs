namespace Zorvalind.Game;

/// <summary>
/// The riders that a state machine drives and that carry the hero on a bone of their own: the cubic camel and the
/// headless mule. They differ only by their values.
/// </summary>
public abstract class MontariaAnimadaController : MontariaDePuloController
{
    public const string ParametroVelocidade = "velocidade", GatilhoPular = "pular", GatilhoCancelarPulo = "cancelar_pulo";

    private static readonly Vector3 DeslocamentoDoModelo = new(0.4f, -1.15f, 0);

    protected abstract string NomeDoModelo { get; }

    protected abstract int Resistencia { get; }

    /// <summary>Where the hero sits, below the model.</summary>
    protected abstract string CaminhoDoAssento { get; }

    /// <summary>The run clip of the state machine, during which a touch is no landing.</summary>
    protected abstract string ClipeDeCorrida { get; }

    protected override void OnCreate()
    {
        maxResistencia = Resistencia;
        prefabTransporte = Modelo(NomeDoModelo);
        base.OnCreate();
        Capsula(new Vector3(0.16f, -1.1f, 0), 0.6f, 2.2f);
    }

    protected override void OnStart()
    {
        ComecarDeLado(DeslocamentoDoModelo);
        // The hero takes his riding clip before he is seated.
        base.OnStart();
        SentarPersonagem(CaminhoDoAssento);
    }

    public override void Animar() => Tocar(ClipesDoHeroi, PosesDoHeroi.NoCamelo);

    protected override void OnFrame()
    {
        base.OnFrame();
        float velocidade = VelocidadeFrontal / 10 + 0.5f;
        animator?.SetFloat(ParametroVelocidade, velocidade);
        Velocidade(ClipesDoHeroi, PosesDoHeroi.NoCamelo, velocidade);
    }

    protected override void AoPularDoChao()
    {
        Fade(ClipesDoHeroi, PosesDoHeroi.NoCameloPulando);
        animator?.SetTrigger(GatilhoPular);
    }

    public override void SegundoPulo()
    {
        base.SegundoPulo();
        if (!pular) return;

        Tocar(ClipesDoHeroi, PosesDoHeroi.NoCameloSegundoPulo);
        animator?.SetTrigger(GatilhoPular);
    }

    protected override void OnContact(Contact contact)
    {
        bool correndo = animator is not null && animator.CurrentClip(0) == ClipeDeCorrida;
        if (!controlavel || !meshPersonagem.Exists() || contact.Normal.Y <= 0 || correndo) return;
        if (!NoChao(Owner.Position + baseOffset)) return;

        doubleJump = false;
        animator?.SetTrigger(GatilhoCancelarPulo);
        Animar();
    }

    public override void Morrer() => DevolverPersonagem();
}
