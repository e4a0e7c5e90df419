using Xunit.Abstractions;

namespace Zorvalind.Tests.Desktop;

/// <summary>The game in its real window, played with the real mouse and keyboard only.</summary>
public sealed class WholeGameTests(ITestOutputHelper output)
{
    [WindowFact]
    public void From_the_splash_through_a_run_and_its_score_to_a_second_run_and_the_save_holds_the_first()
    {
        using var game = new WindowedGame(wholeGame: true);
        string id = game.FindWindowId();
        Assert.NotEqual("", id);
        Assert.True(game.RunUntil(() => MenuPrincipal.GetInstance() is GUIMenuPrincipal { guiAlfa: <= 0 }, 40), "The menu did not come out of the black.");

        // A click on the hero starts the run; he is never told to jump, so the first obstacle stops him.
        // A new player's first run stops for its tips; this one has seen them.
        Opcoes.GetOpcoes().SetDicas(false);
        var hero = PlayerStatus.GetInstance()!;
        var onScreen = Camera.Main!.View.ToScreen(hero.Owner.Position + Vector3.UnitY * 0.3f);
        game.ClickAt(id, new Vector2(onScreen.X, Screen.Height - onScreen.Y));
        Assert.True(GameManager.GetGameManager()!.IniciouPartida(), "A click on the hero started no run.");
        Assert.True(game.RunUntil(() => hero.Morrendo(), 90), "He was never hit.");
        output.WriteLine($"Hit at {hero.GetDistanciaPercorridaEmInt()} m.");

        // The revive offer runs out by itself; Esc on the pause is not the player's way out here, so wait for the score.
        Assert.True(game.RunUntil(() => Scene.FindComponent<GUITelaDePontos>() is { mostrarInterface: true }, 30), "No score screen.");
        int distance = PlayerInfo.GetPlayerInfo().GetMaxDistancia();
        Assert.InRange(distance, 50, 1000);
        var retry = Gui.Controls.First(control => control.Style == "botaoVerde");
        game.ClickAt(id, retry.Visible.Center);
        Assert.True(game.RunUntil(() => Scene.Name == "Anuncios", 5), "Retry did not leave the score screen.");
        Assert.True(game.RunUntil(() => Scene.Name == "Jogo" && GameManager.GetGameManager() is { } director && director.IniciouPartida(), 10), "No second run.");

        // The record on disk, as the next start of the game would read it.
        using var preferences = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")));
        using var record = System.Text.Json.JsonDocument.Parse(preferences.RootElement.GetProperty(SaveGame.Chave).GetString()!);
        Assert.Equal(distance, record.RootElement.GetProperty("maxDistancia").GetInt32());
        Assert.Empty(game.Errors);
    }
}
