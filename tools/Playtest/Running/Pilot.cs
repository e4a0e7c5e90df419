namespace Zorvalind.Playtest;

/// <summary>
/// A player who watches the screen and presses only the jump: he sees the obstacles that the camera shows, and jumps
/// for the next one ahead when it is as far away as his speed needs, holding the key as long as its height asks.
/// </summary>
internal sealed class Pilot
{
    // How much of the air time a held jump gives is spent before the obstacle: the rise, and a little margin.
    private const float LeadSeconds = 0.42f, SafetyMargin = 0.6f;
    private const int FullHold = 14, ShortHold = 5;

    private int holding;
    private bool closingTip, clicking;

    /// <summary>Presses the jump; without, he only closes tips and takes revives.</summary>
    public bool Jumps { get; init; } = true;

    /// <summary>Takes the revive that the screen offers: a video when one is ready, else emeralds when he has enough.</summary>
    public bool Revives { get; init; }

    /// <summary>Called before each tick; presses and releases Space as a player would, and closes a tip's box with Back.</summary>
    public void Act()
    {
        if (CloseTips() || Revives && Revive() || !Jumps) return;
        if (holding > 0)
        {
            if (--holding == 0) InputFeed.SetKey(Key.Space, false);
            return;
        }
        if (PlayerStatus.GetInstance() is not { } status || status.GetPlayerController() is not { } controller || !controller.Controlavel()) return;
        if (Camera.Main?.View is not { } view) return;

        var player = status.Owner;
        float speed = MathF.Max(player.Get<RigidBody>()?.Velocity.X ?? 10, 1);
        var next = NextObstacle(view, player.Position.X);
        if (next is not var (start, top)) return;

        // Jump so that the hero is near the top of his rise as he reaches the obstacle's near edge.
        float gap = start - player.Position.X;
        if (gap > speed * LeadSeconds + SafetyMargin || gap < 0) return;

        InputFeed.SetKey(Key.Space, true);
        holding = top > 0.8f ? FullHold : ShortHold;
    }

    /// <summary>A tip's box holds the run until he presses Back, and lets it go in the next tick; true while he does.</summary>
    public bool CloseTips()
    {
        if (!closingTip && !Dicas.TemDica()) return false;

        closingTip = !closingTip;
        InputFeed.SetKey(Key.Escape, closingTip);
        return true;
    }

    // A click is a press in one tick and the release in the next, on the revive screen's button.
    private bool Revive()
    {
        if (clicking)
        {
            InputFeed.SetMouseButton(false);
            clicking = false;
            return true;
        }
        if (PlayerStatus.GetInstance() is not { } status || !status.Morrendo() || status.Revivendo()) return false;

        var button = Button("btReviverVideo") ?? Button("btReviverEsmeralda");
        if (button is not { } offered) return false;

        InputFeed.MoveMouse(offered.Visible.Center with { Y = Screen.Height - offered.Visible.Center.Y });
        InputFeed.SetMouseButton(true);
        clicking = true;
        return true;
    }

    private static GuiControl? Button(string name) =>
        Gui.Controls.Where(c => c.Name == name && c.Kind == ControlKind.Button).Cast<GuiControl?>().FirstOrDefault();

    /// <summary>The near edge and the top of the nearest obstacle ahead that the camera shows and that stands within reach of the ground.</summary>
    private static (float Start, float Top)? NextObstacle(CameraView view, float x)
    {
        (float Start, float Top)? best = null;
        foreach (var obstacle in Scene.FindComponents<Collider>())
        {
            if (obstacle.IsTrigger || obstacle.Owner.GetInParents<Obstaculo>() is null && obstacle.Owner.GetInParents<ObstaculoCombinado>() is null) continue;

            var bounds = obstacle.Bounds;
            if (bounds.Max.X < x || bounds.Min.Y > 5 || !view.Sees(bounds)) continue;
            if (best is not { } known || bounds.Min.X < known.Start) best = (bounds.Min.X, bounds.Max.Y);
        }
        return best;
    }
}
