namespace Zorvalind.Game;

/// <summary>The headless mule: five points, the hero on her spine.</summary>
public class MulaController : MontariaAnimadaController
{
    protected override string NomeDoModelo => "Mula";

    protected override int Resistencia => 5;

    protected override string CaminhoDoAssento => "Mula/Armature/Coluna/" + SlotMontaria;

    protected override string ClipeDeCorrida => CameloController.Correndo;
}
