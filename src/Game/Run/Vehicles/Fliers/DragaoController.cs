namespace Zorvalind.Game;

/// <summary>
/// The dragon: ten points and ten fireballs a magazine. When it is lost it is not simply gone: its model is let go,
/// pulls up with a last cry and flies off while the hero runs on.
/// </summary>
public class DragaoController : VoadorController
{
    public const string Voando = "voando", Ataque = "ataque";

    // The neck draws back over the whole wind-up before the fire.
    private const float EntradaDoAtaque = 0.2f;

    private static readonly Vector3 DesvioDaBoca = new(1, -0.2f, 0);

    private ClipPlayer? animacaoTobrevalde;
    private ClipPlayer? animacaoDragao;
    private DragaoHelper? dragaoHelper;

    protected override void OnCreate()
    {
        (maxResistencia, maxTiros, intervaloTiros, tempoParaCarregar) = (10, 10, 0.75f, 15);
        prefabTransporte = Modelo("Dragao");
        base.OnCreate();
        Capsula(new Vector3(0.12f, -0.68f, 0), 0.5f, 2.32f);
    }

    protected override void OnStart()
    {
        if (meshTransporte is not null)
        {
            meshTransporte.Position += new Vector3(-0.86f, -0.58f, 0);
            dragaoHelper = meshTransporte.Get<DragaoHelper>();
        }
        if (dragaoHelper is not null)
        {
            prefabProjetil = dragaoHelper.bolaDeFogo;
            animacaoDragao = dragaoHelper.animacao;
            // The attack moves the neck alone, over the flight.
            if (Tem(animacaoDragao, Ataque) && dragaoHelper.pescoco is { } pescoco) animacaoDragao![Ataque].LimitTo(pescoco);
        }
        base.OnStart();
    }

    public override void Animar()
    {
        animacaoTobrevalde ??= ClipesDoHeroi;
        Tocar(animacaoTobrevalde, PosesDoHeroi.NoDragao);
        Tocar(animacaoDragao, Voando);
    }

    protected override void OnFrame() => VoarComoCriatura(animacaoDragao, Voando, animacaoTobrevalde, PosesDoHeroi.NoDragao);

    /// <summary>The fireball: the neck draws back, the fire leaves the mouth, and the flight comes back.</summary>
    public override IEnumerator<Wait> Atirar(SceneObject alvo) =>
        AtaqueDaCriatura(animacaoDragao, Ataque, EntradaDoAtaque, Voando, ClipPlayer.DefaultFade, CuspirFogo);

    // Once let go the dragon plays its own ending.
    protected override bool Solta => meshTransporte is null;

    private void CuspirFogo()
    {
        var boca = dragaoHelper?.spawnpointDaBolaDeFogo ?? Owner;
        if (GetProjetil() is not { } bola) return;

        bola.Position = NaLinhaDaMira(boca.Position + DesvioDaBoca);
        dragaoHelper?.EmitirSomDeLancarBolaDeFogo();
        bola.SetActive(true);
    }

    /// <summary>The model is kept from the controller's end, and flies off by itself.</summary>
    public override void Morrer()
    {
        // A model that cannot fly off by itself goes with the controller, as any other does.
        if (dragaoHelper is null) return;

        meshTransporte = null;
        dragaoHelper.Terminar();
    }
}
