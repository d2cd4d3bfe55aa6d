namespace PebbleDash.Game;

/// <summary>
/// The chest that the chest form opens: one picked up in a level, or a daily one of special fragments.
/// </summary>
public sealed class ChestData
{
    public readonly bool isDaily;

    /// <summary>The special fragments in a daily chest.</summary>
    public readonly int num;

    public readonly ChestItem? chestItem;

    /// <summary>What a chest holds that was paid into the record before it came to the form; none otherwise.</summary>
    public readonly CardData? paidCard;

    public ChestData(ChestItem chestItem) => this.chestItem = chestItem;

    public ChestData(int num) => (isDaily, this.num) = (true, num);

    public ChestData(int num, CardData paidCard)
        : this(num) => this.paidCard = paidCard;
}
