namespace Zorvalind.Content;

/// <summary>
/// The camel's parts under "PartesCamelo", one template each, with the code, price and level of the parts table and,
/// below the part's component, its model: the weapons and specials hang on the camel as copies of these, and an
/// armour lends the camel's body its material. The two empty slots carry nothing.
/// </summary>
public static class CamelParts
{
    public static void Register(ResourceCatalog catalog)
    {
        foreach (var part in PartesCameloJson.Ler(DataFiles.Read(PartesCameloJson.Recurso + ".json")).partes)
            catalog.Add(ParteCamelo.Pasta + "/" + part.cod, () => Template(part));
    }

    public static SceneObject Template(ParteCameloJson part)
    {
        var template = PartesCameloJson.CriarModelo(part);
        switch (template.Get<ParteCamelo>())
        {
            case ArmaCamelo arma: CamelWeapons.Dress(template, arma); break;
            case ArmaduraCamelo armadura: armadura.materialDaArmadura = CamelArmours.ByCode.GetValueOrDefault(part.cod); break;
            case EspecialCamelo especial: CamelSpecials.Dress(template, especial); break;
        }
        return template;
    }
}
