using SkiaSharp;

namespace Zorvalind.Playtest;

/// <summary>
/// Every vehicle of the garage as the game mounts it: a run started on it, seen from the run camera, and each framed
/// close about the player, at twice the window's size so that the vehicle can be named from its picture.
/// </summary>
internal static class VehicleShots
{
    private const int Width = 2560, Height = 1600, Seconds = 9;

    // A square about the player as large as the tallest vehicle with the hero aboard, drawn a little smaller.
    private const int Frame = 560, Cell = 420;

    public static IEnumerable<Shot> All => [new("vehicles-sheet", Sheet)];

    private static void Sheet(GlSurface surface, string path)
    {
        using var sheet = new Sheet(6, Cell, Cell);
        var folder = Directory.CreateTempSubdirectory("zorvalind-vehicles-");
        // Read from the data file: the game's own catalogue is there only once a game runs.
        foreach (var record in Transporte.Ler(DataFiles.Read(Transporte.Recurso + ".json")).collection)
        {
            string frame = Path.Combine(folder.FullName, record.codigo + ".png");
            var pilot = new Pilot();
            var seen = new Vector2(Width / 2, Height / 2);
            void Act()
            {
                pilot.Act();
                // Where the player is seen, from the bottom left; a little below his origin, so that a rider's feet and
                // the hero's turban are both in.
                if (Engine.Camera.Main is { } camera && PlayerStatus.GetInstance() is { } status) seen = camera.View.ToScreen(status.Owner.Position - Vector3.UnitY * 0.5f);
            }
            Shots.Screen(surface, frame, GameScene.Name, Width, Height, seconds: Seconds, pilot: Act, setUp: () =>
            {
                var jogador = PlayerInfo.GetPlayerInfo();
                jogador.AddTransporteAdquirido(record.codigo);
                jogador.SetTransportePadrao(Transporte.GetTransportePorCodigo(record.codigo)!);
                Opcoes.GetOpcoes().SetDicas(false);
                Shots.StartRun();
            });
            using var whole = SKBitmap.Decode(frame);
            var cut = new SKBitmap(Frame, Frame);
            int left = Math.Clamp((int)seen.X - Frame / 2, 0, Width - Frame), top = Math.Clamp(Height - (int)seen.Y - Frame / 2, 0, Height - Frame);
            whole.ExtractSubset(cut, SKRectI.Create(left, top, Frame, Frame));
            sheet.Add(cut.Copy(), $"{record.codigo} {record.labelAnalytics}");
            cut.Dispose();
        }
        sheet.Save(path);
        folder.Delete(recursive: true);
    }
}
