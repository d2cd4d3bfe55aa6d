/*
 * Plays live matches with an automatic pilot and photographs their turning points. The colour
 * match runs from matchmaking through a win, then a replay that is lost; the fruit match ends with
 * its round. Both hand their game and pilot to TakeRound, which follows one round from the call to
 * the drop.
 */
namespace PebbleDash.Tools;

/// <summary>A match of each kind, from the matchmaking to both results.</summary>
static class MatchShots
{
    static BlockSurvivalManager Match => MatchPilot.Match;

    public static void Take(Studio studio)
    {
        if (studio.Wants("colour"))
            TakeColorMatch(studio);
        if (studio.Wants("fruit"))
            TakeFruitMatch(studio);
    }

    static void TakeColorMatch(Studio studio)
    {
        var game = studio.StartGame().AsReturningPlayer().ClickLevelCard(GameDriver.ColorArena);
        game.Wait(3.6f);
        studio.Snap("colour-matchmaking");
        game.WaitUntil(() => GameMgr.isGame);
        game.Wait(1.5f);
        studio.Snap("colour-countdown");

        var pilot = new MatchPilot(game);
        TakeRound(studio, game, pilot, "colour");
        pilot.PlayOut();
        game.Wait(1.3f);
        studio.Snap("colour-win");

        game.Click("btn_Replay");
        // The same pilot plays the replay, so it has to be told to lose before it plays on.
        pilot.WantsToWin = false;
        pilot.PlayOut();
        game.Wait(1.3f);
        studio.Snap("colour-loss");
    }

    static void TakeFruitMatch(Studio studio)
    {
        var game = studio.StartGame().AsReturningPlayer().EnterLevel(GameDriver.FruitArena);
        var pilot = new MatchPilot(game);
        pilot.Play(6);
        studio.Snap("fruit-flash");
        TakeRound(studio, game, pilot, "fruit");
    }

    static void TakeRound(Studio studio, GameDriver game, MatchPilot pilot, string arena)
    {
        // SecondsToDrop is null when there is no countdown. Null compared with a number is false,
        // so this waits for a running countdown, and null further down marks its end.
        pilot.PlayUntil(() => Match.roundIndex == 2 && Match.SecondsToDrop < 3.9f);
        studio.Snap($"{arena}-call");
        pilot.PlayUntil(() => Match.SecondsToDrop < 0.95f);
        studio.Snap($"{arena}-last-second");
        Console.WriteLine($"  {studio.Viewfinder.Display.Renderer.Stats}");
        pilot.PlayUntil(() => Match.SecondsToDrop == null);
        game.Wait(0.22f);
        studio.Snap($"{arena}-drop");
        game.DragView(new Vector2(140, 12));
        game.Wait(1);
        studio.Snap($"{arena}-behind");
        // Undoes the earlier drag exactly, so the rest of the match is seen from the usual side.
        game.DragView(new Vector2(-140, -12));
    }
}
