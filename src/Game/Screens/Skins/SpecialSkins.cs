namespace PebbleDash.Game;

/// <summary>How far the collection of the special skins has come. They are counted here from 0.</summary>
public static class SpecialSkins
{
    public const int Count = SaveData.SkinCount - SaveData.FirstSpecialSkin;

    /// <summary>The fragments of its own kind that one costs.</summary>
    public const int Price = 30;

    public const int AllPoints = Count * Price;

    public static bool AreAllOwned => Enumerable.Range(0, Count).All(IsOwned);

    public static int TotalPoints => Enumerable.Range(0, Count).Sum(Points);

    public static float Progress => (float)TotalPoints / AllPoints;

    /// <summary>Cut, not rounded: only a whole collection reads 100.</summary>
    public static int Percent => TotalPoints * 100 / AllPoints;

    public static bool IsOwned(int special) => SaveData.Instance.skinUnlock[SaveData.FirstSpecialSkin + special];

    /// <summary>Its fragments up to the price; an owned skin counts in full.</summary>
    public static int Points(int special) =>
        IsOwned(special) ? Price : Math.Min(SaveData.Instance.skinFragments[special + 1], Price);

    /// <summary>The fragment slot of a skin, by its index among all skins.</summary>
    public static int SlotOf(int skin) => skin - SaveData.FirstSpecialSkin + 1;
}
