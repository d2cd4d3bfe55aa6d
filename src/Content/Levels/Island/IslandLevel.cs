namespace PebbleDash.Content;

/// <summary>
/// Island Hop: from a morning lagoon, by a stilt village, sea stacks and wrecks, to a treasure cove at sunset.
/// </summary>
public sealed partial class IslandLevel : LevelDesign
{
    public override string SceneName => "NewIsLandParkour";

    public override Theme Theme { get; } = new IslandTheme(Coast.Lagoon);

    public override Viewpoint Cover => new(0, new(6.3f, 3.3f, 6.5f), new(-7.5f, -1.5f, 33));

    public override int[] SkinPickUps => [5, 7];

    public override float? SeaLevel => Seaside.Level;

    public override void Compose(Course course)
    {
        TurtleLagoon(course);
        StiltVillage(course);
        LighthouseStacks(course);
        WreckReef(course);
        TreasureCove(course);
    }

    public override void Decorate(Scenery scenery) => new IslandScenery(scenery).Dress();
}
