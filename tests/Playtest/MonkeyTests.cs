/*
 * Runs two long checks through the playtest verbs and judges the totals that they return. The
 * monkey presses at random for a minute on a poor or rich profile, and the other check kills the
 * game repeatedly during saves, then looks for faults on restart. The first recorded errors or
 * faults become the failure message.
 */
namespace Zorvalind.Tests.Playtest;

/// <summary>A few minutes of the monkey on the whole game, and the save killed while it writes.</summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(1, false, MonkeyFlavour.Touch)]
    [InlineData(2, true, MonkeyFlavour.Console)]
    [InlineData(3, true, MonkeyFlavour.Touch)]
    public void A_minute_of_random_presses_logs_no_error_keeps_the_wallet_whole_and_leaves_every_screen(int seed, bool rich, MonkeyFlavour flavour)
    {
        var result = MonkeyVerb.Play(seed, minutes: 1, rich, flavour);

        Assert.True(result.errors == 0, string.Join('\n', result.firstErrors));
        Assert.True(result.lowestCoins >= 0 && result.lowestEmeralds >= 0, $"{result}");
        Assert.True(result.longestOnOneScreen < MonkeyVerb.StuckMinutes * 60, $"{result.longestScreen} for {result.longestOnOneScreen} s");
        // He gets past the splash, into the menu and beyond it.
        Assert.Contains(nameof(MenuPrincipal), result.screens);
        Assert.True(result.screens.Length >= 4, string.Join(", ", result.screens));
        if (rich) Assert.True(result.lowestCoins > 0, "the rich player's save was not the one loaded");
    }

    [Fact]
    public void A_profile_killed_while_saving_always_starts_again_with_the_last_record_or_the_one_being_written()
    {
        var result = SaveKillVerb.Kill(times: 20, seed: 7);

        Assert.True(result.faults == 0, string.Join('\n', result.firstFaults));
        // At least 15 of the 20 kills must land inside a save, or a fault count of zero would
        // prove little.
        Assert.True(result.killsWhileSaving >= 15 && result.saves > result.kills, $"{result}");
    }
}
