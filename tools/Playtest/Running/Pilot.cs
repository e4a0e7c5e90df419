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

    // He runs under what flies or hangs clear of his head, as a player would, and jumps only for what is in his way.
    private const float OverHisHead = 2.3f;

    // After a jump over the troll's sweep he waits this many ticks before he watches the club again.
    private const int SwingRest = 60;

    // Aboard: what starts above this hangs from above; an obstacle counts until it is this far behind. A rider stands
    // still on the ground, may jump in the air only below a vertical speed, and wants this much room over the top.
    private const float HangingAbove = 2.5f, PassedBehind = 1.5f, GroundStill = 0.5f, AirJumpBelow = 6.5f, ClearAbove = 0.5f;

    private int holding, swingRest;
    private bool closingTip, clicking;
    private bool airJumpUsed;

    /// <summary>Jumps the troll's low sweeps when he sees the club drawn back; without, he leaves the troll to chance.</summary>
    public bool WatchesTroll { get; set; } = true;

    /// <summary>How many times he has jumped a sweep of the troll's.</summary>
    public int TrollJumps { get; private set; }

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
        if (swingRest > 0) swingRest--;
        if (WatchesTroll && swingRest == 0 && LowWindUpInView(view))
        {
            TrollJumps++;
            // The club drawn back low behind the troll: the sweep that follows comes at his feet.
            InputFeed.SetKey(Key.Space, true);
            (holding, swingRest) = (FullHold, SwingRest);
            return;
        }

        var player = status.Owner;
        float speed = MathF.Max(player.Get<RigidBody>()?.Velocity.X ?? 10, 1);
        if (controller is TransporteController vehicle)
        {
            Ride(vehicle, view, player, speed);
            return;
        }
        var next = NextObstacle(view, player.Position.X);
        if (next is not var (start, top)) return;

        // Jump so that the hero is near the top of his rise as he reaches the obstacle's near edge.
        float gap = start - player.Position.X;
        if (gap > speed * LeadSeconds + SafetyMargin || gap < 0) return;

        InputFeed.SetKey(Key.Space, true);
        holding = top > 0.8f ? FullHold : ShortHold;
    }

    /// <summary>
    /// Aboard a vehicle he plays its family: a rider jumps, and jumps again if that will not clear the obstacle;
    /// a booster or a glider is held from the same distance until the obstacle is behind; a flier, which the lift keeps
    /// high, is pushed down under what hangs from above.
    /// </summary>
    private void Ride(TransporteController vehicle, CameraView view, SceneObject player, float speed)
    {
        var body = player.Get<RigidBody>();
        float vy = body?.Velocity.Y ?? 0, x = player.Position.X;
        float reach = speed * LeadSeconds + SafetyMargin;
        var ahead = ObstaclesAhead(view, x, reach).ToList();
        bool hold = vehicle switch
        {
            VoadorController => ahead.Any(o => o.Bottom > HangingAbove) && ahead.All(o => o.Bottom > HangingAbove),
            PlanadorController or PropulsorController => ahead.Any(o => o.Bottom <= HangingAbove),
            _ => false,
        };
        if (vehicle is MontariaDePuloController)
        {
            Jump(player, speed, vy, ahead);
            return;
        }
        // A booster that falls before the obstacle is behind presses afresh; those that rise only from the ground ignore it.
        bool held = Input.KeyHeld(Key.Space);
        if (hold && held && vehicle is PropulsorController { Subindo: false } && vy < 0) InputFeed.SetKey(Key.Space, false);
        else InputFeed.SetKey(Key.Space, hold);
    }

    /// <summary>
    /// A rider jumps from the ground at the same distance as the hero, and jumps again as soon as the air jump is
    /// allowed when the top of his rise would not clear the obstacle.
    /// </summary>
    private void Jump(SceneObject player, float speed, float vy, List<(float Start, float End, float Bottom, float Top)> ahead)
    {
        var shape = player.Get<Collider>()?.Bounds ?? new Bounds(player.Position, player.Position);
        bool onGround = MathF.Abs(vy) < GroundStill;
        if (onGround) airJumpUsed = false;
        var next = ahead.Where(o => o.Bottom <= HangingAbove && o.End > shape.Min.X).OrderBy(o => o.Start).FirstOrDefault();
        if (next == default) return;

        if (onGround)
        {
            if (next.Start - shape.Max.X <= speed * LeadSeconds + SafetyMargin) Tap();
            return;
        }
        float gravity = MathF.Max(-Physics.Gravity.Y, 1);
        float apex = shape.Min.Y + MathF.Max(vy, 0) * MathF.Max(vy, 0) / (2 * gravity);
        if (!airJumpUsed && vy < AirJumpBelow && apex < next.Top + ClearAbove)
        {
            Tap();
            airJumpUsed = true;
        }
    }

    private void Tap()
    {
        InputFeed.SetKey(Key.Space, true);
        holding = 1;
    }

    /// <summary>The obstacles that the camera shows from the player's back to a reach ahead of him.</summary>
    private static IEnumerable<(float Start, float End, float Bottom, float Top)> ObstaclesAhead(CameraView view, float x, float reach)
    {
        foreach (var obstacle in Scene.FindComponents<Collider>())
        {
            if (obstacle.IsTrigger || obstacle.Owner.GetInParents<Obstaculo>() is null && obstacle.Owner.GetInParents<ObstaculoCombinado>() is null) continue;

            var bounds = obstacle.Bounds;
            if (bounds.Max.X < x - PassedBehind || bounds.Min.X > x + reach || !view.Sees(bounds)) continue;
            yield return (bounds.Min.X, bounds.Max.X, bounds.Min.Y, bounds.Max.Y);
        }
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

    // The troll's club head as it is drawn, behind the troll and below its shoulders, on the screen.
    private static bool LowWindUpInView(CameraView view)
    {
        if (Scene.FindComponent<Troll>() is not { } troll || troll.GetCaiuNaRachadura() || troll.bastaoDoTroll is not { } club) return false;

        var head = club.Owner.ToWorld(TrollClub.TriggerCenter);
        return head.X < troll.Owner.X - 0.5f && head.Y < 4.5f && view.Sees(new Bounds(head, head).Grown(0.5f));
    }

    /// <summary>The near edge and the top of the nearest obstacle ahead that the camera shows and that he would run into.</summary>
    private static (float Start, float Top)? NextObstacle(CameraView view, float x)
    {
        (float Start, float Top)? best = null;
        foreach (var obstacle in Scene.FindComponents<Collider>())
        {
            if (obstacle.IsTrigger || obstacle.Owner.GetInParents<Obstaculo>() is null && obstacle.Owner.GetInParents<ObstaculoCombinado>() is null) continue;

            var bounds = obstacle.Bounds;
            if (bounds.Max.X < x || bounds.Min.Y > OverHisHead || !view.Sees(bounds)) continue;
            if (best is not { } known || bounds.Min.X < known.Start) best = (bounds.Min.X, bounds.Max.Y);
        }
        return best;
    }
}
