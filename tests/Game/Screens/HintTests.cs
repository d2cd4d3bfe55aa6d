/*
 * Checks how long hints stay and what they show, and that a failed video ends in either a hint or
 * a reward.
 */
namespace PebbleDash.Tests;

public sealed class HintTests
{
    [Fact]
    public void Each_kind_shows_alone_for_its_time_and_lets_the_pointer_through()
    {
        using var game = new GameDriver().AsReturningPlayer().ReachMenu();
        // Kind 2 comes before and after kind 1, so anything left over from the previous hint would
        // show.
        foreach (var (type, seconds) in new[] { (2, 1.8f), (1, 1.5f), (2, 1.8f) })
        {
            var hint = game.Open<UIHint>(UIFormId.HintForm, new HintInfo(type, $"Kind {type}"));
            game.Wait(0.5f);

            Assert.Equal($"Kind {type}", game.Hint);
            Assert.Equal((type == 1, type == 2), (hint.canvasGroup1.Alpha > 0, hint.message2.Active));
            var middle = (type == 1 ? hint.message1 : hint.message2).LocalToScreen(default);
            // A ray that hits nothing gives null, which counts as not hitting the hint.
            Assert.False(UiStack.Raycast(middle)?.IsWithin(hint.Owner) ?? false);
            // Adds the half second already waited, so the whole showing time is compared.
            Assert.Equal(seconds, 0.5f + game.WaitUntil(() => !hint.IsOpen), 0.05f);
        }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_video_that_fails_gives_a_hint_and_no_reward_unless_videos_are_skipped(bool skipAd, int expected)
    {
        using var game = new GameDriver(platform => platform with { Kind = PlatformKind.Android }).ReachMenu();
        game.Host.VideoAnswers = [StandInHost.NotRewarded];
        GameMgr.skipAd = skipAd;
        var rewards = 0;

        RewardGate.Request(() => rewards++);
        // Waits for whichever outcome comes, so one body serves both rows.
        game.WaitUntil(() => rewards > 0 || game.Hint != null);

        Assert.Equal(expected, rewards);
        Assert.Equal(skipAd ? null : GameResources.Instance.textConfig.strSkinAd, game.Hint);
    }
}
