namespace PebbleDash.Tools;

/// <summary>Finds its way back to the bare menu from wherever the game is, by clicks alone.</summary>
static class WayHome
{
    const float Patience = 120;
    const float BetweenClicks = 0.5f;

    // What a player who wants out looks for, best first. Without any of them, anything is tried.
    static readonly string[] Exits = ["Home", "Back", "Close", "Replay", "Pause"];

    public static void Walk(GameDriver game, Random random)
    {
        List<string> clicked = [];
        for (var end = Clock.Time + Patience; Clock.Time < end; game.Wait(BetweenClicks))
        {
            var controls = game.ReachableControls();
            if (
                game.Procedure is ProcedureGameMenu
                && controls.Any(control => control.FindAbove<LevelOption>() != null)
            )
                return;
            if (controls.Count == 0)
                continue;
            var choice = Exit(controls) ?? controls[random.Next(controls.Count)];
            clicked.Add(choice.Name);
            game.Click(choice);
        }
        throw new HarnessException(
            $"There is no way back to the menu from {game.Procedure} with {string.Join(", ", GameEntry.UI.OpenForms)}. "
                + $"The last clicks were on: {string.Join(' ', clicked.TakeLast(8))}"
        );
    }

    static UiRect? Exit(List<UiRect> controls) =>
        Exits.SelectMany(word => controls.Where(control => control.Name.Contains(word))).FirstOrDefault();
}
