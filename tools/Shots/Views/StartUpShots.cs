/*
 * Plays one game forward and snaps it four times, so each shot starts from the state the earlier
 * steps left.
 */
namespace PebbleDash.Tools;

/// <summary>The title screen, both kinds of hint, and the word that saving fails.</summary>
static class StartUpShots
{
    public static void Take(Studio studio)
    {
        var game = studio.StartGame().AsReturningPlayer();
        game.Wait(1.9f);
        studio.Snap("title");

        game.ReachMenu().Wait(2);
        var texts = GameResources.Instance.textConfig;
        Hints.Line(string.Format(texts.strMapLockTips[0], GameMgr.GetUnlockRate(1)));
        game.Wait(0.6f);
        studio.Snap("hint-line");

        // With the 0.6 before the last snap, the line gets 2.1 seconds before the next hint.
        game.Wait(1.5f);
        RewardGate.ShowFailure();
        game.Wait(0.6f);
        studio.Snap("hint-box");

        game.Wait(1.5f);
        // Set before the coins are added, so that change already meets the trouble.
        game.Storage.Trouble = "The disk is full.";
        SaveData.Instance.AddCoins(1);
        game.Wait(0.6f);
        studio.Snap("hint-not-saving");
    }
}
