using System.Collections.Immutable;

namespace PebbleDash.Game;

public static partial class GameMgr
{
    const float ShareOfRareSkins = 0.7f;
    const int CoinItemId = 0;
    const int CardAmount = 10;

    /// <summary>The frame of a skin's card, by the skin's quality.</summary>
    public static readonly ImmutableArray<Color> skinQualityColor =
    [
        new(0.27f, 0.75f, 0.14f),
        new(0, 0.7f, 1),
        new(0.69f, 0.14f, 0.75f),
        new(0.75f, 0.36f, 0.14f),
    ];

    public static readonly ImmutableArray<int> Skin70Indexs = [7, 8, 9, 10, 11, 12, 13, 14, 15];
    public static readonly ImmutableArray<int> Skin30Indexs = [0, 1, 2, 3, 4, 5, 6];

    public static readonly ImmutableArray<Item> items =
    [
        new("Coin", 0, 50, 50),
        new("Fragment", 1, 40, 5),
        new("SFrament", 2, 100, 5),
        new("Trail", 3, 20, 1),
    ];

    /// <summary>The kinds of special fragment. An id is a slot of <see cref="SaveData.skinFragments"/>.</summary>
    public static readonly ImmutableArray<Item> sfragments =
    [
        new("skinSFragment_1", 1, 30, 5),
        new("skinSFragment_2", 2, 15, 5),
        new("skinSFragment_3", 3, 15, 5),
        new("skinSFragment_4", 4, 30, 5),
        new("skinSFragment_5", 5, 5, 5),
        new("skinSFragment_6", 6, 5, 5),
    ];

    /// <summary>The skins from which one robot is dressed.</summary>
    public static ImmutableArray<int> DrawSkinPool() => Rng.Value < ShareOfRareSkins ? Skin70Indexs : Skin30Indexs;

    /// <summary>A skin for a computer runner, from one of the two pools.</summary>
    public static int DrawRobotSkin() => Rng.Pick(DrawSkinPool());

    /// <summary>Adds a computer runner to the coming match, and returns its skin.</summary>
    public static int GetRandomSkinIndex()
    {
        var skin = DrawRobotSkin();
        NewModeAISkinIDs.Add(skin);
        NewModeAINames.Add(NameGenerator.GetUniqueName());
        return skin;
    }

    /// <summary>A fragment id whose skin is not owned yet; 1 when all are.</summary>
    public static int GetRandomSFragment() =>
        Draw([.. sfragments.Where((_, row) => !SaveData.Instance.skinUnlock[SaveData.FirstSpecialSkin + row])]) ?? 1;

    [Kept]
    public static int GetRandomDrop() => Draw([.. items.SkipLast(1)]) ?? 0;

    /// <summary>The amount on a chest's card.</summary>
    public static int GetDropNum(int itemId) => itemId == CoinItemId ? CardAmount * Rng.Range(1, 3) : CardAmount;

    static int? Draw(Item[] table)
    {
        var left = Rng.Range(0, table.Sum(item => item.Weight));
        return table.FirstOrDefault(item => (left -= item.Weight) < 0)?.Id;
    }

    /// <summary>One entry of a weighted draw.</summary>
    public sealed record Item(string Name, int Id, int Weight, int MaxDropNum);
}
