namespace PebbleDash.Content;

/// <summary>Candy Land: twelve long stages down a river of syrup, to a castle of cake.</summary>
public sealed partial class CandyLevel : LevelDesign
{
    public override string SceneName => "NewCandyParkour";

    public override Theme Theme => CandyTheme.Morning;

    public override Viewpoint Cover => new(0, new(8.5f, 4.5f, 1), new(-3, -0.3f, 22));

    public override int[] SkinPickUps => [5];

    public override float? SeaLevel => -5.5f;

    public override void Compose(Course course)
    {
        LollipopWoods(course);
        Bakery(course);
        IceCreamPeaks(course);
    }

    public override void Decorate(Scenery scenery) => new CandyScenery(scenery).Dress();
}
