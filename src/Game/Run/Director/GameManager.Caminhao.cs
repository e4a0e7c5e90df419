namespace Zorvalind.Game;

// The desert's truck: called in once the desert has gone on a while, with the way ahead cleared and the music started
// again, and sent away later for good.
public partial class GameManager
{
    private const float EsperaParaIrEmbora = 1, EsperaPelaTrilha = 2;

    public SceneObject? caminhaoHaterPrefab;

    public IEnumerator<Wait> ChamarHater()
    {
        if (!caminhaoHaterInstance.Exists())
        {
            if (caminhaoHaterPrefab is not null) caminhaoHaterInstance = Scene.Spawn(caminhaoHaterPrefab, Vector3.Zero, Quaternion.Identity);
        }
        else caminhaoHaterInstance.SetActive(true);
        temHater = true;

        var saida = FadeOut(FadeNormal);
        while (saida.MoveNext()) yield return saida.Current;
        if (musica is not null)
        {
            musica.Stop();
            musica.Pitch = 1;
        }
        DestruirObstaculosAFrente();

        yield return Wait.Frame;
        musica?.Play();
        var entrada = FadeIn(FadeNormal, VolumeDasTrilhas);
        while (entrada.MoveNext()) yield return entrada.Current;
    }

    public IEnumerator<Wait> HaterVaiEmbora()
    {
        temHater = false;
        haterFoiEmbora = true;
        yield return Wait.Seconds(EsperaParaIrEmbora);
        CaminhaoHater.Instance?.IrEmbora();
        yield return Wait.Seconds(EsperaPelaTrilha);
        StartRoutine(AtivarTrilhaDoDeserto());
    }
}
