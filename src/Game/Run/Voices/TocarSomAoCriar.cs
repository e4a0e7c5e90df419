namespace Zorvalind.Game;

/// <summary>What a <see cref="SonsPontuais"/> does when it starts.</summary>
public enum TocarSomAoCriar
{
    NORMAL = 0,
    AT_POINT = 1,
    NAO_TOCAR = 2,
}
