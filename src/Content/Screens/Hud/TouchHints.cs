/*
 * Adds the two gesture hints to the HUD: an upright track at the left for moving and a level one
 * at the right for looking around. AddTrack draws the captioned strip, AddHand puts a hand on it,
 * and MoveHint or ViewHint receives the hand with the two ends of its path.
 */
namespace PebbleDash.Content;

/// <summary>The two hands that teach the touch controls.</summary>
static class TouchHints
{
    /// <summary>
    /// How far the hand goes to either side of the track's middle.
    /// </summary>
    const float Reach = 130;

    public static void AddTo(UiRect form)
    {
        // The track is 2 * 130 + 64 = 324 long, so at either end of its path the hand's centre is
        // still 32 from the track's tip. The place is a fraction of the form, which keeps the hint
        // in the same part of screens of other shapes.
        var move = AddTrack(form, "MoveHint", "Game.MoveHint", new Vector2(0.27f, 0.5f), 64, 2 * Reach + 64);
        move.Attach(new MoveHint { hand = AddHand(move), movePos = [new(0, Reach), new(0, -Reach)] });
        var view = AddTrack(form, "ViewHint", "Game.ViewHint", new Vector2(0.68f, 0.56f), 2 * Reach + 64, 64);
        view.Attach(new ViewHint { hand = AddHand(view), movePos = [new(Reach, 0), new(-Reach, 0)] });
    }

    static UiRect AddTrack(UiRect form, string name, string key, Vector2 place, float width, float height)
    {
        var track = form.AddPatch(name, Color.White.WithAlpha(0.35f), width, height)
            .Outlined(4, Color.White.WithAlpha(0.8f));
        track.UiRect.AddLabel("Text", size: 38).Keyed(key).At(Anchor.Top, 0, 40);
        return track.UiRect.At(place, 0, 0);
    }

    static UiRect AddHand(UiRect track) => track.AddHand(size: 140).UiRect;
}
