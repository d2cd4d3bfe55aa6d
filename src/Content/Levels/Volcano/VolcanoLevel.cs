namespace PebbleDash.Content;

/// <summary>Extreme Volcano: from the sea up six terraces of lava to the crater, with everything on the way.</summary>
public sealed partial class VolcanoLevel : LevelDesign
{
    public override string SceneName => "NewExtremeParkour";

    public override Theme Theme { get; } = new SurfTheme();

    public override Viewpoint Cover => new(71, new(6, 3.2f, 2.4f), new(-6, 1.2f, 26));

    public override int[] SkinPickUps => [3, 5, 9];

    public override void Compose(Course course)
    {
        AshShore(course);
        ObsidianFields(course);
        CrystalCaves(course);
        RuinedForge(course);
        FireTemple(course);
        CraterRim(course);
    }

    public override void Decorate(Scenery scenery) => new VolcanoScenery(scenery).Dress();
}
