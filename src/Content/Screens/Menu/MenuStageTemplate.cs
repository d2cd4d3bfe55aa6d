namespace PebbleDash.Content;

/// <summary>The menu's scenery: a sky with far islands, and the runner on an island of its own.</summary>
static class MenuStageTemplate
{
    /// <summary>The middle of the room that the side buttons and the cards leave.</summary>
    public const float CenterX = -300;

    const float RunnerSize = 700;

    /// <summary>High enough to leave the skin buttons below the runner clear of a banner.</summary>
    public const float GroundY = -220;

    /// <returns>The view of the runner.</returns>
    public static UiRect Add(UiRect form)
    {
        var sky = form.AddSky();
        sky.AddRays("Rays", 1100, Color.White.WithAlpha(0.5f)).At(CenterX, 0);
        sky.AddIsland(Pictures.Island1, 220, period: 5).At(new Vector2(0.1f, 0.2f), 0, 0);
        sky.AddIsland(Pictures.Island2, 170, period: 6.5f).At(new Vector2(0.565f, 0.27f), 0, 0);
        var stage = form.AddRect("Stage").At(CenterX, GroundY);
        stage.AddPicture("Podium", Pictures.Podium, 600, 310).Pivoted(new Vector2(0.5f, 0.73f));
        stage.AddPicture("Shadow", Pictures.Glow, 380, 110).Colored(Palette.Ink.WithAlpha(0.6f)).PreserveAspect = false;
        stage.AddSparkles("Sparkles", 700, 560).At(0, 340);
        return stage.AddView("Character", RunnerSize).Pivoted(new Vector2(0.5f, 0.05f)).UiRect;
    }
}
