/*
 * Supplies the values that the animated mount's base class asks for, and adds a weapon found in
 * the model. The weapon is looked up and activated once the base start step has run, and the
 * ammunition and reload readings for the HUD come from it.
 */
namespace Zorvalind.Game;

/// <summary>The cubic camel: three points, the hero on its back, and a camel weapon that fires by itself.</summary>
public class CameloMineController : MontariaAnimadaController, IBarrasDoHud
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
        armaCamelo?.Ativar();
    }

    public ArmaCamelo? GetArma() => armaCamelo;

    public override bool TemSombraRegenerativa() => true;

    /// <summary>
    /// Explicit members answer only calls made through IBarrasDoHud; a call on the class itself
    /// still reaches the base's own counters.
    /// </summary>
    int IBarrasDoHud.GetMaxTiros() => BarrasDaArmaCamelo.MaxTiros(armaCamelo);

    int IBarrasDoHud.GetTiros() => BarrasDaArmaCamelo.Tiros(armaCamelo);

    float IBarrasDoHud.GetTempoRestanteParaCarregar() => BarrasDaArmaCamelo.TempoRestante(armaCamelo);

    float IBarrasDoHud.GetTempoParaCarregar() => BarrasDaArmaCamelo.TempoDeRecarga(armaCamelo);

    public override bool MostraAtaque() => BarrasDaArmaCamelo.MostraAtaque(armaCamelo);

    public override bool RecargaCresce() => true;
}
