/*
 * Looks up the quality, payment and price of a skin by its index, for the skin box and, with five
 * entries of its own, for the legacy form.
 */
using static PebbleDash.Game.UnlockType;

namespace PebbleDash.Game;

/// <summary>What the skins cost, in skin order.</summary>
static class SkinPrices
{
    static readonly (int Quality, UnlockType Type, int Num)[] Ordinary =
    [
        (0, AD, 1),
        (0, AD, 1),
        (1, Coin, 280),
        (1, AD, 1),
        (2, Fragment, 35),
        (2, AD, 1),
        (3, Coin, 560),
        (3, AD, 1),
        (3, Fragment, 40),
        (3, AD, 1),
    ];

    static readonly (int Quality, UnlockType Type, int Num) Special = (3, SFragment, SpecialSkins.Price);

    /// <summary>
    /// Skins 0 to 9 come from the table; 10 and above share the special price.
    /// </summary>
    public static (int Quality, UnlockType Type, int Num) InSkinBox(int skin) =>
        skin < Ordinary.Length ? Ordinary[skin] : Special;

    /// <summary>
    /// Skin 8 costs 70 here against 40 in the box, while skin 5 falls through to the box's entry.
    /// </summary>
    public static (int Quality, UnlockType Type, int Num) InLegacyForm(int skin) =>
        skin switch
        {
            2 => (1, Coin, 180),
            3 => (1, Sign, 0),
            4 => (2, Fragment, 15),
            6 => (3, Coin, 350),
            8 => (3, Fragment, 70),
            _ => InSkinBox(skin),
        };
}
