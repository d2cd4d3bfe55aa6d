namespace PebbleDash.Content;

/// <summary>Slime Sewer: fourteen stages along pipes, through three districts of vaults, to the daylight.</summary>
public sealed class SewerLevel : LevelDesign
{
    const int FirstPumpStage = 5;
    const int FirstDeepStage = 10;

    public override string SceneName => "NewSwearParkour";

    public override Theme Theme => SewerTheme.OldDrains;

    public override Viewpoint Cover => new(1, new(-6, 4.5f, -3), new(3, 0.5f, 20));

    public override int[] SkinPickUps => [9];

    public override float? SeaLevel => -3.6f;

    public override void Compose(Course course)
    {
        foreach (var (number, (turn, _, pieces)) in Stages().Index())
        {
            course.Turn(turn);
            course.Enter(District(number + 1));
            course.Stage(pieces);
        }
    }

    public override void Decorate(Scenery scenery) =>
        new SewerScenery(scenery, [.. Stages().Select((stage, i) => (stage.Vault, District(i + 1)))]).Dress();

    static SewerTheme District(int stage) =>
        stage switch
        {
            < FirstPumpStage => SewerTheme.OldDrains,
            < FirstDeepStage => SewerTheme.PumpWorks,
            _ => SewerTheme.Deeps,
        };

    static IEnumerable<Reach> Stages() => [.. OldDrains(), .. PumpWorks(), .. Deeps()];

    /// <summary>Stages 1 to 4: pipes, and the first things that flow and sweep.</summary>
    static Reach[] OldDrains() =>
        [
            new(
                0,
                Vault.Tunnel,
                s =>
                    s.Pipe(9, radius: 0.9f, gap: 1)
                        .Stones(2, radius: 1.4f, gap: 1.6f)
                        .Pipe(12, hurdles: 2, radius: 0.8f, gap: 1.6f)
            ),
            new(
                30,
                Vault.Gallery,
                s =>
                    s.Sweeper(radius: 4, speed: 70, gap: 1.6f)
                        .Spouts(2, gap: 1.5f)
                        .Streams(2, across: 2.1f, bank: 2.4f, gap: 1.5f)
            ),
            new(
                -35,
                Vault.Tunnel,
                s =>
                    s.Crossfire(3, speed: 4)
                        .Pillars([0.7f, -0.7f], radius: 1.15f, gap: 1.9f)
                        .Barrels(15, count: 2, speed: 3.6f, width: 2.4f, gap: 1.6f)
            ),
            new(
                -30,
                Vault.Gallery,
                s =>
                    s.Scrapers(2, speed: 60)
                        .Pad(2.8f, gap: 1.4f)
                        .Logs(3, speed: 2.4f, gap: 1.5f)
                        .Sweeper(radius: 3.8f, speed: -80, gap: 1.5f)
            ),
        ];

    /// <summary>Stages 5 to 9: the machines.</summary>
    static Reach[] PumpWorks() =>
        [
            new(
                35,
                Vault.Tunnel,
                s =>
                    s.Pushers(3, speed: 4.2f, spacing: 3.6f, width: 2.4f, gap: 1.5f)
                        .Drums(2, length: 5.5f, radius: 1.4f, speed: 42, gap: 1.5f)
                        .Pipe(8, hurdles: 1, radius: 0.65f, gap: 1.5f)
            ),
            new(
                30,
                Vault.Gallery,
                s =>
                    s.Discs(2, radius: 2, speed: 70, gap: 1.7f)
                        .Pad(3, gap: 1.6f)
                        .Ladder(4)
                        .Spouts(3, stagger: 0.3f, spacing: 3.6f, radius: 0.7f, rise: -1)
                        .Arrive(gap: 2, rise: -2.6f)
            ),
            new(
                -35,
                Vault.Tunnel,
                s =>
                    s.Pipe(7, radius: 0.6f, gap: 1.5f)
                        .Pipe(6, radius: 0.55f, gap: 1.2f, side: 1.8f)
                        .Pipe(6, radius: 0.55f, gap: 1.2f, side: -1.8f)
                        .Scrapers(3, speed: 75, spacing: 3.8f, radius: 0.7f, gap: 1.6f)
            ),
            new(
                -30,
                Vault.Gallery,
                s =>
                    s.Sweeper(radius: 3.6f, speed: 90, gap: 1.7f)
                        .Sweeper(radius: 3.6f, speed: -120, arms: 1, gap: 1.7f, rise: 0.7f)
                        .Blades(3, speed: 68, spacing: 4.2f, width: 1.8f, gap: 1.7f)
                        .Arrive(gap: 2, rise: -0.9f)
            ),
            new(
                35,
                Vault.Tunnel,
                s =>
                    s.Pool(3, swing: 1.1f, radius: 0.95f, gap: 1.6f)
                        .Crossfire(3, speed: 3.6f, blobs: 2, radius: 0.7f, gap: 1.5f)
                        .Ferry(6, size: 2.4f, speed: 3.2f, stop: 0.8f, gap: 1.3f)
            ),
        ];

    /// <summary>Stages 10 to 14: the thinnest pipes, and everything at once.</summary>
    static Reach[] Deeps() =>
        [
            new(
                25,
                Vault.Cistern,
                s =>
                    s.Rocks(3, seconds: 1.05f, spacing: 3.8f, width: 1.8f, gap: 1.7f)
                        .Swings(2, angle: 18, speed: 19, width: 2.2f, gap: 1.5f)
                        .Pipe(12, hurdles: 2, radius: 0.55f, gap: 1.5f)
            ),
            new(
                -30,
                Vault.Tunnel,
                s =>
                    s.Spouts(4, stagger: 0.14f, spacing: 3.2f, radius: 0.6f, gap: 1.7f)
                        .Pillars([0.9f, -0.9f], radius: 0.9f, gap: 2.1f, swing: 0.6f)
                        .Barrels(17, count: 2, speed: 4.4f, width: 1.8f, gap: 1.8f)
            ),
            new(
                -30,
                Vault.Cistern,
                s =>
                    s.Pendulums(3, speed: 68, spacing: 3.8f, width: 1.4f, gap: 1.8f)
                        .TimedPads(2, blinks: true, size: 2.3f, gap: 1.8f)
                        .Scrapers(3, speed: 62, arms: 3, spacing: 3.8f, radius: 0.62f, gap: 1.8f)
            ),
            new(
                30,
                Vault.Gallery,
                s =>
                    s.Drums(1, length: 7, radius: 1.2f, speed: 55, gap: 1.7f)
                        .Sweeper(radius: 3.4f, speed: 110, gap: 1.8f)
                        .Crossfire(4, speed: 4.6f, blobs: 2, spacing: 3.4f, radius: 0.6f, gap: 1.8f)
                        .Arrive(gap: 2)
            ),
            new(
                25,
                Vault.Cistern,
                s =>
                    s.Scrapers(2, speed: 100, spacing: 3.6f, radius: 0.55f, gap: 1.8f)
                        .Sweeper(radius: 3.6f, speed: -115, gap: 1.8f, rise: 0.6f)
                        .Spouts(2, stagger: 0.5f, spacing: 3.4f, radius: 0.55f, gap: 1.8f, rise: 0.6f)
                        .Pillars([0.6f, 0.6f], radius: 1, gap: 2)
                        .Arrive(gap: 2)
            ),
        ];

    /// <summary>A stage, with the turn that leads into it and the vault over it.</summary>
    sealed record Reach(float Turn, Vault Vault, Action<Stage> Pieces);
}
