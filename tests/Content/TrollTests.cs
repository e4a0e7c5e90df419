namespace Zorvalind.Tests.Content;

/// <summary>The troll's template, its clips and the reach of its swings, the spans and zones of the ruins, and a chase played through the jump key.</summary>
public class TrollTests
{
    private const float HeroRadius = 0.5f, HeroHalfShaft = 0.5f, HeroAhead = 7.99f;

    // The troll as the game spawns it, standing at its running height, its swings limited to the upper body.
    private static (SceneObject Troll, ClipPlayer Player) Standing()
    {
        var troll = RunTemplates.Troll();
        troll.Position = new Vector3(0, TrollModel.OriginHeight, 0);
        var player = troll.Require<ClipPlayer>();
        var upper = troll.Descendant("coluna")!.Require(Troll.Coluna2);
        foreach (string swing in Troll.Golpes) player[swing].LimitTo(upper);
        return (troll, player);
    }

    // How far the club's trigger is from a hero's capsule whose middle is at this height, 8 ahead: 0 when they overlap.
    private static float Gap(SceneObject troll, float heroY)
    {
        var club = troll.Descendant(TrollCharacter.ClubName)!;
        var box = club.Require<BoxCollider>();
        Matrix4x4.Invert(club.WorldMatrix, out var toClub);
        float nearest = float.MaxValue;
        for (int i = 0; i <= 10; i++)
        {
            var point = Vector3.Transform(new Vector3(HeroAhead, heroY - HeroHalfShaft + i * 2 * HeroHalfShaft / 10, 0), toClub) - box.Center;
            var outside = Vector3.Max(Vector3.Abs(point) - box.Size / 2, Vector3.Zero);
            nearest = MathF.Min(nearest, MathF.Max(0, outside.Length() - HeroRadius));
        }
        return nearest;
    }

    // The gap between the club and a hero at a height, at each tick of a swing from its start, the clip at its game speed.
    private static IEnumerable<(float Seconds, float Gap)> Swing(string swing, float heroY, float offset = 0)
    {
        var (troll, player) = Standing();
        for (float t = offset; t <= 1.25f; t += 1 / 60f)
        {
            player.Sample(Troll.Correndo, 0.2f);
            player.Sample(swing, t * 0.75f);
            yield return (t, Gap(troll, heroY));
        }
    }

    [Theory]
    [InlineData("golpeando_baixo", 1, 3.6f)]
    [InlineData("golpeando_medio", 5.5f, 1)]
    [InlineData("golpeando_alto", 9.5f, 5)]
    public void Each_swing_is_drawn_back_for_most_of_a_second_then_hits_a_hero_at_its_height_and_misses_one_who_dodged(string swing, float height, float dodged)
    {
        // Whatever the moment of the tick, the blow lands on a hero who stays where he was when it began.
        for (int k = 0; k < 4; k++)
        {
            var hits = Swing(swing, height, k / 240f).Where(tick => tick.Gap == 0).ToList();
            Assert.NotEmpty(hits);
            Assert.All(hits, tick => Assert.InRange(tick.Seconds, 0.8f, 1.05f));
        }
        // Before that nothing reaches any height he could be at: the wind-up is what he sees coming.
        foreach (float y in (ReadOnlySpan<float>)[1, 3, 5.5f, 7, 9.5f])
            Assert.All(Swing(swing, y).Where(tick => tick.Seconds < 0.8f), tick => Assert.True(tick.Gap > 1, $"at {y} the club is {tick.Gap} away at {tick.Seconds} s"));
        // A jump over the low sweep, or staying down under a higher one, keeps him clear of the whole swing.
        Assert.All(Swing(swing, dodged), tick => Assert.True(tick.Gap > 0.1f, $"a hero at {dodged} is {tick.Gap} from the club at {tick.Seconds} s"));
    }
}
