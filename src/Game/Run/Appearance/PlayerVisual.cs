/*
 * Spawns copies of accessory templates under the hero's head and feet, while an outfit becomes a
 * texture on the body mesh. OnStart runs CarregarVisual, which clears the worn copies, asks
 * PlayerInfo for the active code of each part type and hands each matching template to Vestir.
 * When the parts are in place, VerificarSeOcultaOculosEMascara decides whether glasses and mask
 * show, from the flags that the spawned copies carry. Desativar and Ativar switch the worn copies
 * off and on without spawning anything.
 */
namespace Zorvalind.Game;

/// <summary>
/// Dresses the hero in the accessories that the player has equipped: a head cover, an outfit, glasses, a mask and
/// shoes, one per part type, found among the templates of each part type's folder by their code.
/// </summary>
public class PlayerVisual : Component
{
    public static PlayerVisual? instancia;

    /// <summary>
    /// CarregarVisual walks these entries in order, so a cover changes the body's material before
    /// the outfit's texture is set. A part type with no entry here is not loaded.
    /// </summary>
    public static readonly (TipoDeParteTobrevalde Tipo, string Pasta)[] Pastas =
    [
        (TipoDeParteTobrevalde.COBERTURA, "PartesTobrevalde/Coberturas"),
        (TipoDeParteTobrevalde.ROUPA, "PartesTobrevalde/Roupas"),
        (TipoDeParteTobrevalde.OCULOS, "PartesTobrevalde/Oculos"),
        (TipoDeParteTobrevalde.MASCARA, "PartesTobrevalde/Mascaras"),
        (TipoDeParteTobrevalde.SAPATOS, "PartesTobrevalde/Sapatos"),
    ];

    /// <summary>
    /// A negative X scale mirrors the shoe, so one template serves both feet.
    /// </summary>
    private static readonly Vector3 Espelho = new(-1, 1, 1);

    public SceneObject? cabeca;
    public SceneObject? peDireito;
    public SceneObject? peEsquerdo;
    public Material? materialDefault;
    public Material? materialSemTurbante;
    public MeshRenderer? mesh;

    private SceneObject? cobertura;
    private SceneObject? oculos;
    private SceneObject? mascara;
    private SceneObject? sapatoPeDireito;
    private SceneObject? sapatoPeEsquerdo;

    public static PlayerVisual? GetInstance() => instancia;

    public SceneObject? Cobertura => cobertura;
    public SceneObject? Oculos => oculos;
    public SceneObject? Mascara => mascara;
    public SceneObject? SapatoPeDireito => sapatoPeDireito;
    public SceneObject? SapatoPeEsquerdo => sapatoPeEsquerdo;

    protected override void OnCreate() => instancia = this;

    protected override void OnStart() => CarregarVisual();

    /// <summary>Takes off whatever is worn and dresses the hero again from the player record. The folders are read every time.</summary>
    public void CarregarVisual()
    {
        // Destroyed parts must also leave the fields, or Desativar, Ativar and the hide rule would
        // go on working with dead objects. The outfit is not in the list because it spawns no
        // object.
        foreach (var parte in (SceneObject?[])[cobertura, oculos, mascara, sapatoPeDireito, sapatoPeEsquerdo]) parte?.Destroy();
        (cobertura, oculos, mascara, sapatoPeDireito, sapatoPeEsquerdo) = (null, null, null, null, null);

        var info = PlayerInfo.GetPlayerInfo();
        foreach (var (tipo, pasta) in Pastas)
        {
            string? codigo = info.GetVisualAtivo(tipo);
            foreach (var modelo in Resources.LoadAll<SceneObject>(pasta))
            {
                // Templates without the component are passed over. A null active code matches no
                // template, so that part type stays bare.
                if (modelo.Get<VisualDoTobrevalde>() is not { } visual || visual.codigo != codigo) continue;
                Vestir(tipo, modelo, visual);
            }
        }
        VerificarSeOcultaOculosEMascara();
    }

    private void Vestir(TipoDeParteTobrevalde tipo, SceneObject modelo, VisualDoTobrevalde visual)
    {
        switch (tipo)
        {
            case TipoDeParteTobrevalde.COBERTURA:
                cobertura = NaCabeca(modelo, visual, cobrir: true);
                break;
            case TipoDeParteTobrevalde.OCULOS:
                oculos = NaCabeca(modelo, visual, cobrir: false);
                break;
            case TipoDeParteTobrevalde.MASCARA:
                mascara = NaCabeca(modelo, visual, cobrir: false);
                break;
            case TipoDeParteTobrevalde.ROUPA:
                // The template is not spawned; it lends the texture of a renderer found in it. The
                // texture goes to OwnMaterial, the same place where ToggleTurbante puts it back
                // after a change of body.
                if (mesh is not null && modelo.GetInChildren<Renderer>()?.SharedMaterial.Texture is { } textura) mesh.OwnMaterial.Texture = textura;
                break;
            case TipoDeParteTobrevalde.SAPATOS:
                if (peDireito is not null) sapatoPeDireito = NoPe(modelo, peDireito);
                if (peEsquerdo is not null)
                {
                    sapatoPeEsquerdo = NoPe(modelo, peEsquerdo);
                    sapatoPeEsquerdo.LocalScale = Espelho;
                }
                break;
        }
    }

    /// <summary>
    /// Without a head nothing is spawned and the body keeps its material. The offsets in the
    /// accessory are local to the head, so they are applied once the copy is its child.
    /// </summary>
    private SceneObject? NaCabeca(SceneObject modelo, VisualDoTobrevalde visual, bool cobrir)
    {
        if (cabeca is null) return null;

        var copia = Scene.Spawn(modelo, cabeca.Position, cabeca.Rotation, cabeca);
        copia.LocalPosition = visual.posicao;
        // Glasses and masks pass false for cobrir, so they leave the turban as the cover set it.
        if (cobrir) ToggleTurbante(visual.esconderTurbante);
        copia.LocalEuler = visual.rotacao;
        return copia;
    }

    private static SceneObject NoPe(SceneObject modelo, SceneObject pe)
    {
        var copia = Scene.Spawn(modelo, pe);
        copia.LocalPosition = Vector3.Zero;
        return copia;
    }

    /// <summary>A head cover may hide the glasses, and a cover or the glasses may hide the mask.</summary>
    public void VerificarSeOcultaOculosEMascara()
    {
        // The rule needs both a cover and glasses; with either missing it changes nothing, and
        // each part keeps the state it had.
        if (cobertura?.Get<VisualDoTobrevalde>() is not { } daCobertura || oculos?.Get<VisualDoTobrevalde>() is not { } dosOculos) return;

        oculos.SetActive(!daCobertura.ocultarOculos);
        // One flag is enough to hide the mask: a cover with false and glasses with true give
        // !false && !true, which is false.
        mascara?.SetActive(!daCobertura.ocultarMascara && !dosOculos.ocultarMascara);
    }

    public void Desativar()
    {
        foreach (var parte in (SceneObject?[])[cobertura, oculos, mascara, sapatoPeDireito, sapatoPeEsquerdo]) parte?.SetActive(false);
    }

    /// <summary>Shows the parts again; glasses and mask only as the hide rule allows.</summary>
    public void Ativar()
    {
        cobertura?.SetActive(true);
        if (oculos is not null) VerificarSeOcultaOculosEMascara();
        if (mascara is not null) VerificarSeOcultaOculosEMascara();
        sapatoPeDireito?.SetActive(true);
        sapatoPeEsquerdo?.SetActive(true);
    }

    /// <summary>Swaps the body for the one with or without the turban, keeping the outfit's texture.</summary>
    public void ToggleTurbante(bool esconder)
    {
        if (mesh is null) return;

        // Read before the swap, because afterwards SharedMaterial is the other body's material and
        // the outfit's texture could no longer be found there.
        var textura = mesh.SharedMaterial.Texture;
        var material = esconder ? materialSemTurbante : materialDefault;
        if (material is not null) mesh.SharedMaterial = material;
        mesh.OwnMaterial.Texture = textura;
    }
}
