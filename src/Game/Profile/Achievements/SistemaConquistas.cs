/*
 * Turns the achievement XML into a static array shared by all instances and keeps it in step with
 * the profile, whose conquistas string of joined codes is the lasting record of what is unlocked.
 * ConsomeConquistas builds the array on first need and takes each conquistada flag from that
 * string. ChecarSeConquistou then tests the locked entries against the player's figures and
 * unlocks through SalvaConquista, while DesbloquearConquistas and SincronizarConquistas bring in
 * identifiers held by the game services. Instance methods rely on OnCreate having set playerInfo.
 */
using System.Globalization;
using System.Xml;

namespace Zorvalind.Game;

/// <summary>
/// The achievement rules: the list is read once per process; after a run the locked ones that the run reached are
/// unlocked and reported; the ones that the game services hold are merged in.
/// </summary>
public class SistemaConquistas : Component
{
    public const string Recurso = "XML/conquistas";
    public const string PastaDasImagens = "GUI/Conquistas/";

    public static string? xmlConquistas;
    public static Conquista[]? conquistas;

    private List<Conquista> conquistasArray = [];
    private PlayerInfo playerInfo = null!;
    private TextosConquistas? textosConquistas;

    protected override void OnCreate()
    {
        // The text is shared by all instances; a failed lookup leaves null, so a later creation
        // tries again.
        xmlConquistas ??= Resources.Find<string>(Recurso);
        playerInfo = PlayerInfo.GetPlayerInfo();
    }

    protected override void OnEnable() => textosConquistas = Owner.Add(new TextosConquistas());

    protected override void OnDisable()
    {
        // Looks the component up by type on the owner, and tolerates that it is already gone.
        Owner.Get<TextosConquistas>()?.Destroy();
        textosConquistas = null;
    }

    public TextosConquistas? GetTextosConquistas() => textosConquistas;

    public void ConsomeConquistas()
    {
        // Only null means not loaded. A missing or unreadable list ends as an empty array, so it
        // is not parsed again until SincronizarConquistas clears the array.
        if (conquistas is not null) return;

        conquistasArray = [];
        if (xmlConquistas is null) Log.Info("lista de conquistas nao disponivel");
        else
        {
            foreach (var e in Elementos(xmlConquistas))
            {
                string codigo = e.GetAttribute("codigo");
                var c = new Conquista
                {
                    codigo = codigo,
                    valor = Inteiro(e.GetAttribute("valor")),
                    premio = Inteiro(e.GetAttribute("premio")),
                    tipo = e.GetAttribute("tipo"),
                    escondida = bool.TryParse(e.GetAttribute("escondida"), out bool b) && b,
                    img = Resources.Find<Texture>(PastaDasImagens + codigo),
                    conquistada = VerificaSeConquistada(codigo),
                };
                c.SetCodigoSocial(e.GetAttribute("gps_id"));
                conquistasArray.Add(c);
            }
        }
        conquistas = [.. conquistasArray];
    }

    public Conquista[] GetConquistas()
    {
        ConsomeConquistas();
        return conquistas!;
    }

    public static bool VerificaSeConquistada(string codigo) => CodigosConcatenados.Contem(PlayerInfo.GetPlayerInfo().conquistas, codigo);

    /// <summary>The locked achievements that the last run reached, now unlocked, in list order; none when there are none.</summary>
    public Conquista[]? ChecarSeConquistou()
    {
        ConsomeConquistas();
        var alcancadas = new List<Conquista>();
        for (int i = 0; i < conquistas!.Length; i++)
        {
            var c = conquistas[i];
            // SalvaConquista sets the flag that is tested here, so a second check after the same
            // run does not return the same achievement again.
            if (c.conquistada || !Alcancou(c)) continue;

            SalvaConquista(i);
            alcancadas.Add(c);
        }
        return alcancadas.Count > 0 ? [.. alcancadas] : null;
    }

    /// <summary>
    /// Matches by service identifier, not by codigo, and only brings unlocks in: nothing is
    /// reported back to the services. The profile is saved once, after the whole list.
    /// </summary>
    public void DesbloquearConquistas(string identificadores)
    {
        ConsomeConquistas();
        foreach (var c in conquistas!)
        {
            if (!ContemIdentificador(identificadores, c.GetCodigoSocial())) continue;

            c.conquistada = true;
            playerInfo.conquistas += c.codigo;
        }
        playerInfo.Salvar(false);
    }

    /// <summary>
    /// The index refers to the static array, so ConsomeConquistas must have run since the last
    /// synchronisation. Flag and profile string change together, because the string is what
    /// restores the flag when the array is rebuilt. Salvar is not called here.
    /// </summary>
    public void SalvaConquista(int indice)
    {
        var c = conquistas![indice];
        playerInfo.conquistas += c.codigo;
        c.conquistada = true;
        // The player's social option holds back only the report; the unlock itself is already
        // recorded.
        if (Opcoes.GetOpcoes().GetSocial()) PlataformasSociais.DesbloquearConquista(c.GetCodigoSocial());
    }

    /// <summary>Merges the identifiers that the game services hold: theirs come in, ours that they lack are reported.</summary>
    public static void SincronizarConquistas(string identificadores)
    {
        // This method is static and can run before any instance has loaded the text.
        xmlConquistas ??= Resources.Find<string>(Recurso);
        var perfil = PlayerInfo.GetPlayerInfo();
        foreach (var e in xmlConquistas is null ? [] : Elementos(xmlConquistas))
        {
            string id = e.GetAttribute("gps_id");
            string codigo = e.GetAttribute("codigo");
            if (ContemIdentificador(identificadores, id))
            {
                // The check keeps a code that the profile already holds from being appended a
                // second time.
                if (!VerificaSeConquistada(codigo)) perfil.conquistas += codigo;
            }
            else
            {
                Log.Info("conquista nao desbloqueada no google play, codSocial = " + id);
                if (VerificaSeConquistada(codigo)) PlataformasSociais.DesbloquearConquista(id);
            }
        }
        // The loaded flags may now lag behind the profile. Dropping the array makes the next
        // ConsomeConquistas rebuild it from the cached text with current flags.
        conquistas = null;
    }

    /// <summary>
    /// The comparison differs by type: with valor 100, "moedas_partida" needs 101 coins, while
    /// "dovenas_partida" is reached at exactly 100. An unknown tipo is never reached, so a new kind
    /// in the XML needs a case here.
    /// </summary>
    private bool Alcancou(Conquista c)
    {
        int v = c.valor;
        return c.tipo switch
        {
            "dovenas_partida" => playerInfo.dovenas >= v,
            "moedas_carreira" => playerInfo.GetMoedasTotais() > v,
            "moedas_partida" => playerInfo.GetMoedasColetadas() > v,
            "distancia_partida" => playerInfo.distancia > v,
            "distancia_carreira" => playerInfo.GetDistanciaTotal() > v,
            "pontos_carreira" => playerInfo.GetPontosTotais() > v,
            "esmeraldas_carreira" => playerInfo.GetEsmeraldasTotais() > v,
            "esmeraldas_partida" => playerInfo.GetEsmeraldasColetadas() >= v,
            "distancia_sem_reviver" => playerInfo.distanciaSemReviver >= v,
            "dovenas_seguidas" => Dovena.GetDovenasSeguidas() >= v,
            _ => false,
        };
    }

    // An empty identifier names no achievement of the services; as a substring it would match every text.
    private static bool ContemIdentificador(string? texto, string id) => id.Length > 0 && CodigosConcatenados.Contem(texto, id);

    /// <summary>
    /// An absent attribute reads as empty text and so gives 0, as does text that is not a plain
    /// integer: "1200" gives 1200, "1,200" gives 0.
    /// </summary>
    private static int Inteiro(string texto) => int.TryParse(texto, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    /// <summary>
    /// Malformed XML is logged and treated as a list without entries, so callers need no error
    /// handling of their own.
    /// </summary>
    private static List<XmlElement> Elementos(string xml)
    {
        var documento = new XmlDocument();
        try
        {
            documento.LoadXml(xml);
        }
        catch (XmlException erro)
        {
            Log.Warning($"The achievement list cannot be read: {erro.Message}");
            return [];
        }
        return [.. documento.GetElementsByTagName("Conquista").OfType<XmlElement>()];
    }
}
