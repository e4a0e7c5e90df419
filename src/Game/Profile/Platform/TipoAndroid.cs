namespace Zorvalind.Game;

/// <summary>The store or device flavour of the build. OUYA is a console: a gamepad and no touch screen.</summary>
public enum TipoAndroid { GOOGLE_PLAY, SAMSUNG_APPS, OUYA, NAO_ANDROID }
