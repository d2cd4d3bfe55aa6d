namespace PebbleDash.Content;

/// <summary>
/// Prison Tower: out of the yard at sunset, twice round the tower, and away by airship under the first stars.
/// </summary>
public sealed partial class TowerLevel : LevelDesign
{
    public override string SceneName => "NewPrisonTower";

    public override Theme Theme { get; } = new TowerTheme(TowerSkies.Sunset, TowerSupport.Piers);

    public override Viewpoint Cover => new(10, new(8, 4.6f, 0.8f), new(0, 3.3f, 14));

    public override int[] SkinPickUps => [3];

    public override float? SeaLevel => TowerPlan.SeaLevel;

    public override void Compose(Course course)
    {
        Yard(course);
        CellWall(course);
        Clockworks(course);
        Escape(course);
    }

    public override void Decorate(Scenery scenery) => new TowerScenery(scenery).Dress();
}
