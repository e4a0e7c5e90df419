namespace Zorvalind.Content;

/// <summary>Starts, once for the whole process, the local services that the settings choose and the holder of a waiting gift.</summary>
public sealed class GameServices : Component
{
    protected override void OnCreate()
    {
        AnunciosHelper.Criar();
        PlataformasSociais.GetInstance();
        if (!PushNotificationsHelper.instance.Exists()) Scene.Create(nameof(PushNotificationsHelper)).Add(new PushNotificationsHelper());
        Owner.Destroy();
    }
}
