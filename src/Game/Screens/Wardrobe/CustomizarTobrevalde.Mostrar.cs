namespace Zorvalind.Game;

// Which accessory of each type the hero shows, and where every accessory takes its price from.
public partial class CustomizarTobrevalde
{
    /// <summary>Shows the accessory under the cursor in its type's list in place of the one shown before, then the hide rules.</summary>
    public virtual void TrocarParte(TipoDeParteTobrevalde tipo)
    {
        var lista = Lista(tipo);
        if (indiceParte >= 0 && indiceParte < lista.Length)
        {
            var nova = lista[indiceParte];
            switch (tipo)
            {
                case TipoDeParteTobrevalde.COBERTURA:
                    coberturaVisualizada = Trocar(coberturaVisualizada, nova);
                    PlayerVisual.GetInstance()?.ToggleTurbante(nova.esconderTurbante);
                    break;
                case TipoDeParteTobrevalde.ROUPA:
                    roupaVisualizada = Trocar(roupaVisualizada, nova);
                    if (meshDoTobrevalde is not null && nova.Owner.GetInChildren<Renderer>()?.SharedMaterial.Texture is { } pintura)
                        meshDoTobrevalde.OwnMaterial.Texture = pintura;
                    break;
                case TipoDeParteTobrevalde.OCULOS:
                    oculosVisualizado = Trocar(oculosVisualizado, nova);
                    break;
                case TipoDeParteTobrevalde.MASCARA:
                    mascaraVisualizada = Trocar(mascaraVisualizada, nova);
                    break;
                case TipoDeParteTobrevalde.SAPATOS:
                    sapatoVisualizado = Trocar(sapatoVisualizado, nova);
                    sapatoVisualizadoEsquerdo = Trocar(sapatoVisualizadoEsquerdo, sapatosCopia[indiceParte]);
                    sapatoVisualizadoEsquerdo.Owner.LocalScale = Espelho;
                    break;
            }
            parteVisualizada = nova;
        }
        AplicarOcultacao();
        tipoDeParte = tipo;
    }

    /// <summary>Glasses hidden by the cover shown stay in their place in the lists; a hidden pair still hides a mask.</summary>
    public bool OculosOcultos() => coberturaVisualizada is { ocultarOculos: true };

    public bool MascaraOculta() => coberturaVisualizada is { ocultarMascara: true } || oculosVisualizado is { ocultarMascara: true };

    private void AplicarOcultacao()
    {
        if (coberturaVisualizada is null) return;

        oculosVisualizado?.Owner.SetActive(!OculosOcultos());
        mascaraVisualizada?.Owner.SetActive(!MascaraOculta());
    }

    private static VisualDoTobrevalde Trocar(VisualDoTobrevalde? antiga, VisualDoTobrevalde nova)
    {
        antiga?.Owner.SetActive(false);
        nova.Owner.SetActive(true);
        return nova;
    }

    private void LerPrecos()
    {
        jsonVisuais = Resources.Find<string>(VisualTolviJsonCollection.Recurso);
        visuaisDictonary = TabelaDeVisuais.Ler(jsonVisuais);
        jsonCollection = VisualTolviJsonCollection.Ler(jsonVisuais!);
    }

    private VisualDoTobrevalde Precificar(VisualDoTobrevalde modelo) => TabelaDeVisuais.Precificar(modelo, visuaisDictonary);
}
