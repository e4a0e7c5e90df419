/*
 * Draws the body of the score screen's three pages. OnGui calls Placares, Conquistas or Camelo
 * according to telaAtiva, once the matrix, the skin and the outer group are in place, so the
 * coordinates here are relative to that group. The figures were settled by Acertar before the
 * interface appeared, though the camel's level and experience still climb while
 * AnimarProgressoDoCamelo runs. Drawing alters none of these results: the buttons report a click
 * and open the platform's own lists, and a drag moves only the scroll.
 */
namespace Zorvalind.Game;

// The three pages: the run's results with their record trophies, the achievements reached, the camel's bar.
public partial class GUITelaDePontos
{
    private const float AlturaDaLinha = 50, AlturaDaConquista = 120;
    /// <summary>
    /// These arrays share one index with legendas and valores in Placares: entry 2 puts the
    /// emeralds at 383, their trophy at 390 and the dashed rule at 447. A new row needs an entry in
    /// each, at the same position.
    /// </summary>
    private static readonly float[] LinhasDosPlacares = [206, 293, 383, 473];
    private static readonly float[] LinhasDosTrofeus = [212, 300, 390, 480];
    private static readonly float[] Tracejados = [267, 357, 447, 537];
    private static readonly NomePlacar[] PlacaresDasLinhas = [NomePlacar.DISTANCIA, NomePlacar.MOEDAS, NomePlacar.ESMERALDAS, NomePlacar.DOVENAS];

    private static readonly Rect AreaDaLista = (209, 274, 910, 300), AreaDeArrastar = (209, 274, 850, 300);
    private static readonly Rect IconeRanking = (18, 22, 57, 45), IconeConquistas = (27, 17, 41, 61);
    private const float LarguraDaBarra = 736;

    private void Placares()
    {
        string[] legendas =
        [
            textos.GetTexto(TextosEnum.DISTANCIA), textos.GetTexto(TextosEnum.MOEDAS), textos.GetTexto(TextosEnum.ESMERALDAS), "Dovenas",
        ];
        string[] valores =
        [
            Numero(playerInfo.distancia) + " m", Numero(playerInfo.moedasColetadas), Numero(playerInfo.esmeraldasColetadas), Numero(playerInfo.dovenas),
        ];
        for (int i = 0; i < legendas.Length; i++)
        {
            Gui.Label((266, LinhasDosPlacares[i], 320, AlturaDaLinha), legendas[i], "textoMedioGrandeEsquerda");
            Gui.Label((785, LinhasDosPlacares[i], 224, AlturaDaLinha), valores[i], "textoMedioGrandeDireita");
            if (Recorde(PlacaresDasLinhas[i])) Gui.Label((1018, LinhasDosTrofeus[i], 40, 37), "", "trofeu");
            Gui.Box((272, Tracejados[i], 738, 2), "tracejado");
        }

        Gui.Label((266, 556, 480, 100), textos.GetTexto(TextosEnum.PONTUACAO), "textoGrandeEsquerda");
        Gui.Label((582, 556, 428, 100), Numero(playerInfo.pontos), "textoGrandeDireita");
        if (Recorde(NomePlacar.PONTOS)) Gui.Label((646, 646, 364, 30), textos.GetTexto(TextosEnum.NOVO_RECORDE) + "!!!", "textoNormalDireita");

        // The rows and the total are drawn whether or not the player is signed in, so this return
        // has to stay below them.
        if (!SocialHelper.Logado()) return;

        // The group stays open to the end of the method, which places both the button and its icon
        // relative to btRanking. The icon comes second so that it lies on top.
        using var ranking = Gui.Group(guiRects.btRanking);
        if (Gui.Button((0, 0, 100, 94), "", "botao"))
        {
            AnalyticsHelper.SendEvent(analyticsTag, Categoria, Acao, "Mostrar Placares");
            PlataformasSociais.MostrarLeaderboards();
        }
        Gui.Label(IconeRanking, "", "btLeaderboards");
    }

    /// <summary>
    /// The enum's number is the index, so placar must follow the order of NomePlacar. With no
    /// table, or one too short for the entry, the answer is false and no trophy appears.
    /// </summary>
    private bool Recorde(NomePlacar nome) => placar is { } linhas && (int)nome < linhas.Length && linhas[(int)nome].Highscore();

    private void Conquistas()
    {
        // A null list counts as empty: the content's height becomes 0 and the loop draws nothing.
        var lista = conquistas ?? [];
        Gui.Label((214, 188, 860, 100), textos.GetTexto(TextosEnum.CONQUISTAS_ALCANCADAS), "textoGrandeCentro");
        rolagem.Arrastar(AreaDeArrastar);
        // Takes the offset that Arrastar has just moved and may correct it through the ref. Three
        // achievements make 360 units of content in a window of 300, so two and a half rows show
        // at once.
        using (Gui.ScrollView(AreaDaLista, ref rolagem.posicao, (0, 0, 740, AlturaDaConquista * lista.Length)))
        {
            for (int i = 0; i < lista.Length; i++) Conquista(lista[i], i);
        }
        Gui.Box((209, 270, 862, 4), "4x4branco");
        Gui.Box((209, 570, 862, 4), "4x4branco");
        Gui.Label((234, 588, 650, 100), textos.GetTexto(TextosEnum.RECOMPENSA) + ":", "textoGrandeEsquerda");
        Gui.Label((784, 580, 260, 100), Numero(recompensa), "textoGrandeDireita");

        // This button depends on the social option, not on being signed in as the one in Placares
        // does.
        if (!Opcoes.GetOpcoes().GetSocial()) return;

        using var servicos = Gui.Group(guiRects.btTwitter);
        if (Gui.Button((0, 0, 100, 94), "", "botao"))
        {
            AnalyticsHelper.SendEvent(analyticsTag, Categoria, Acao, "Mostrar Conquistas");
            PlataformasSociais.MostrarAchievements();
        }
        Gui.Label(IconeConquistas, "", "btAchievements");
    }

    private void Conquista(Conquista conquista, int i)
    {
        // Row i begins 120 * i units down the content, the third at 240, and everything below is
        // relative to that corner.
        using var linha = Gui.Group((0, AlturaDaConquista * i, 862, AlturaDaConquista));
        Gui.Box((0, 0, 862, AlturaDaConquista), "bgFaixaHorizontal");
        Gui.Picture((4, 4, 108, 108), conquista.img);
        Gui.Label((128, 8, 480, 50), textosConquistas?.GetNome(conquista.codigo) ?? "", "textoMedioEsquerda");
        // A task of two lines shrinks to keep clear of the band's lower rim, as on the achievements screen.
        Gui.Label((128, 58, 480, 54), textosConquistas?.GetDescricaoReplace(conquista.codigo, conquista.valor) ?? "", "textoNormalEsquerda");
        Gui.Label((653, 34, 50, 50), "", "moeda");
        Gui.Box((112, 56, 522, 4), "4x4branco");
        Gui.Box((632, 0, 4, AlturaDaConquista), "4x4branco");
        Gui.Label((708, 40, 160, 30), Numero(conquista.premio), "textoMedioEsquerda");
    }

    private void Camelo()
    {
        Gui.Label((210, 280, 860, 100), textos.GetTexto(TextosEnum.CAMELO_BLINDADO), "textoGrandeCentro");
        Gui.Box((268, 390, 744, 60), "boxBgTransparente");
        // The top level has no next threshold, so a message replaces the bar and the return keeps
        // nvCamelo + 1 from being looked up. The animation can raise nvCamelo to the top while the
        // page is open, which swaps the bar for the message.
        if (nvCamelo >= ExperienciaCamelo.NivelMaximo())
        {
            Gui.Label((272, 400, 736, 50), textos.GetTexto(TextosEnum.FR007) + "!", "textoNormalCentro");
            return;
        }

        int inicio = ExperienciaCamelo.GetExperienciaNecessaria(nvCamelo), fim = ExperienciaCamelo.GetExperienciaNecessaria(nvCamelo + 1);
        // Whole-number arithmetic: with thresholds 100 and 300 and an experience of 150.7, 50 *
        // 736 / 200 gives 184. Multiplying first matters, since 50 / 200 alone would be 0. The two
        // thresholds must differ, as their difference divides.
        int largura = (int)(experienciaCamelo - inicio) * (int)LarguraDaBarra / (fim - inicio);
        // Only the group's width follows the progress; the label inside keeps its full 736, so the
        // bar is uncovered rather than squeezed.
        using (Gui.Group((272, 394, largura, 52))) Gui.Label((0, 0, LarguraDaBarra, 52), "", "barra");
        string nivel = textos.GetTexto(TextosEnum.NIVEL) + " ";
        Gui.Label((268, 462, 320, 50), nivel + Numero(nvCamelo), "textoMedioGrandeEsquerda");
        Gui.Label((690, 462, 320, 50), nivel + Numero(nvCamelo + 1), "textoMedioGrandeDireita");
    }
}
