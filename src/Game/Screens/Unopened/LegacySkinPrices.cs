using static PebbleDash.Game.UnlockType;

namespace PebbleDash.Game;

/// <summary>
/// What the skins cost in the legacy skin form, in skin order. It is the form's own table, not the skin box's
/// (<see cref="SkinBoxPrices"/>): the skin at index 2 costs 180 coins here and 280 there, the one at index 3 is won
/// by signing in here and by a video there, and both tables stay as they are.
/// </summary>
static class LegacySkinPrices
{
    static readonly (int Quality, UnlockType Type, int Num)[] Ordinary =
    [
        (0, AD, 1),
        (0, AD, 1),
        (1, Coin, 180),
        (1, Sign, 0),
        (2, Fragment, 15),
        (2, AD, 1),
        (3, Coin, 350),
        (3, AD, 1),
        (3, Fragment, 70),
        (3, AD, 1),
    ];

    static readonly (int Quality, UnlockType Type, int Num) Special = (3, SFragment, UISkin.SFragmentCount);

    public static (int Quality, UnlockType Type, int Num) Of(int skin) =>
        skin < Ordinary.Length ? Ordinary[skin] : Special;
}
