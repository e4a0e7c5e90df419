namespace Zorvalind.Game;

/// <summary>Where a menu list's pieces stand, in the units of the statistics' group.</summary>
public readonly record struct MolduraDaLista(Rect Arrasto, Rect Fundo, Rect Regua, Rect Lista, float LarguraDoConteudo, Rect IconeSocial, string EstiloIconeSocial);
