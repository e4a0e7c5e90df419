namespace Zorvalind.Game;

/// <summary>The cubic camel: three points, the hero on its back, and a camel weapon that fires by itself.</summary>
public class CameloMineController : MontariaAnimadaController
{
    private ArmaCamelo? armaCamelo;

    protected override string NomeDoModelo => "CameloMine";

    protected override int Resistencia => 3;

    protected override string CaminhoDoAssento => "CameloMine/Armature/Corpo/" + SlotMontaria;

    protected override string ClipeDeCorrida => "walk";

    protected override void OnStart()
    {
        base.OnStart();
        armaCamelo = meshTransporte?.GetInChildren<ArmaCamelo>();
    }

    public ArmaCamelo? GetArma() => armaCamelo;

    public override bool TemSombraRegenerativa() => true;

    // The camel weapon keeps its own magazine; until it reports one the HUD shows no weapon bar.
    public override bool MostraAtaque() => false;

    public override bool RecargaCresce() => true;
}
