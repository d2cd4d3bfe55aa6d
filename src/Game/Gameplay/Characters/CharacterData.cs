namespace PebbleDash.Game;

/// <summary>Who a runner is, as a match lists it.</summary>
public sealed class CharacterData(int skinID, string name, bool isAi, int aiID)
{
    public int SkinID { get; set; } = skinID;

    public string Name { get; set; } = name;

    public bool IsAi { get; set; } = isAi;

    /// <summary>-1 for the player.</summary>
    [Kept]
    public int AiID { get; set; } = isAi ? aiID : -1;
}
