namespace Zorvalind.Content;

/// <summary>Where the accessories' templates are kept, a folder for each part type, and how one is put together.</summary>
public static class Wardrobe
{
    // The account that a shared accessory's message names.
    private const string ShareHandle = "ZorvalindGame";

    public static readonly IReadOnlyDictionary<TipoDeParteTobrevalde, string> Folders = new Dictionary<TipoDeParteTobrevalde, string>
    {
        [TipoDeParteTobrevalde.COBERTURA] = "PartesTobrevalde/Coberturas",
        [TipoDeParteTobrevalde.ROUPA] = "PartesTobrevalde/Roupas",
        [TipoDeParteTobrevalde.OCULOS] = "PartesTobrevalde/Oculos",
        [TipoDeParteTobrevalde.MASCARA] = "PartesTobrevalde/Mascaras",
        [TipoDeParteTobrevalde.SAPATOS] = "PartesTobrevalde/Sapatos",
    };

    /// <summary>Every accessory that has a model, by code.</summary>
    public static IEnumerable<(string Code, Func<SceneObject> Template)> All => [.. DefaultAccessories.All, .. HeadCovers.All, .. Glasses.All, .. Masks.All, .. Outfits.All, .. Shoes.All];

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var (code, template) in All) catalog.Add($"{Folders[VisualDoTobrevalde.TipoDoCodigo(code)]}/{code}", template);
    }

    /// <summary>
    /// An accessory's template: its record, and a model that was made in the space of the bone that it is worn on,
    /// so that it sits right at the record's position (0, 0, 0) and rotation (0, 0, 0). A shared one may be told of
    /// to the game's account.
    /// </summary>
    public static SceneObject Accessory(string code, Mesh? model, Material? material = null, bool hidesTurban = false, bool hidesGlasses = false, bool hidesMask = false, bool shared = false)
    {
        var accessory = new SceneObject(code);
        if (model is not null) accessory.Add(new MeshRenderer { Mesh = model, SharedMaterial = material ?? Worn });
        var record = accessory.Add(new VisualDoTobrevalde
        {
            codigo = code,
            tipo = VisualDoTobrevalde.TipoDoCodigo(code),
            esconderTurbante = hidesTurban,
            ocultarOculos = hidesGlasses,
            ocultarMascara = hidesMask,
        });
        if (shared) (record.tweetavel, record.nomeTwitter) = (true, ShareHandle);
        return accessory;
    }

    /// <summary>What a worn thing is drawn with: it is outlined like the hero it sits on.</summary>
    public static Material Worn { get; } = new() { Outline = 1 };
}
