namespace PebbleDash.Content;

/// <summary>Builds the prison around its course, from the keep outwards.</summary>
sealed class TowerScenery(Scenery scenery)
{
    public void Dress()
    {
        new TowerKeep(scenery).Build();
        TowerYard.Build(scenery);
        TowerCoast.Build(scenery);
        TowerGetaway.Build(scenery);
    }
}
