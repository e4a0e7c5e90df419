/*
 * Moves the profile between memory and the stored record. Carregar copies the record into the
 * fields, checks the codes that name something, and lets CarregarDefaults fill what is still
 * missing. Registro goes the other way, and Salvar writes its text. While ocupado is set, a
 * requested save is dropped. textoGuardado holds the text last written, and SalvarSeMudou compares
 * the present record with it to decide whether a save is needed.
 */
namespace Zorvalind.Game;

public partial class PlayerInfo
{
    /// <summary>
    /// Loads the stored record. A value that names nothing (a language, a camel level, a part, an accessory or the
    /// default song) takes its default and the rest is kept; a text that is no record gives its last good copy or the defaults.
    /// </summary>
    public void Carregar()
    {
        // Set before the first field changes, so that no save can write a half-loaded profile over
        // the stored one.
        ocupado = true;
        if (SaveGame.Carregar() is { } r)
        {
            produtosJaComprados = r.produtosJaComprados;
            moedasColetadas = r.moedasColetadas;
            esmeraldasColetadas = r.esmeraldasColetadas;
            moedas = r.moedas;
            dovenas = r.dovenas;
            esmeraldas = r.esmeraldas;
            pontos = r.pontos;
            distancia = r.distancia;
            distanciaSemReviver = r.distanciaSemReviver;
            pontosTotais = r.pontosTotais;
            distanciaTotal = r.distanciaTotal;
            moedasTotais = r.moedasTotais;
            dovenasTotais = r.dovenasTotais;
            esmeraldasTotais = r.esmeraldasTotais;
            maxMoedas = r.maxMoedas;
            maxDovenas = r.maxDovenas;
            maxEsmeraldas = r.maxEsmeraldas;
            maxDistancia = r.maxDistancia;
            maxPontos = r.maxPontos;
            musicasAdquiridas = r.musicasAdquiridas;
            idMusicaDefault = r.idMusicaDefault;
            // A default song that the player does not own names nothing: the first song, owned by everyone, takes its place.
            if (idMusicaDefault > 0 && musicasAdquiridas?.Contains(idMusicaDefault) != true)
            {
                // With songs 1 and 3 owned, a stored default of 7 becomes 1. An id of zero or less
                // does not come here; CarregarDefaults handles it.
                idMusicaDefault = MusicaInicial;
                musicasAdquiridas ??= [];
                if (!musicasAdquiridas.Contains(MusicaInicial)) musicasAdquiridas.Add(MusicaInicial);
            }

            // If the code gives null, CarregarDefaults puts the default transport in its place.
            transportePadrao = Transporte.GetTransportePorCodigo(r.transportePadrao);
            transportesAdquiridos = r.transportesAdquiridos;

            if (r.cameloBlindado is { } c)
            {
                // A level out of range goes back to the initial level, not to the nearest limit;
                // negative experience, below, is raised to zero.
                int nivel = c.nivel >= CameloBlindado.NivelInicial && c.nivel <= ExperienciaCamelo.NivelMaximo() ? c.nivel : CameloBlindado.NivelInicial;
                // An empty owned set would leave even the default part, which every camel wears, unowned.
                cameloBlindado = new CameloBlindado(
                    PartesOuPadrao(c.armadurasAdquiridas, CameloBlindado.ArmaduraPadrao),
                    PartesOuPadrao(c.armasAdquiridas, CameloBlindado.ArmaPadrao),
                    PartesOuPadrao(c.especiaisAdquiridos, CameloBlindado.EspecialPadrao),
                    ParteOuPadrao(c.armadura, TipoDeParteCamelo.ARMADURA, CameloBlindado.ArmaduraPadrao),
                    ParteOuPadrao(c.arma, TipoDeParteCamelo.ARMA, CameloBlindado.ArmaPadrao),
                    ParteOuPadrao(c.especial, TipoDeParteCamelo.ESPECIAL, CameloBlindado.EspecialPadrao),
                    nivel, Math.Max(c.experiencia, 0));
                // The profile and CameloBlindado are given the same instance.
                CameloBlindado.SetCameloBlindado(cameloBlindado);
            }

            conquistas = r.conquistas;
            dicasRecebidas = r.dicasRecebidas;
            jogoAvaliado = r.jogoAvaliado;
            // In these five lines an unknown code, or one of another slot, becomes the default
            // without touching the owned text. An empty code passes through, because
            // CarregarDefaults treats it as missing and, for glasses, mask and shoes, also adds
            // the default to the owned text.
            coberturaPadrao = VisualOuPadrao(r.coberturaPadrao, TipoDeParteTobrevalde.COBERTURA, CoberturaPadrao);
            roupaPadrao = VisualOuPadrao(r.roupaPadrao, TipoDeParteTobrevalde.ROUPA, RoupaPadrao);
            oculosPadrao = VisualOuPadrao(r.oculosPadrao, TipoDeParteTobrevalde.OCULOS, OculosPadrao);
            mascaraPadrao = VisualOuPadrao(r.mascaraPadrao, TipoDeParteTobrevalde.MASCARA, MascaraPadrao);
            sapatoPadrao = VisualOuPadrao(r.sapatoPadrao, TipoDeParteTobrevalde.SAPATOS, SapatoPadrao);
            visualAdquirido = r.visualAdquirido;
            pegouItemGratis = r.pegouItemGratis;

            if (r.opcoes is { } o)
            {
                // TryParse also accepts numbers: "2" reads as SPANISH and is defined, but its name
                // differs from the stored text, so the device's language is taken instead, or
                // ENGLISH when that is none.
                Idioma idioma = Enum.TryParse(o.idioma, ignoreCase: false, out Idioma lido) && Enum.IsDefined(lido) && lido.ToString() == o.idioma
                    ? lido
                    : Opcoes.IdiomaDoAparelho() ?? Idioma.ENGLISH;
                // Building the options applies the stored audio and frame rate at once; sharing
                // them then makes Opcoes.GetOpcoes return this same instance.
                opcoes = new Opcoes(o.vibrar, o.audio, idioma, o.dicas, o.modoEconomico, o.social);
                Opcoes.SetOpcoes(opcoes);
            }

            tabuleiroSaveInfo = r.tabuleiroSaveInfo;
        }
        // Runs even when no record came back, and after the copying, so that it fills gaps and
        // does not replace loaded values.
        CarregarDefaults();
        ocupado = false;
    }

    /// <summary>Fills only what is missing; empty means absent or the empty text.</summary>
    public void CarregarDefaults()
    {
        // Must come first, since the next step may add to the list.
        musicasAdquiridas ??= [];
        if (idMusicaDefault <= 0)
        {
            idMusicaDefault = MusicaInicial;
            musicasAdquiridas.Add(MusicaInicial);
        }
        transportePadrao ??= GetTransportePadrao();
        if (string.IsNullOrEmpty(transportesAdquiridos)) transportesAdquiridos = "";
        opcoes ??= Opcoes.GetOpcoes();
        cameloBlindado ??= CameloBlindado.GetPadrao();
        if (string.IsNullOrEmpty(conquistas)) conquistas = "";
        if (string.IsNullOrEmpty(dicasRecebidas)) dicasRecebidas = "";
        // The cover stands for the pair: when it is missing, cover and clothes both take their
        // defaults.
        if (string.IsNullOrEmpty(coberturaPadrao))
        {
            coberturaPadrao = CoberturaPadrao;
            roupaPadrao = RoupaPadrao;
        }
        // Has to follow the cover and clothes, from which it is built, and precede the additions
        // below, which would make the text non-empty. A new profile goes from "c000r000" to
        // "c000r000oc000m000s000".
        if (string.IsNullOrEmpty(visualAdquirido)) visualAdquirido = coberturaPadrao + roupaPadrao;
        if (string.IsNullOrEmpty(oculosPadrao))
        {
            oculosPadrao = OculosPadrao;
            visualAdquirido += OculosPadrao;
        }
        if (string.IsNullOrEmpty(mascaraPadrao))
        {
            mascaraPadrao = MascaraPadrao;
            visualAdquirido += MascaraPadrao;
        }
        if (string.IsNullOrEmpty(sapatoPadrao))
        {
            sapatoPadrao = SapatoPadrao;
            visualAdquirido += SapatoPadrao;
        }
    }

    /// <summary>Writes the profile, unless it is loading. With a cloud copy, also hands the text to the game services.</summary>
    public void Salvar(bool forcarSaveNuvem)
    {
        // The request is dropped, not queued; a caller that still wants the save must ask again
        // after the load.
        if (ocupado) return;

        string texto = SaveGameJson.Escrever(Registro());
        SaveGame.Salvar(texto, forcarSaveNuvem);
        // Updated only after the write returns, so a write that throws leaves the profile counted
        // as changed.
        textoGuardado = texto;
    }

    /// <summary>The record as it would be saved now.</summary>
    public SaveGameInfo Registro()
    {
        // A missing camel is replaced for this record only and the field stays null, whereas
        // GetOpcoes and GetTransportePadrao fill their fields.
        var camelo = cameloBlindado ?? CameloBlindado.GetPadrao();
        var o = GetOpcoes();
        // Absent texts are written as empty ones, and the transport, the camel's parts and the
        // language as codes or names, which Carregar looks up again.
        return new SaveGameInfo
        {
            produtosJaComprados = produtosJaComprados ?? "",
            moedasColetadas = moedasColetadas,
            esmeraldasColetadas = esmeraldasColetadas,
            moedas = moedas,
            dovenas = dovenas,
            esmeraldas = esmeraldas,
            pontos = pontos,
            distancia = distancia,
            distanciaSemReviver = distanciaSemReviver,
            pontosTotais = pontosTotais,
            distanciaTotal = distanciaTotal,
            moedasTotais = moedasTotais,
            dovenasTotais = dovenasTotais,
            esmeraldasTotais = esmeraldasTotais,
            maxMoedas = maxMoedas,
            maxDovenas = maxDovenas,
            maxEsmeraldas = maxEsmeraldas,
            maxDistancia = maxDistancia,
            maxPontos = maxPontos,
            musicasAdquiridas = musicasAdquiridas,
            idMusicaDefault = idMusicaDefault,
            transportePadrao = GetTransportePadrao().codigo,
            transportesAdquiridos = transportesAdquiridos ?? "",
            cameloBlindado = new CameloBlindadoSaveInfo
            {
                armadurasAdquiridas = camelo.GetPartesCompradas(TipoDeParteCamelo.ARMADURA) ?? "",
                armasAdquiridas = camelo.GetPartesCompradas(TipoDeParteCamelo.ARMA) ?? "",
                especiaisAdquiridos = camelo.GetPartesCompradas(TipoDeParteCamelo.ESPECIAL) ?? "",
                armadura = camelo.GetParteCod(TipoDeParteCamelo.ARMADURA) ?? "",
                arma = camelo.GetParteCod(TipoDeParteCamelo.ARMA) ?? "",
                especial = camelo.GetParteCod(TipoDeParteCamelo.ESPECIAL) ?? "",
                nivel = camelo.GetNivel(),
                experiencia = camelo.GetExperiencia(),
            },
            conquistas = conquistas ?? "",
            dicasRecebidas = dicasRecebidas ?? "",
            jogoAvaliado = jogoAvaliado,
            coberturaPadrao = coberturaPadrao ?? "",
            roupaPadrao = roupaPadrao ?? "",
            oculosPadrao = oculosPadrao ?? "",
            mascaraPadrao = mascaraPadrao ?? "",
            sapatoPadrao = sapatoPadrao ?? "",
            visualAdquirido = visualAdquirido ?? "",
            pegouItemGratis = pegouItemGratis,
            opcoes = new OpcoesSaveInfo
            {
                vibrar = o.GetVibrar(),
                audio = o.GetAudio(),
                idioma = o.GetIdioma().ToString(),
                dicas = o.GetDicas(),
                modoEconomico = o.GetModoEconomico(),
                social = o.GetSocial(),
            },
            tabuleiroSaveInfo = tabuleiroSaveInfo,
        };
    }

    // Equipping, the free item and the pause menu's switches leave the save to a later caller; quitting must not lose them.
    private void SalvarSeMudou()
    {
        // An instance that is no longer the shared profile must not overwrite the save. The whole
        // record is compared as text, so a change to any saved field counts, and one that was
        // undone does not.
        if (playerInfo == this && SaveGameJson.Escrever(Registro()) != textoGuardado) Salvar(false);
    }

    private static string PartesOuPadrao(string compradas, string padrao) => string.IsNullOrEmpty(compradas) ? padrao : compradas;

    /// <summary>
    /// A code that is no part gives none, which equals no slot, so it takes the default just as an
    /// armour code in the weapon slot does.
    /// </summary>
    private static string ParteOuPadrao(string codigo, TipoDeParteCamelo tipo, string padrao) =>
        ParteCamelo.TipoDoCodigo(codigo) == tipo ? codigo : padrao;

    /// <summary>
    /// The length is tested first, so the empty text skips the lookups and is returned as it is.
    /// </summary>
    private static string VisualOuPadrao(string codigo, TipoDeParteTobrevalde tipo, string padrao) =>
        codigo.Length == 0 || (VisualDoTobrevalde.Existe(codigo) && VisualDoTobrevalde.TipoDoCodigo(codigo) == tipo) ? codigo : padrao;
}
