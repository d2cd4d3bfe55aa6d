namespace PebbleDash.Game;

/// <summary>The places between which the legacy menu's buttons and cards move as it opens.</summary>
/// <param name="ButtonParkedX">Where the side buttons wait, off the left edge.</param>
/// <param name="ButtonOvershootX">How far right the side buttons come before they settle.</param>
/// <param name="SettingsRestX">Where the settings button settles.</param>
/// <param name="SkinsRestX">Where the skins button settles.</param>
/// <param name="DailyRestX">Where the daily button settles.</param>
/// <param name="CardOvershootY">How far above its place a card's box rises before it settles.</param>
public readonly record struct LegacyMenuLayout(
    float ButtonParkedX,
    float ButtonOvershootX,
    float SettingsRestX,
    float SkinsRestX,
    float DailyRestX,
    float CardOvershootY
);
