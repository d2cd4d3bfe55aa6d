/*
 * Pairs each output file name with the method that renders it, in one table for music and one for
 * effects. The tables hold delegates, so filling them renders nothing; a sound is made only when
 * its Render is called. Series spreads a numbered family of files into the effects table. To add a
 * sound, write its render method and add a line here.
 */
namespace PebbleDash.Tools;

/// <summary>
/// Every sound file: its name in the "Sound" table, the suffix that the game plays it with, and its source.
/// </summary>
static class SoundList
{
    /// <summary>
    /// Method groups fit here because each tune's Render takes no arguments.
    /// </summary>
    public static readonly (string File, Func<Mixdown> Render)[] Music =
    [
        ("MusicMeadow.ogg", MeadowTune.Render),
        ("MusicPrison.ogg", PrisonTune.Render),
        ("MusicCandy.ogg", CandyTune.Render),
        ("MusicSpace.ogg", SpaceTune.Render),
        ("MusicIsland.ogg", IslandTune.Render),
        ("MusicSewer.ogg", SewerTune.Render),
        ("MusicColorShow.ogg", ColorShowTune.Render),
        ("MusicFruitShow.ogg", FruitShowTune.Render),
    ];

    /// <summary>
    /// The counts must suit the methods behind them: Note looks up an eight-note scale, so a ninth
    /// file would throw when rendered, not when listed.
    /// </summary>
    public static readonly (string File, Func<Mixdown> Render)[] Effects =
    [
        .. Series("Note", 8, CourseFoley.Note),
        .. Series("Glass", 4, CourseFoley.Glass),
        ("Death.ogg", CourseFoley.Death),
        ("Footstep.ogg", CourseFoley.Footstep),
        ("Jump.ogg", CourseFoley.Jump),
        ("Checkpoint.ogg", CourseFoley.Checkpoint),
        ("Coin.ogg", CourseFoley.Coin),
        ("Click.ogg", MenuFoley.Click),
        ("Dash.ogg", CourseFoley.Dash),
        ("ChestOpen.ogg", MenuFoley.ChestOpen),
        ("ItemArrives.mp3", MenuFoley.ItemArrives),
        ("ItemsBurst.ogg", MenuFoley.ItemsBurst),
        ("ChestFound.mp3", CourseFoley.ChestFound),
        ("LevelUp.wav", MenuFoley.LevelUp),
        ("Thrust.ogg", CourseFoley.Thrust),
        ("Reward.wav", MenuFoley.Reward),
        ("Locked.mp3", MenuFoley.Locked),
        ("Select.wav", MenuFoley.Select),
        ("Equip.mp3", MenuFoley.Equip),
        ("Refuse.wav", MenuFoley.Refuse),
        ("CardFlip.mp3", MenuFoley.CardFlip),
        ("ProgressFills.mp3", MenuFoley.ProgressFills),
        ("Unlock.mp3", MenuFoley.Unlock),
        ("Close.mp3", MenuFoley.Close),
        ("RunnerJoins.mp3", MatchFoley.RunnerJoins),
        ("Win.mp3", MatchFoley.Win),
        ("Lose.mp3", MatchFoley.Lose),
        ("BlocksVanish.mp3", MatchFoley.BlocksVanish),
        ("Tick.mp3", MatchFoley.Tick),
        ("Go.mp3", MatchFoley.Go),
        ("FruitFlash.mp3", MatchFoley.FruitFlash),
        ("TargetCalled.ogg", MatchFoley.TargetCalled),
        ("MatchFound.mp3", MatchFoley.MatchFound),
        ("Confetti.mp3", MatchFoley.Confetti),
    ];

    /// <summary>
    /// File names count from 1 while render counts from 0: Series("Glass", 4, ...) gives Glass1.ogg
    /// to Glass4.ogg for panes 0 to 3. Each call of the lambda has its own n, so the delayed render
    /// still gets the right number.
    /// </summary>
    static IEnumerable<(string, Func<Mixdown>)> Series(string name, int count, Func<int, Mixdown> render) =>
        Enumerable.Range(0, count).Select<int, (string, Func<Mixdown>)>(n => ($"{name}{n + 1}.ogg", () => render(n)));
}
