namespace Zorvalind.Game;

// What the game services read back, set straight against the player's own record; and the two music cross-fades.
public partial class MenuPrincipal
{
    /// <summary>The better of the two values wins: the service's is taken into the record, or the record's is sent.</summary>
    public virtual void RecebeuLeaderboard(string placarID, int score)
    {
        var jogador = PlayerInfo.GetPlayerInfo();
        foreach (var placar in Enum.GetValues<PlacaresSociais>())
        {
            if (SocialHelper.GetCodigoPlacar(placar) != placarID) continue;

            int local = ValorLocal(jogador, placar);
            if (score >= local) GuardarValor(jogador, placar, score);
            else PlataformasSociais.AtualizarLeaderboard(placarID, local);
            break;
        }
        PlataformasSociais.SincronizarProximoPlacar();
    }

    public void NaoRecebeuLeaderboard(string msg) { }

    public virtual void RecebeuAchievements(string ids) => SistemaConquistas.SincronizarConquistas(ids);

    public void NaoRecebeuAchievements(string msg) { }

    private static int ValorLocal(PlayerInfo jogador, PlacaresSociais placar) => placar switch
    {
        PlacaresSociais.MELHOR_PONTUACAO => jogador.GetMaxPontos(),
        PlacaresSociais.MELHOR_DISTANCIA => jogador.GetMaxDistancia(),
        PlacaresSociais.PONTUACAO_TOTAL => jogador.GetPontosTotais(),
        _ => jogador.GetDistanciaTotal(),
    };

    private static void GuardarValor(PlayerInfo jogador, PlacaresSociais placar, int valor)
    {
        switch (placar)
        {
            case PlacaresSociais.MELHOR_PONTUACAO: jogador.SetMaxPontos(valor); break;
            case PlacaresSociais.MELHOR_DISTANCIA: jogador.SetMaxDistancia(valor); break;
            case PlacaresSociais.PONTUACAO_TOTAL: jogador.SetPontosTotais(valor); break;
            default: jogador.SetDistanciaTotal(valor); break;
        }
    }

    public void IniciarFadeOutTrilhaVisuais() => StartRoutine(FadeOutTrilhaVisuais());

    public IEnumerator<Wait> FadeInTrilhaVisuais() => TrocarTrilha(trilhaMenu, trilhaVisuais);

    public IEnumerator<Wait> FadeOutTrilhaVisuais() => TrocarTrilha(trilhaVisuais, trilhaMenu);

    // The one fades out as the other fades in, a unit of volume a second; the one left ends at the menu's own volume.
    private IEnumerator<Wait> TrocarTrilha(AudioSource? saindo, AudioSource? entrando)
    {
        if (saindo is null || entrando is null) yield break;

        entrando.Play();
        while (saindo.Volume > 0)
        {
            saindo.Volume -= Time.Delta;
            entrando.Volume += Time.Delta;
            yield return Wait.Frame;
        }
        saindo.Stop();
        entrando.Volume = volumeDefaultTrilhas;
    }
}
