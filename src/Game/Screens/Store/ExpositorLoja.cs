namespace Zorvalind.Game;

/// <summary>One pack on a store panel: how much it holds, its price, the badge of the doubled first purchase, and its button.</summary>
public class ExpositorLoja : Component
{
    public TextWidget? lbNome;
    public TextWidget? lbPreco;
    public ImageWidget? ico;
    public SceneObject? bonus;
    public TextWidget? lbBonus;
    public Produto? produto;

    public void SetProduto(Produto? novo)
    {
        produto = novo;
        if (produto is null) return;

        if (lbNome is not null) lbNome.Text = produto.GetQuantidadeString();
        if (lbPreco is not null) lbPreco.Text = produto.preco;
    }

    public void ToggleBonus(bool mostrar)
    {
        if (lbBonus is not null) lbBonus.Text = Textos.GetInstance()?.GetTexto(TextosEnum.BONUS_2X) ?? "";
        bonus?.SetActive(mostrar);
    }

    /// <summary>The display's button.</summary>
    public void Comprar()
    {
        if (produto is not null) MenuLoja.instance?.ComprarProduto(produto);
    }
}
