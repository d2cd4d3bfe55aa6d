namespace PebbleDash.Game;

/// <summary>A reel that scrolls for a fixed time and settles on the item that it is told to.</summary>
public sealed class SlotMachine : Component
{
    public const int AnyItem = -1;

    /// <summary>
    /// The item that each offset of the strip shows. The last row repeats the first, to hide the wrap.
    /// </summary>
    public readonly OrderedDictionary<float, int> slotItems = [];

    /// <summary>Run in order, and then forgotten, when the reel has settled.</summary>
    public readonly List<Action> OnStop = [];

    public required Slot slot;
    public required GridLayout gridLayoutGroup;
    public int itemCount = 6;
    public float duration = 10;

    /// <summary>Interface units a second.</summary>
    public float speed = 100;
    public bool isSpin;

    /// <summary>A spin that is under way keeps its target.</summary>
    public void Spin(int index)
    {
        if (index == AnyItem)
            index = Rng.Range(0, itemCount);
        KvUtils.showLog($"目标：{index}");
        if (isSpin)
            return;
        OnStop.Add(() => _ = slot.PlayAnimation(index));
        (slot.targetY, isSpin) = (OffsetOf(index), true);
        slot.ResetPosition();
        _ = slot.Spin();
    }

    public void SlotStopped()
    {
        foreach (var action in OnStop.ToArray())
            action();
        Idle();
    }

    public float OffsetOf(int item) => slotItems.First(row => row.Value == item).Key;

    protected override void OnWake() => MapSlotItems();

    protected override void OnDisable() => Idle();

    void MapSlotItems()
    {
        for (var row = 0; row <= itemCount; row++)
            slotItems[gridLayoutGroup.CellSize.Y * (row - itemCount / 2)] = row % itemCount;
        slot.Init();
    }

    void Idle()
    {
        OnStop.Clear();
        isSpin = false;
    }
}
