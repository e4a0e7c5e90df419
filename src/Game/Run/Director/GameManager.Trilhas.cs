namespace Zorvalind.Game;

// The music of the places: each fades the one before out and its own in, at so much volume a second.
public partial class GameManager
{
    private const float FadeNormal = 2, FadeDoTroll = 0.1f, EntradaDoTroll = 0.2f, FadeDaQueda = 1;
    private const float PitchDoTroll = 1.1f, VolumeDoTroll = 0.4f, PitchDaQueda = 1.2f;

    public IEnumerator<Wait> AtivarTrilhaDoDeserto()
    {
        yield return Wait.Seconds(EsperaDaTrilhaDoDeserto);
        var troca = TrocarTrilha(musicaDoDeserto, PitchDoDeserto, VolumeDasTrilhas);
        while (troca.MoveNext()) yield return troca.Current;
    }

    public IEnumerator<Wait> AtivarTrilhaDaCaverna()
    {
        yield return Wait.Seconds(EsperaDaTrilhaDaCaverna);
        var troca = TrocarTrilha(musicaDaCaverna, PitchDaCaverna, VolumeDasTrilhas);
        while (troca.MoveNext()) yield return troca.Current;
    }

    /// <summary>The ruins' tune, then the same tune quickened when the troll comes, and again from its start when he falls.</summary>
    public IEnumerator<Wait> AtivarTrilhaDasRuinas(int fase)
    {
        if (musica is null) yield break;

        IEnumerator<Wait> passos;
        switch (fase)
        {
            case 0:
                // Unlike the other places' tunes, this one starts at once and only its fade waits for the next frame.
                passos = Encadear(FadeOut(FadeNormal), Ajustar(() =>
                {
                    musica.Stop();
                    (musica.Clip, musica.Pitch) = (musicaDasRuinas, 1);
                    musica.Play();
                }), UmQuadro(), FadeIn(FadeNormal, VolumeDasRuinas));
                break;
            case 1:
                passos = Encadear(FadeOut(FadeDoTroll), Ajustar(() => musica.Pitch = PitchDoTroll), FadeIn(EntradaDoTroll, VolumeDoTroll));
                break;
            case 2:
                passos = Encadear(FadeOut(FadeDaQueda), Ajustar(() =>
                {
                    musica.Pitch = PitchDaQueda;
                    musica.Play();
                }), FadeIn(FadeDaQueda, VolumeDasRuinas));
                break;
            default:
                musica.Stop();
                (musica.Clip, musica.Pitch) = (musicaDasRuinas, 1);
                musica.Play();
                yield break;
        }
        while (passos.MoveNext()) yield return passos.Current;
    }

    // Out, the new clip at its pitch, a frame's rest, then in to its volume.
    private IEnumerator<Wait> TrocarTrilha(AudioClip? clip, float pitch, float volume)
    {
        if (musica is null) yield break;

        var saida = FadeOut(FadeNormal);
        while (saida.MoveNext()) yield return saida.Current;
        musica.Stop();
        (musica.Clip, musica.Pitch) = (clip, pitch);
        yield return Wait.Frame;
        musica.Play();
        var entrada = FadeIn(FadeNormal, volume);
        while (entrada.MoveNext()) yield return entrada.Current;
    }

    private IEnumerator<Wait> FadeOut(float taxa)
    {
        while (musica is not null && musica.Volume > 0)
        {
            musica.Volume = Math.Max(0, musica.Volume - taxa * Time.Delta);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> FadeIn(float taxa, float alvo)
    {
        while (musica is not null && musica.Volume < alvo)
        {
            musica.Volume = Math.Min(1, musica.Volume + taxa * Time.Delta);
            yield return Wait.Frame;
        }
        if (musica is not null) musica.Volume = alvo;
    }

    private static IEnumerator<Wait> Ajustar(Action ajuste)
    {
        ajuste();
        yield break;
    }

    private static IEnumerator<Wait> UmQuadro()
    {
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> Encadear(params IEnumerator<Wait>[] partes)
    {
        foreach (var parte in partes)
        {
            while (parte.MoveNext()) yield return parte.Current;
        }
    }
}
