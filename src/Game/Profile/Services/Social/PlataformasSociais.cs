using System.Text;

namespace Zorvalind.Game;

/// <summary>
/// The facade over the game services: sign-in, achievement and score reports, their screens, a pending cloud copy,
/// and the synchronisation after sign-in (achievements merged, then the four leaderboards one by one, then the copy).
/// Every attempt ends, however it goes, and one that takes too long is ended, so that the menus are never left busy.
/// </summary>
public class PlataformasSociais : Component
{
    public const string ChaveServico = "servicosDeJogo";
    public const float LimiteDeTempo = 30;

    public static IServicoDeJogo? servico;
    public static bool servicoEscolhido;

    public static string? placar;
    public static EstadoSincronizacao estado;
    public static bool demorouParaSinc;
    public static float tempoSincronizando;
    public static PlataformasSociais? instance;
    public static bool conectando;
    public static bool sincronizando;
    public static IReadOnlyList<string> achievementsCarregados = [];
    public static bool salvamentoPendente;
    public static byte[]? saveEmByte;

    /// <summary>The service that the settings choose: the local one unless it is switched off.</summary>
    public static IServicoDeJogo? GetServico()
    {
        if (servicoEscolhido) return servico;

        servicoEscolhido = true;
        servico = Configuracoes.GetTexto(ChaveServico, "local") == "local" ? new ServicoDeJogoLocal(Device.DataFolder) : null;
        return servico;
    }

    public static void SetServico(IServicoDeJogo? novo) => (servico, servicoEscolhido) = (novo, true);

    public static bool Conectando() => conectando;

    public static bool Sincronizando() => sincronizando;

    public static bool DemorouParaSinc() => demorouParaSinc;

    public static bool Ocupado() => sincronizando || conectando;

    public static void IncrementaTempoSincronizando(float segundos)
    {
        tempoSincronizando += segundos;
        if (tempoSincronizando >= LimiteDeTempo) demorouParaSinc = true;
    }

    public static PlataformasSociais GetInstance()
    {
        if (instance.Exists()) return instance;

        var objeto = Scene.Create(nameof(PlataformasSociais));
        Scene.Keep(objeto);
        instance = objeto.Add(new PlataformasSociais());
        return instance;
    }

    public static void Logar()
    {
        conectando = true;
        tempoSincronizando = 0;
        demorouParaSinc = false;
        var callbacks = GetInstance();
        if (GetServico() is { } s) s.Autenticar(callbacks.ProcessAuthentication);
        else callbacks.ProcessAuthentication(false);
    }

    public void ProcessAuthentication(bool success)
    {
        if (success)
        {
            Log.Info("Social Authenticated");
            // A new sign-in synchronises again from the start.
            if (estado is EstadoSincronizacao.SINCRONIZADO or EstadoSincronizacao.SINCRONIZANDO_SAVE) estado = EstadoSincronizacao.NAO_SINCRONIZADO;
            sincronizando = true;
            servico!.CarregarConquistas(ProcessLoadedAchievements);
        }
        else
        {
            Log.Info("Failed to authenticate");
        }
        demorouParaSinc = false;
        conectando = false;
    }

    public void ProcessLoadedAchievements(IReadOnlyList<string> lista)
    {
        achievementsCarregados = lista;
        Sincronizar();
    }

    public static void Deslogar() { }

    public static void Sincronizar()
    {
        switch (estado)
        {
            case EstadoSincronizacao.NAO_SINCRONIZADO:
                GetConquistas();
                break;
            case EstadoSincronizacao.SINCRONIZOU_CONQUISTAS:
                CarregarPlacares(SocialHelper.GetCodigoPlacar(PlacaresSociais.MELHOR_PONTUACAO));
                break;
            case EstadoSincronizacao.SINCRONIZOU_PLACARES:
                estado = EstadoSincronizacao.SINCRONIZANDO_SAVE;
                EnviarCopiaPendente();
                break;
            case EstadoSincronizacao.SINCRONIZANDO_SAVE:
                sincronizando = false;
                estado = EstadoSincronizacao.SINCRONIZADO;
                break;
        }
    }

    public static void GetConquistas()
    {
        estado = EstadoSincronizacao.SINCRONIZANDO_CONQUISTAS;
        string texto = string.Concat(achievementsCarregados);
        if (!MenuPrincipal.instancia.Exists())
        {
            ErroNaSincronizacao("GetConquistas(), menuP nulo");
            return;
        }
        MenuPrincipal.instancia.RecebeuAchievements(texto);
        estado = EstadoSincronizacao.SINCRONIZOU_CONQUISTAS;
        Sincronizar();
    }

    public static void GetPlacares() => CarregarPlacares(SocialHelper.GetCodigoPlacar(PlacaresSociais.MELHOR_PONTUACAO));

    public static void CarregarPlacares(string id)
    {
        estado = EstadoSincronizacao.SINCRONIZANDO_PLACARES;
        placar = id;
        if (!MenuPrincipal.instancia.Exists() || servico is null)
        {
            ErroNaSincronizacao("CarregarPlacares(), menuP nulo");
            return;
        }
        servico.CarregarPlacar(id, valor =>
        {
            // The menu may have gone while the score was on its way; the synchronisation then ends rather than hang.
            if (!MenuPrincipal.instancia.Exists())
            {
                ErroNaSincronizacao("CarregarPlacares(), menuP nulo");
                return;
            }
            // A board that holds no score for the player reads as 0, so the menu sends the player's own value up.
            MenuPrincipal.instancia.RecebeuLeaderboard(id, (int)Math.Clamp(valor ?? 0, 0, int.MaxValue));
        });
    }

    public static void SincronizarProximoPlacar()
    {
        if (placar == SocialHelper.GetCodigoPlacar(PlacaresSociais.MELHOR_PONTUACAO)) CarregarPlacares(SocialHelper.GetCodigoPlacar(PlacaresSociais.MELHOR_DISTANCIA));
        else if (placar == SocialHelper.GetCodigoPlacar(PlacaresSociais.MELHOR_DISTANCIA)) CarregarPlacares(SocialHelper.GetCodigoPlacar(PlacaresSociais.PONTUACAO_TOTAL));
        else if (placar == SocialHelper.GetCodigoPlacar(PlacaresSociais.PONTUACAO_TOTAL)) CarregarPlacares(SocialHelper.GetCodigoPlacar(PlacaresSociais.DISTANCIA_TOTAL));
        else
        {
            estado = EstadoSincronizacao.SINCRONIZOU_PLACARES;
            Sincronizar();
        }
    }

    public static void ErroNaSincronizacao(string origem)
    {
        Log.Info("terminando sincronizacao de: " + origem);
        estado = EstadoSincronizacao.NAO_SINCRONIZADO;
        sincronizando = false;
    }

    public static void MostrarAchievements()
    {
        if (SocialHelper.Logado()) servico!.MostrarConquistas();
    }

    public static void MostrarLeaderboards()
    {
        if (SocialHelper.Logado()) servico!.MostrarPlacares();
    }

    public static void MostrarPlacarEspecifico(string id) { }

    public static void AtualizarLeaderboard(string id, long valor)
    {
        if (SocialHelper.Logado()) servico!.ReportarPlacar(id, valor);
    }

    public static void DesbloquearConquista(string id)
    {
        Log.Info("chamou DesbloquearConquista");
        if (!SocialHelper.Logado()) return;

        servico!.ReportarConquista(id, ok => Log.Info(ok ? "Successfully reported achievement progress" : "Failed to report achievement"));
    }

    /// <summary>Keeps a cloud copy of the save text; a newer one replaces it.</summary>
    public static void Salvar(string texto)
    {
        saveEmByte = Encoding.UTF8.GetBytes(texto);
        salvamentoPendente = true;
    }

    public static void OpenSavedGame(string nome) { }

    // The last step of a synchronisation: the copy goes up, and the step after it ends the synchronisation either way.
    private static void EnviarCopiaPendente()
    {
        if (!salvamentoPendente || saveEmByte is null || servico is null)
        {
            Sincronizar();
            return;
        }
        byte[] enviada = saveEmByte;
        servico.EnviarNuvem(enviada, ok =>
        {
            if (ok && saveEmByte == enviada) salvamentoPendente = false;
            Sincronizar();
        });
    }

    // A sign-in or synchronisation that has not ended after the time limit is ended here.
    protected override void OnFrame()
    {
        if (!Ocupado()) return;

        IncrementaTempoSincronizando(Time.Step);
        if (!demorouParaSinc) return;

        conectando = false;
        ErroNaSincronizacao("tempo esgotado");
        demorouParaSinc = false;
    }
}
