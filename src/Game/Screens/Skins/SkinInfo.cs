namespace PebbleDash.Game;

/// <summary>What a skin is paid with.</summary>
public enum UnlockType
{
    Coin,
    AD,
    Sign,
    Fragment,
    SFragment,
}

/// <summary>A skin's record in a shop.</summary>
public sealed class SkinInfo(int index, bool unlocked, int quality, UnlockType unlockType, int count)
{
    public readonly int id = index;
    public bool isUnlock = unlocked;

    /// <summary>An index into <see cref="GameMgr.skinQualityColor"/>.</summary>
    public readonly int quality = quality;

    /// <summary>The price, in whatever the skin is paid with.</summary>
    public readonly int num = count;
    public readonly UnlockType unlockType = unlockType;

    // Only the legacy skin form binds these.
    public readonly Image mask = null!;
    public readonly Image box = null!;
    public readonly Button btn = null!;
    public readonly SceneObject lockMark = null!;
    public readonly Image portrait = null!;

    public SkinInfo(int index, int quality, UnlockType unlockType, int count)
        : this(index, SaveData.Instance.skinUnlock[index], quality, unlockType, count) { }

    /// <summary>Also binds the views of its card.</summary>
    public SkinInfo(SkinCardParts card, int index, bool unlocked, int quality, UnlockType unlockType, int count)
        : this(index, unlocked, quality, unlockType, count) =>
        (mask, box, btn, lockMark, portrait) = (card.Mask, card.Box, card.Button, card.Lock, card.Portrait);

    public bool IsEquipped => SaveData.Instance.curSkin == id;

    /// <summary>The entry of <see cref="SaveData.skinFragments"/> that pays for it.</summary>
    public int FragmentSlot => unlockType == UnlockType.SFragment ? SpecialSkins.SlotOf(id) : 0;

    /// <summary>How much the player holds of what it is paid with.</summary>
    public int Wallet =>
        unlockType switch
        {
            UnlockType.Coin => SaveData.Instance.coin,
            UnlockType.Fragment or UnlockType.SFragment => SaveData.Instance.skinFragments[FragmentSlot],
            _ => 0,
        };

    public void UpdateUnlock() => isUnlock = SaveData.Instance.skinUnlock[id];
}
