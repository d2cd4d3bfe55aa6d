namespace PebbleDash.Game;

/// <summary>The places between which the main menu's parts move as it opens and as its panels change.</summary>
/// <param name="Currency">The coin and fragment column's way down into its place.</param>
/// <param name="Settings">The settings button's way in from the left edge.</param>
/// <param name="Skins">The skins button's way in from the left edge.</param>
/// <param name="Daily">The daily button's way in from the left edge.</param>
/// <param name="ModesAsideX">How far right the mode panel stands while it is out of view.</param>
/// <param name="SkinBoxAsideX">How far right the skin box stands while it is out of view.</param>
/// <param name="BannerParkedY">How far below its place the challenge banner waits, and above it it leaves.</param>
/// <param name="SelectedTabX">Where the chosen mode tab stands.</param>
/// <param name="OtherTabX">Where the other mode tab stands.</param>
public readonly record struct MenuLayout(
    Travel Currency,
    Travel Settings,
    Travel Skins,
    Travel Daily,
    float ModesAsideX,
    float SkinBoxAsideX,
    float BannerParkedY,
    float SelectedTabX,
    float OtherTabX
);
