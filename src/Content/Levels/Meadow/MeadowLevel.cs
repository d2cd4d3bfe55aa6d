namespace PebbleDash.Content;

/// <summary>Easy Parkour: meadow islands among the clouds, which teach each obstacle alone and then in pairs.</summary>
public sealed partial class MeadowLevel : LevelDesign
{
    public override string SceneName => "NewEasyParkour";

    public override Theme Theme { get; } = new MeadowTheme(Season.Spring);

    public override Viewpoint Cover => new(0, new(-7.5f, 5, -10.5f), new(2, -2, 18));

    public override int[] SkinPickUps => [3, 5, 7];

    public override void Compose(Course course)
    {
        FirstSteps(course);
        WindmillFields(course);
        BlossomFalls(course);
        AutumnFair(course);
        RainbowSummit(course);
    }
}
