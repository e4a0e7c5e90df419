namespace Zorvalind.Game;

// The troll of the ruins: the camera swings round to show what comes from behind, the troll closes in and then runs
// pinned behind the hero until the crack takes it, and the camera turns ahead again.
public partial class GameManager
{
    private const float LiderancaNoTroll = -1, LiderancaNormal = 7.15f, GiroDaCamera = 2, EsperaAntesDeVirar = 1;
    private const float RecuoDeChegada = 15, RecuoDaPerseguicao = 8, AproximacaoDoTroll = 1, AlturaDoTroll = 4.1f;

    /// <summary>The loose span that breaks under the troll at its fall; a scene object, inactive until then.</summary>
    public SceneObject? ponteDoTroll;

    public IEnumerator<Wait> PrepararCameraParaTroll()
    {
        temTroll = true;
        DestruirObstaculosAFrente();
        StartRoutine(AtivarTrilhaDasRuinas(1));

        while (cameraOffset.X > LiderancaNoTroll)
        {
            cameraOffset.X -= GiroDaCamera * Time.Delta;
            yield return Wait.Frame;
        }
        cameraOffset.X = LiderancaNoTroll;

        if (troll is null || jogador is null) yield break;

        var vivo = Scene.Spawn(troll, new Vector3(jogador.X - RecuoDeChegada, jogador.Y, jogador.Z), Quaternion.Identity);
        troll = vivo;
        vivo.Y = AlturaDoTroll;
        var componente = vivo.Get<Troll>();
        if (componente is not null)
        {
            componente.jogador = jogador;
            componente.ponteSolta = ponteDoTroll;
        }
        Falar(TipoDeFalaTobrevalde.ZOAR_TROLL);

        // It closes in only while the hero runs; a dying or reviving hero is not caught up with.
        float recuo = RecuoDeChegada;
        while (recuo > RecuoDaPerseguicao)
        {
            if (!vivo.Exists()) yield break;
            if (playerStatus is not { } status || !(status.Morrendo() || status.EstaMorto() || status.Revivendo()))
            {
                vivo.X = jogador.X - recuo;
                recuo -= AproximacaoDoTroll * Time.Delta;
            }
            yield return Wait.Frame;
        }

        var corpo = componente?.rBody?.Owner ?? vivo;
        while (vivo.Exists())
        {
            corpo.X = jogador.X - recuo;
            yield return Wait.Frame;
            if (componente?.GetCaiuNaRachadura() == true)
            {
                StartRoutine(AtivarTrilhaDasRuinas(2));
                StartRoutine(NormalizarCameraPosTroll());
                yield break;
            }
        }
    }

    public IEnumerator<Wait> NormalizarCameraPosTroll()
    {
        yield return Wait.Seconds(EsperaAntesDeVirar);
        while (cameraOffset.X < LiderancaNormal)
        {
            cameraOffset.X += GiroDaCamera * Time.Delta;
            yield return Wait.Frame;
        }
        cameraOffset.X = LiderancaNormal;
    }
}
