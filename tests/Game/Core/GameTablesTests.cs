/*
 * Checks the balance tables held by GameMgr: how a remote configuration replaces them, when it is
 * refused, and how fragments, skins and names are drawn from them. Launch hands over the JSON and
 * then steps one frame, in which the game takes it in, so the configuration has to be set before
 * that step. The random draws are repeated often enough to be judged by wide ranges instead of
 * exact counts.
 */
namespace PebbleDash.Tests;

public sealed class GameTablesTests : IDisposable
{
    const string SixRows = "[1,2,3],[1,2,3],[1,2,3],[1,2,3],[1,2,3],[1,2,3]";

    readonly GameDriver _game = new(platform => platform with { Kind = PlatformKind.Editor });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Remote_tables_replace_the_built_in_ones_at_launch()
    {
        Launch(
            $$"""
            { "SkillConfig": [], "LevelChestConfig": [[5,25,50],{{SixRows}}],
              "levelUnlockedCondition": [9,25,1,1,1,1,1], "levelAllUnlock": true }
            """
        );

        Assert.Empty(GameMgr.SkillConfig);
        // The second chest of the first row stands at 25 of 50, hence 0.5. The unlock condition of
        // 25, taken against the same 50, gives a rate of 50 percent.
        Assert.Equal(
            (0.5f, 50, true),
            (GameMgr.GetChestImgPosX(0, 1), GameMgr.GetUnlockRate(1), GameMgr.levelAllUnlockConfig)
        );
    }

    /// <summary>
    /// A chest table needs seven rows of three whole numbers, rising from at least 1 and not
    /// passing the level's length: 51 is too much for the first level and 19 for the second. The
    /// unlock conditions need seven entries within similar limits. A value that is no array at all
    /// is passed over without the "refused" line, which is what null stands for.
    /// </summary>
    [Theory]
    [InlineData("LevelChestConfig", $"[{SixRows}]", "服务器关卡宝箱配置错误，长度不匹配！")]
    [InlineData("LevelChestConfig", $"[[1,2],{SixRows}]", "refused")]
    [InlineData("LevelChestConfig", $"[[0,2,3],{SixRows}]", "refused")]
    [InlineData("LevelChestConfig", $"[[1,2.5,3],{SixRows}]", "refused")]
    [InlineData("LevelChestConfig", $"[[6,20,51],{SixRows}]", "refused")]
    [InlineData("LevelChestConfig", $"[[1,2,3],[5,10,19],[1,2,3],[1,2,3],[1,2,3],[1,2,3],[1,2,3]]", "refused")]
    [InlineData("LevelChestConfig", $"[[20,6,48],{SixRows}]", "refused")]
    [InlineData("LevelChestConfig", $"[[6,6,48],{SixRows}]", "refused")]
    [InlineData("SkillConfig", "[1,\"two\"]", "refused")]
    [InlineData("levelUnlockedCondition", "[1,2,3]", "refused")]
    [InlineData("levelUnlockedCondition", "[0,51,1,1,1,1,1]", "refused")]
    [InlineData("levelUnlockedCondition", "[0,5,2,2,5,5,-1]", "refused")]
    [InlineData("SkillConfig", "4", null)]
    public void A_bad_remote_table_leaves_the_built_in_ones(string key, string json, string? logged)
    {
        Launch($$"""{ "{{key}}": {{json}} }""");
        GameMgr.curLevelIndex = 7;

        Assert.Equal([4, 5, 6, 7], GameMgr.SkillConfig);
        Assert.Equal(0.4f, GameMgr.GetChestImgPosX(1));
        Assert.Equal([10, 11, 16, 20, 20, 14], Enumerable.Range(1, 6).Select(GameMgr.GetUnlockRate));
        Assert.Equal(logged != null, _game.Log.Lines.Any(line => line.Contains(logged ?? "refused")));
    }

    [Fact]
    public void Special_fragments_are_drawn_by_weight_among_the_skins_not_owned()
    {
        var owned = SaveData.Instance.skinUnlock;
        owned[10] = true;
        var drawn = Enumerable.Range(0, 7000).CountBy(_ => GameMgr.GetRandomSFragment()).ToDictionary();

        Assert.Equal([2, 3, 4, 5, 6], drawn.Keys.Order());
        // About 3000 and 500 are expected in 7000 draws, shares of three in seven and one in
        // fourteen.
        Assert.InRange(drawn[4], 2800, 3200);
        Assert.InRange(drawn[6], 400, 600);

        // With nothing left to win, the draw falls back to 1.
        Array.Fill(owned, true);
        Assert.Equal(1, GameMgr.GetRandomSFragment());
    }

    [Fact]
    public void Computer_runners_favour_the_rare_skins_and_use_all_hundred_names_before_one_repeats()
    {
        for (var i = 0; i < 1000; i++)
            GameMgr.GetRandomSkinIndex();

        Assert.InRange(GameMgr.NewModeAISkinIDs.Count(skin => skin >= 7), 650, 750);
        // The last chunk is held to 100 names as well, so the list has to grow by whole sets of a
        // hundred.
        Assert.All(GameMgr.NewModeAINames.Chunk(100), names => Assert.Equal(100, names.Distinct().Count()));
        Assert.Contains("FrozenKnight", GameMgr.NewModeAINames);
    }

    void Launch(string config)
    {
        _game.UseConfig(config);
        _game.Step();
    }
}
