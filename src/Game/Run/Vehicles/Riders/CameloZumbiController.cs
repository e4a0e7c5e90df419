namespace Zorvalind.Game;

/// <summary>The zombie camel: four points, and his body's picture shows more of his wounds with each hit.</summary>
public class CameloZumbiController : CameloController
{
    public const string NomeCorpo = "camelo";

    private const int Resistencia = 4;

    // The body's picture is a 2 × 2 sheet, a quarter for each count of points from four down to one.
    private static readonly Vector2 Inteiro = new(0, 0.5f);

    private MeshRenderer? mesh;

    protected override void CameloInit() => prefabTransporte = Modelo("CameloZumbi");

    protected override void OnCreate()
    {
        base.OnCreate();
        maxResistencia = Resistencia;
        SetResistencia(Resistencia);
    }

    protected override void OnStart()
    {
        base.OnStart();
        mesh = meshTransporte?.Find(NomeCorpo)?.Get<MeshRenderer>();
        if (mesh is not null) mesh.OwnMaterial.TextureOffset = Inteiro;
    }

    public override void PerdeResistencia()
    {
        base.PerdeResistencia();
        AtualizarTextura();
    }

    public void AtualizarTextura()
    {
        if (mesh is null) return;

        Vector2? quarto = GetResistencia() switch
        {
            3 => new Vector2(0, 0),
            2 => new Vector2(0.5f, 0),
            1 => new Vector2(0.5f, 0.5f),
            _ => null,
        };
        if (quarto is { } offset) mesh.OwnMaterial.TextureOffset = offset;
    }

    /// <summary>His thrown body wears the same wounds.</summary>
    public override void Morrer()
    {
        if (cameloRagdoll.Exists() && mesh is not null && cameloRagdoll.Find(NomeCorpo)?.Get<MeshRenderer>() is { } corpo)
            corpo.SharedMaterial = mesh.SharedMaterial;
        base.Morrer();
    }
}
