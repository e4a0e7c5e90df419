namespace Zorvalind.Game;

/// <summary>A screen watcher of another store's build: here it removes itself at once.</summary>
public class WindowsStoreScreenChangeHelper : Component
{
    public static WindowsStoreScreenChangeHelper? instance;

    public int somaTela;

    protected override void OnStart() => Owner.Destroy();
}
