namespace Zorvalind.Game;

/// <summary>The store-page sizes that a developer's screenshot is named after.</summary>
public enum TipoScreenshot { PLATAFORMA_INDEFINIDA, ANDROID_PHONE, ANDROID_T7, ANDROID_T10, IPHONE_65, IPHONE_55, IPAD }
