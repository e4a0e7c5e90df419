namespace Zorvalind.Content;

// The desert's truck with its driver's voice and its two barrels, and the flying barrel that the track lays.
public static partial class RunTemplates
{
    // Kicked at this speed back along the track, a drum comes at the hero no faster than he can read it.
    private const float RollingSpeed = 6;
    private const float VoiceVolume = 0.9f, EngineVolume = 0.25f, AlertVolume = 0.5f;

    /// <summary>The truck, set to be called in by the director. Its barrels wait switched off until they are thrown.</summary>
    public static SceneObject Truck()
    {
        var truck = Content.Truck.Template();
        truck.Add(new AudioSource { Volume = VoiceVolume });
        truck.AddChild(Content.Truck.EngineName).Add(new AudioSource { Clip = TruckSounds.Engine, Loop = true, PlayOnEnable = true, Volume = EngineVolume });
        var driver = truck.Require(Content.Truck.DriverName);
        truck.Add(new CaminhaoHater
        {
            barril = RollingBarrel(),
            barrilVoador = FlyingBarrel(Content.Truck.ThrownName, warned: false).SetActive(false),
            barrilSpawnPoint = truck.Require(Content.Truck.SpawnName),
            rodas = [.. truck.Children.Where(static child => child.Name.StartsWith("Roda", StringComparison.Ordinal))],
            poeira = truck.Require(Content.Truck.DustName).Require<ParticleEmitter>(),
            animacaoHater = driver.Require<ClipPlayer>(),
            barrilFixo = truck.Require(Content.Truck.StandingBarrelName),
            haterAmeacando = TruckSounds.Taunts,
            acertouTobrevalde = TruckSounds.Gloats,
            haterSaindo = TruckSounds.Farewells,
        });
        return truck;
    }

    /// <summary>The drum that the driver kicks off the back.</summary>
    public static SceneObject RollingBarrel()
    {
        var barrel = Obstacle(Content.Truck.RollingBarrel(), 1, standOn: false, Content.Truck.RollingEffect(), new Vector3(0, BarrelModels.DrumRadius, 0), Content.Truck.RollingDebris());
        barrel.Add(new BarrilRolante { velocidade = RollingSpeed, modelo = barrel.Require(Content.Truck.ModelName), raio = BarrelModels.DrumRadius });
        return barrel;
    }

    /// <summary>The flying barrel that the track lays among the desert's obstacles, with its warning sign.</summary>
    public static SceneObject TrackFlyingBarrel() => FlyingBarrel(Content.Truck.TrackBarrelName, warned: true);

    private static SceneObject FlyingBarrel(string name, bool warned)
    {
        var barrel = Obstacle(Content.Truck.FlyingBarrel(name), 1, standOn: false, Content.Truck.Blast(), Vector3.Zero, Content.Truck.FlyingDebris());
        SceneObject? sign = null;
        if (warned)
        {
            sign = barrel.AddChild(Content.Truck.Sign());
            sign.Add(new AudioSource { Clip = TruckSounds.Alert, Volume = AlertVolume });
        }
        barrel.Add(new BarrilVoador { aviso = sign });
        return barrel;
    }
}
