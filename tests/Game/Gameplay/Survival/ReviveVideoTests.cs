/*
 * Checks on Android, where a revive has to be earned with a video, that only a rewarded answer
 * brings the player back, and only into the match it was asked for. The host's answers and their
 * delay are set before the button is pressed.
 */
namespace PebbleDash.Tests;

public sealed class ReviveVideoTests() : MatchTest(platform => platform with { Kind = PlatformKind.Android })
{
    [Fact]
    public void Only_a_video_that_was_watched_revives()
    {
        Game.Host.VideoAnswers = [StandInHost.NotRewarded];
        Start(Colors);
        PushOff([Runner]);
        Choose("btn_Revive");
        Game.WaitUntil(() => Game.Hint == GameResources.Instance.textConfig.strSkinAd);
        Assert.True(Runner.isDie);

        Game.Host.VideoAnswers = [StandInHost.Rewarded];
        Game.ClickWhenReady("btn_Revive");
        Game.WaitUntil(() => GameMgr.bs_GameStart);
        Assert.Equal((false, 12), (Runner.isDie, Match.characterCount));
    }

    [Fact]
    public void A_video_that_is_answered_after_a_replay_revives_nobody()
    {
        Game.Host.VideoSeconds = 2;
        Start(Colors);
        PushOff([Runner]);
        Choose("btn_Revive");
        // Choosing waits one second before it clicks, so the replay begins while the two-second
        // video is still running.
        Choose("btn_Replay");

        Game.WaitUntil(() => GameMgr.bs_GameStart);
        Assert.Equal(12, Match.characterCount);
    }
}
