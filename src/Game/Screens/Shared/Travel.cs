namespace PebbleDash.Game;

/// <summary>Where a screen's part sets off from and where it comes to rest, which its template decides.</summary>
/// <param name="From">The part's place as the move begins, often off the screen.</param>
/// <param name="To">The part's place when the move has ended.</param>
public readonly record struct Travel(Vector2 From, Vector2 To);
