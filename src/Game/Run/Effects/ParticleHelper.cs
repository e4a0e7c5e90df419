/*
 * OnCreate spawns an inactive copy of each listed template and files it by name; EmitirParticula
 * then moves that copy and activates it. Instance gives the latest helper created, or null once it
 * is gone.
 */
namespace Zorvalind.Game;

/// <summary>One live copy of each named effect, moved to wherever it is asked for next.</summary>
public class ParticleHelper : Component
{
    private static ParticleHelper? instance;

    public ParticulasRef[] particulas = [];

    private readonly Dictionary<NomeParticulas, SceneObject> particulasDictionary = [];

    public static ParticleHelper? Instance => instance.Exists() ? instance : null;

    protected override void OnCreate()
    {
        instance = this;
        foreach (var referencia in particulas)
        {
            // The first entry for a name wins; without this check a duplicate name would make Add
            // throw.
            if (referencia.particula is null || particulasDictionary.ContainsKey(referencia.nome)) continue;

            var copia = Scene.Spawn(referencia.particula);
            copia.SetActive(false);
            particulasDictionary.Add(referencia.nome, copia);
        }
    }

    public void EmitirParticula(NomeParticulas nome, Vector3 posicao)
    {
        Log.Info("chamando particula");
        if (!particulasDictionary.TryGetValue(nome, out var efeito)) return;

        efeito.Position = posicao;
        efeito.SetActive(true);
    }
}
