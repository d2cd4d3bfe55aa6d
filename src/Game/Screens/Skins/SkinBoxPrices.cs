using static PebbleDash.Game.UnlockType;

namespace PebbleDash.Game;

/// <summary>
/// What the skins cost in the menu's skin box, in skin order. The legacy skin form keeps a table of its own,
/// <see cref="LegacySkinPrices"/>, with lower prices for five of them: a change here does not reach it.
/// </summary>
static class SkinBoxPrices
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

    static readonly (int Quality, UnlockType Type, int Num) Special = (3, SFragment, UINewMenuForm.SFragmentCount);

    public static (int Quality, UnlockType Type, int Num) Of(int skin) =>
        skin < Ordinary.Length ? Ordinary[skin] : Special;
}
