namespace PebbleDash.Tools;

/// <summary>The camera intro, then the play camera in a run, a jump and a climb on the proving course.</summary>
static class RunnerShots
{
    public static void Take(Studio studio)
    {
        var game = studio.StartGame().EnterLevel(0);
        for (var second = 0; second < 6; second++)
        {
            game.Wait(second == 0 ? 0.5f : 1);
            studio.Snap($"intro-{second}");
        }

        game = studio.StartGame();
        var player = game.StartProving(ProvingStage.Laser, withRobots: true);
        game.Input.Press(Key.W);
        game.Wait(1.4f);
        studio.Snap("run");
        game.Tap(Key.Space);
        game.Wait(0.4f);
        studio.Snap("jump");
        game.WaitUntil(() => player.isLadder);
        game.Wait(0.6f);
        studio.Snap("ladder");
    }
}
