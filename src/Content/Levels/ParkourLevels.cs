namespace PebbleDash.Content;

/// <summary>The parkour levels. The game, the tools and the tests all go by this list.</summary>
public static class ParkourLevels
{
    public static IEnumerable<LevelDesign> All()
    {
        yield return new MeadowLevel();
        yield return new TowerLevel();
        yield return new CandyLevel();
        yield return new SpaceLevel();
        yield return new SewerLevel();
        yield return new VolcanoLevel();
        yield return new IslandLevel();
    }

    public static void Register()
    {
        foreach (var design in All())
            Assets.RegisterScene(design.SceneName, scene => CourseBuilder.Build(design, scene));
    }
}
