namespace PebbleDash.Game;

/// <summary>The places and sizes between which the level-complete form's parts move as it opens.</summary>
/// <param name="TitleHeight">The title band's height; its width grows from nothing to the screen's.</param>
/// <param name="StampRaised">The size of the stamp as it comes down, before it lands at its own.</param>
/// <param name="StampLanded">The size at which the stamp rests.</param>
/// <param name="BoxOvershoot">Where the box of choices rises to before it settles.</param>
/// <param name="BoxRest">Where the box of choices rests.</param>
public readonly record struct WinLayout(
    float TitleHeight,
    Vector2 StampRaised,
    Vector2 StampLanded,
    Vector2 BoxOvershoot,
    Vector2 BoxRest
);
