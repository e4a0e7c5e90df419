namespace Zorvalind.Game;

/// <summary>One milestone on the progress bar: it sits where its stage begins and shows whether it was ever reached.</summary>
public class IconeBarraProgressao : Component
{
    // An earlier run got here, this one did not.
    private static readonly Color Cinza = new(0.3f, 0.3f, 0.3f, 1);

    public ImageWidget? icone;
    public Widget? rect;

    /// <summary>Puts the icon's centre at that share of the bar and colours it: white when this run got there, grey when an earlier one did, else black.</summary>
    public void Atualizar(float pct, float widthBarra, bool previamenteDesbloqueado, bool alcancado)
    {
        if (rect is not null) rect.Area = rect.Area with { X = pct * widthBarra - rect.Area.Width / 2 };
        if (icone is not null) icone.Color = alcancado ? Color.White : !previamenteDesbloqueado ? Color.Black : Cinza;
    }
}
