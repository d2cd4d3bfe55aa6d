namespace PebbleDash.Content;

/// <summary>Easy Parkour: meadow islands among the clouds, which teach each obstacle alone and then in pairs.</summary>
public sealed partial class MeadowLevel : LevelDesign
{
    public override string SceneName => "NewEasyParkour";

    public override Theme Theme { get; } = new MeadowTheme(Season.Spring);

    public override Viewpoint Cover => new(0, new(-6.5f, 4.2f, -9.5f), new(1, 0.2f, 18));

    public override int[] SkinPickUps => [3, 5, 7];

    public override void Compose(Course course)
    {
        FirstSteps(course);
        WindmillFields(course);
        BlossomFalls(course);
        AutumnFair(course);
        RainbowSummit(course);
    }

    public override void Decorate(Scenery scenery) => new MeadowScenery(scenery).Dress();
}
