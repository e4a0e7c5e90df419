using SkiaSharp;

namespace Zorvalind.Playtest;

/// <summary>Every vehicle of the garage as the game mounts it: a run started on it, seen from the run camera, one sheet.</summary>
internal static class VehicleShots
{
    private const int Width = 1280, Height = 800, Seconds = 9;

    // The strip of the run camera's picture in which the hero runs, a fifth of the way in from the left, from the
    // ground to the ceiling that the fliers float under.
    private static readonly SKRectI AroundTheHero = SKRectI.Create(110, 120, 460, 600);

    public static IEnumerable<Shot> All => [new("vehicles-sheet", Sheet)];

    private static void Sheet(GlSurface surface, string path)
    {
        using var sheet = new Sheet(6, AroundTheHero.Width / 2, AroundTheHero.Height / 2);
        var folder = Directory.CreateTempSubdirectory("zorvalind-vehicles-");
        // Read from the data file: the game's own catalogue is there only once a game runs.
        foreach (var record in Transporte.Ler(DataFiles.Read(Transporte.Recurso + ".json")).collection)
        {
            string frame = Path.Combine(folder.FullName, record.codigo + ".png");
            Shots.Screen(surface, frame, GameScene.Name, Width, Height, seconds: Seconds, pilot: new Pilot().Act, setUp: () =>
            {
                var jogador = PlayerInfo.GetPlayerInfo();
                jogador.AddTransporteAdquirido(record.codigo);
                jogador.SetTransportePadrao(Transporte.GetTransportePorCodigo(record.codigo)!);
                Opcoes.GetOpcoes().SetDicas(false);
                Shots.StartRun();
            });
            using var whole = SKBitmap.Decode(frame);
            var cut = new SKBitmap(AroundTheHero.Width, AroundTheHero.Height);
            whole.ExtractSubset(cut, AroundTheHero);
            sheet.Add(cut.Copy(), $"{record.codigo} {record.labelAnalytics}");
            cut.Dispose();
        }
        sheet.Save(path);
        folder.Delete(recursive: true);
    }
}
