namespace PebbleDash.Game;

/// <summary>A flight of icons. Its positions are measured from the middle of the screen.</summary>
/// <param name="sprite">The template's picture when there is none.</param>
/// <param name="onComplete">Runs once, when the last icon has arrived.</param>
public readonly record struct ItemInfo(
    int count,
    Picture? sprite,
    Vector2 startPos,
    Vector2 endPos,
    Action? onComplete
);
