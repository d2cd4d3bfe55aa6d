namespace PebbleDash.Content;

/// <summary>
/// Space Station: from the docks over the solar wings and through the asteroid belt to the rocket at the core.
/// </summary>
public sealed partial class SpaceLevel : LevelDesign
{
    public override string SceneName => "NewSpaceParkour";

    public override Theme Theme => SpaceZones.Docks;

    public override Viewpoint Cover => new(0, new(6, 3.4f, -3.5f), new(-1, 1, 7));

    public override int[] SkinPickUps => [7, 9];

    public override void Compose(Course course)
    {
        Docks(course);
        SolarWings(course);
        Belt(course);
        Core(course);
    }

    public override void Decorate(Scenery scenery) => new SpaceScenery(scenery).Dress();
}
