namespace Zorvalind.Game;

/// <summary>A product as the purchase service knows it; the texts are in the player's language once the service answers.</summary>
public record ProdutoDaLoja(string Id, bool Consumivel, string CodigoDeLoja, TipoProduto Tipo, int Quantidade, string Titulo = "", string Preco = "", string Descricao = "");
