/*
 * Dresses a hero in a small run scene and checks which accessories are worn, hidden, mirrored or
 * replaced. Guarda registers the accessory templates by path, Vestido builds the hero, writes the
 * accessory codes into the player's profile and has PlayerVisual load them, and each test then
 * inspects that PlayerVisual. The profile must hold the codes before CarregarVisual is called, and
 * a tick of the run follows each load before anything is checked. The test that calls Vestido
 * disposes the run it returns.
 */
namespace Zorvalind.Tests.Game.Run;

public class VisualTests
{
    /// <summary>
    /// The painters draw nothing because textures are compared by reference: two separate instances
    /// are enough to tell the body's first texture from the one the clothes bring.
    /// </summary>
    private static readonly Texture Turbante = new Painting(1, 1, static _ => { });
    private static readonly Texture Tunica = new Painting(1, 1, static _ => { });

    /// <summary>
    /// The accessory's type is worked out from its code, and ajustar runs last, so it can override
    /// whatever was set on the component.
    /// </summary>
    private static SceneObject Acessorio(string codigo, Action<VisualDoTobrevalde>? ajustar = null)
    {
        var modelo = new SceneObject(codigo);
        var visual = modelo.Add(new VisualDoTobrevalde { codigo = codigo, tipo = VisualDoTobrevalde.TipoDoCodigo(codigo) });
        ajustar?.Invoke(visual);
        return modelo;
    }

    private static void Guarda(ResourceCatalog catalogo)
    {
        // The clothes need a renderer of their own, since their texture is what the body must end
        // up wearing.
        var roupa = Acessorio("r004");
        roupa.Add(new MeshRenderer { SharedMaterial = new Material { Texture = Tunica } });
        // c003 is the cover with every hiding flag set, while c005 keeps the defaults, so changing
        // from one to the other shows whether hiding is undone.
        var acessorios = new (string Pasta, SceneObject Modelo)[]
        {
            ("Coberturas", Acessorio("c003", static v => (v.posicao, v.rotacao, v.esconderTurbante, v.ocultarOculos, v.ocultarMascara) = (new Vector3(0, 0.2f, 0), new Vector3(0, 0, 10), true, true, true))),
            ("Coberturas", Acessorio("c005")),
            ("Roupas", roupa),
            ("Oculos", Acessorio("oc002")),
            ("Mascaras", Acessorio("m001")),
            ("Sapatos", Acessorio("s002")),
        };
        // The key joins folder and code, as in PartesTobrevalde/Coberturas/c003. Nothing is
        // registered for c999, which is how a test asks for no cover.
        foreach (var (pasta, modelo) in acessorios) catalogo.Add($"PartesTobrevalde/{pasta}/{modelo.Name}", () => modelo);
    }

    private static (Corrida Corrida, PlayerVisual Visual, Material SemTurbante) Vestido(string cobertura)
    {
        var semTurbante = new Material();
        var corrida = new Corrida(recursos: Guarda, montar: (_, cena) =>
        {
            var heroi = cena.Add("Heroi");
            var cabeca = heroi.AddChild("Cabeca", new Vector3(0, 1.6f, 0));
            var direito = heroi.AddChild("PeDireito", new Vector3(0.1f, 0, 0));
            var esquerdo = heroi.AddChild("PeEsquerdo", new Vector3(-0.1f, 0, 0));
            var corpo = heroi.Add(new MeshRenderer { SharedMaterial = new Material { Texture = Turbante } });
            // The body's starting material is also materialDefault, so a test can tell by
            // reference whether the load swapped it.
            heroi.Add(new PlayerVisual { cabeca = cabeca, peDireito = direito, peEsquerdo = esquerdo, mesh = corpo, materialDefault = corpo.SharedMaterial, materialSemTurbante = semTurbante });
        });
        var info = PlayerInfo.GetPlayerInfo();
        (info.coberturaPadrao, info.roupaPadrao, info.oculosPadrao, info.mascaraPadrao, info.sapatoPadrao) = (cobertura, "r004", "oc002", "m001", "s002");
        var visual = PlayerVisual.GetInstance()!;
        visual.CarregarVisual();
        corrida.Tick();
        return (corrida, visual, semTurbante);
    }

    [Fact]
    public void A_cover_that_hides_the_turban_glasses_and_mask_keeps_them_hidden_after_the_parts_are_shown_again()
    {
        var (corrida, visual, semTurbante) = Vestido("c003");
        using var _ = corrida;

        // The cover's offset is local to the head: 0.2 above a head at 1.6 puts it 1.8 above the
        // hero's origin.
        Assert.Same(visual.cabeca, visual.Cobertura!.Parent);
        Assert.Equal(new Vector3(0, 0.2f, 0), visual.Cobertura.LocalPosition);
        Assert.Equal(10, visual.Cobertura.LocalEuler.Z, 0.01f);
        Assert.Same(Tunica, visual.mesh!.OwnMaterial.Texture);
        // The colour is compared instead of the reference, so the check also holds if the renderer
        // carries a copy of the material.
        Assert.Equal(semTurbante.Color, visual.mesh.SharedMaterial.Color);
        Assert.NotSame(visual.materialDefault, visual.mesh.SharedMaterial);
        Assert.False(visual.Oculos!.ActiveSelf);
        Assert.False(visual.Mascara!.ActiveSelf);

        // Showing the parts again must not simply activate them all, or the glasses and mask would
        // appear through the cover.
        visual.Desativar();
        visual.Ativar();
        Assert.True(visual.Cobertura.ActiveSelf);
        Assert.False(visual.Oculos.ActiveSelf);
        Assert.False(visual.Mascara.ActiveSelf);
    }

    [Fact]
    public void Without_a_cover_hidden_glasses_and_mask_stay_hidden_and_the_left_shoe_is_mirrored()
    {
        var (corrida, visual, _) = Vestido("c999");
        using var __ = corrida;
        Assert.Null(visual.Cobertura);
        Assert.True(visual.Oculos!.ActiveSelf);

        // With no cover the glasses start visible, yet hiding and showing the parts brings back
        // the shoes and not the glasses or mask.
        visual.Desativar();
        visual.Ativar();

        Assert.False(visual.Oculos.ActiveSelf);
        Assert.False(visual.Mascara!.ActiveSelf);
        Assert.Same(visual.peEsquerdo, visual.SapatoPeEsquerdo!.Parent);
        // One template, s002, serves both feet; the X scale of -1 turns it into the left shoe.
        Assert.Equal(new Vector3(-1, 1, 1), visual.SapatoPeEsquerdo.LocalScale);
        Assert.Equal(Vector3.One, visual.SapatoPeDireito!.LocalScale);
        Assert.True(visual.SapatoPeEsquerdo.ActiveSelf);
    }

    [Fact]
    public void Dressing_again_replaces_what_was_worn()
    {
        var (corrida, visual, _) = Vestido("c003");
        using var _ = corrida;
        var antes = visual.Cobertura!;

        PlayerInfo.GetPlayerInfo().coberturaPadrao = "c005";
        visual.CarregarVisual();
        corrida.Tick();

        Assert.False(antes.Exists());
        Assert.Equal("c005", visual.Cobertura!.Name);
        // Only cover codes start with c here, as the glasses are oc002 and the mask m001, so a
        // single match proves the old cover left the head.
        Assert.Single(visual.cabeca!.Children, static parte => parte.Name.StartsWith('c'));
        Assert.True(visual.Oculos!.ActiveSelf);
    }
}
