/*
 * Gives the level its fixed settings and builds it in two parts. Compose runs the three districts
 * in playing order, which matters because each adds its stages to the same Course; Decorate leaves
 * the surroundings to SewerScenery.
 */
namespace PebbleDash.Content;

/// <summary>Slime Sewer: fourteen stages along pipes, through three districts of vaults, to the daylight.</summary>
public sealed partial class SewerLevel : LevelDesign
{
    public override string SceneName => "NewSwearParkour";

    public override Theme Theme => SewerTheme.OldDrains;

    public override Viewpoint Cover => new(0, new(4, 3.8f, 3.5f), new(-2.5f, -0.2f, 19));

    public override float IntroRoom => 0.15f;

    public override int[] SkinPickUps => [9];

    public override float? SeaLevel => -3.6f;

    public override void Compose(Course course)
    {
        OldDrains(course);
        PumpWorks(course);
        Deeps(course);
    }

    public override void Decorate(Scenery scenery) => new SewerScenery(scenery).Dress();
}
