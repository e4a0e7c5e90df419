namespace Zorvalind.Content;

/// <summary>The data tables by the paths that the game reads them at, with the templates made from them.</summary>
public static class DataResources
{
    private static readonly string[] Tables =
    [
        "Jsons/transportes.json", "Jsons/visuais.json", "Jsons/partesCamelo.json", "XML/conquistas.xml",
        "Texts/Interface.json", "Texts/Accessories.json", "Texts/Achievements.json", "Texts/Tips.json",
        "Texts/CamelParts.json", "Texts/Vehicles.json", "Texts/LocalServices.json",
        "Texts/Credits/en.txt", "Texts/Credits/pt.txt", "Texts/Credits/es.txt", "Texts/Credits/fr.txt", "Texts/Credits/de.txt",
    ];

    public static void Register(ResourceCatalog catalog)
    {
        foreach (string file in Tables) catalog.Add(Path.ChangeExtension(file, null), () => DataFiles.Read(file));
        catalog.Add(Configuracoes.Recurso, () => DataFiles.Read("settings.json"));
        catalog.Add(Textos.Modelo, static () =>
        {
            var template = new SceneObject("Textos");
            template.Add(new Textos());
            return template;
        });

        // The camel part templates, made from the same table, come with their models.
        CamelParts.Register(catalog);
    }
}
