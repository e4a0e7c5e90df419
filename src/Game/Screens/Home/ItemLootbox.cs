using System.Globalization;

namespace Zorvalind.Game;

/// <summary>One prize of the loot box's list: its chance, its picture (or, once owned, the coins it pays), tinted by rarity.</summary>
public class ItemLootbox : Component
{
    public TextWidget? lbNome;
    public ImageWidget? imgIco;
    public ImageWidget? bgRaridade;
    public TextWidget? lbQtdMoedas;
    public VisualDoTobrevalde? visual;

    public void SetItem(VisualDoTobrevalde v)
    {
        visual = v;
        if (lbQtdMoedas is not null) lbQtdMoedas.Text = string.Format(CultureInfo.InvariantCulture, "{0:0,0}", v.preco);
        if (imgIco is not null) imgIco.Picture = v.icone;
        if (bgRaridade is not null) bgRaridade.Color = CorDaRaridade(v.raridade);
        Mostrar();
    }

    /// <summary>Its share of the draws, as a percentage with two decimals.</summary>
    public void SetChanceDrop(float vl)
    {
        if (lbNome is not null) lbNome.Text = (vl * 100).ToString("n2", CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>The rarer, the hotter the colour: grey for the commonest, then green, blue, pink, orange, red and magenta.</summary>
    public static Color CorDaRaridade(int raridade) => raridade switch
    {
        >= 95 => new Color(0.75f, 0.75f, 0.75f),
        >= 75 => new Color(0, 1, 0),
        >= 50 => new Color(0, 0.65f, 1),
        >= 30 => new Color(1, 0.36f, 0.83f),
        >= 15 => new Color(1, 0.5f, 0),
        >= 5 => new Color(1, 0, 0),
        _ => new Color(1, 0, 0.5f),
    };

    protected override void OnEnable() => Mostrar();

    // Owned, the prize would pay its price in coins; otherwise it shows what it is.
    private void Mostrar()
    {
        if (visual is null) return;

        bool tem = PlayerInfo.GetPlayerInfo().TemVisual(visual.codigo);
        lbQtdMoedas?.Owner.SetActive(tem);
        imgIco?.Owner.SetActive(!tem);
    }
}
