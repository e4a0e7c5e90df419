/*
 * Publishes the build's flavour as static values, readable without a reference to the component.
 * Until a GameInfo is created they hold their initial values; OnCreate then copies the instance's
 * flavour over the static one.
 */
namespace Zorvalind.Game;

/// <summary>The build's flavour flags, set from the scene object or, by default, from the settings.</summary>
public class GameInfo : Component
{
    public const string ChaveTipoAndroid = "tipoAndroid";

    public static TipoAndroid tipoAndroid = TipoAndroid.NAO_ANDROID;
    public static bool utilizandoGamepad;
    public static bool temTouchscreen = true;

    public TipoAndroid _tipoAndroid = Configuracoes.GetEnum(ChaveTipoAndroid, TipoAndroid.NAO_ANDROID);
    public SceneObject? screenHelper;

    protected override void OnCreate()
    {
        tipoAndroid = _tipoAndroid;
        // Only switches the flag on; another flavour leaves it as it was.
        if (tipoAndroid == TipoAndroid.OUYA) utilizandoGamepad = true;
    }

    public static TipoAndroid GetTipoAndroid() => tipoAndroid;

    public static bool UtilizandoGamepad() => utilizandoGamepad;

    public static bool TemTouchscreen() => temTouchscreen;
}
