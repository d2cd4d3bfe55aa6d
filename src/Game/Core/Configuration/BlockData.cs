/*
 * Describes the colours and fruits that a round can call, as plain data filled from JSON. GamePlay
 * tells the two kinds apart without a type test: 1 for a colour, 2 for a fruit.
 */
using System.Text.Json.Serialization;

namespace PebbleDash.Game;

/// <summary>What a block-survival round can call.</summary>
public abstract class BlockData
{
    /// <summary>
    /// The JSON must use this exact lower-case name. After a rename, files with the old name are
    /// refused, because the reader disallows unknown members.
    /// </summary>
    public string name = "";

    public abstract int GamePlay { get; }
}

public sealed class BlockColorData : BlockData
{
    public static readonly IReadOnlyList<string> ColorNamePool =
    [
        "Red",
        "Green",
        "Orange",
        "Purple",
        "Blue",
        "Cyan",
        "Yellow",
        "Gray",
        "Black",
        "White",
    ];

    public Color color;

    public override int GamePlay => 1;

    [Kept]
    public static IReadOnlyList<string> GetColorNames() => ColorNamePool;
}

public sealed class BlockFruitData : BlockData
{
    public static readonly IReadOnlyList<string> FruitNamePool =
    [
        "Grape",
        "Lemon",
        "Pear",
        "Pineapple",
        "Strawberry",
        "Watermelon",
        "Unknown",
    ];

    public int id;

    /// <summary>
    /// The material is built from this on first use and then kept, so a picture set later does not
    /// reach it.
    /// </summary>
    public Picture? sprite;

    /// <summary>The face of a block that shows this fruit.</summary>
    [JsonIgnore]
    public Material material => field ??= new Material(Shader.Standard, name).Set(Material.MainTexture, sprite);

    public override int GamePlay => 2;

    [Kept]
    public static IReadOnlyList<string> GetFruitNames() => FruitNamePool;
}
