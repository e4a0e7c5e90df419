/*
 * Keeps the store's two pack panels and shows one at a time. The store reaches it through the
 * static GetInstance, which gives null once the object is gone, and MenuLoja fills its displays.
 */
namespace Zorvalind.Game;

/// <summary>The store's two panels of ten pack displays, coins and emeralds; hidden until a tab of the store shows one.</summary>
public class LojaUIHelper : Component
{
    private static LojaUIHelper? instance;

    public SceneObject? panelMoedas;
    public ExpositorLoja[] expositoresMoedas = [];
    public SceneObject? panelEsmeraldas;
    public ExpositorLoja[] expositoresEsmeraldas = [];

    public static LojaUIHelper? GetInstance() => instance.Exists() ? instance : null;

    protected override void OnCreate()
    {
        // Registered before its object is switched off, so the store can find it while it is
        // hidden.
        instance = this;
        Owner.SetActive(false);
    }

    public ExpositorLoja[] GetExpositoresDeMoedas() => expositoresMoedas;

    public ExpositorLoja[] GetExpositoresDeEsmeraldas() => expositoresEsmeraldas;

    public bool MostrandoMoedas() => panelMoedas is { IsActive: true };

    public bool MostrandoEsmeraldas() => panelEsmeraldas is { IsActive: true };

    /// <summary>
    /// Hides the other panel first, and switches on the owner too, since OnCreate and Fechar leave
    /// it off.
    /// </summary>
    public void MostrarMoedas()
    {
        panelEsmeraldas?.SetActive(false);
        panelMoedas?.SetActive(true);
        Owner.SetActive(true);
    }

    public void MostrarEsmeraldas()
    {
        panelMoedas?.SetActive(false);
        panelEsmeraldas?.SetActive(true);
        Owner.SetActive(true);
    }

    public void Fechar() => Owner.SetActive(false);
}
