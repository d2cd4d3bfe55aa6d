namespace PebbleDash.Tests;

/// <summary>What the tests of the in-level screens share.</summary>
public abstract class HudTest
{
    /// <summary>The first level with skills. Its chests stand at 6, 12 and 20, and its goal is 25.</summary>
    protected const int SkillLevel = 3;

    /// <summary>Only plain bridges follow this checkpoint.</summary>
    protected const ProvingStage Open = (ProvingStage)13;

    protected static GameDriver Phone() => new(platform => platform with { Kind = PlatformKind.Android });

    protected static float JumpHeight(GameDriver game)
    {
        var (player, highest) = (Player.instance!, 0f);
        game.Click("OnFoot/Jump");
        game.WaitUntil(() => (highest = MathF.Max(highest, player.Owner.Position.Y)) > 1 && player.isGround);
        return highest;
    }
}
