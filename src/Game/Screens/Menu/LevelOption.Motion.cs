/*
 * Holds the two animations of a level card. Fold sets the small, tilted pose in which a card
 * waits, and DropIn brings a list of cards from it to full size and upright. Shake answers a tap
 * on a locked level by moving the card of the level before it.
 */
namespace PebbleDash.Game;

public sealed partial class LevelOption
{
    const float FoldedScale = 0.2f;
    const float DropSeconds = 0.3f;
    const float DropStagger = 0.1f;
    const int Shakes = 3;
    const float FlashScale = 1.2f;
    const float FlashSeconds = 0.2f;
    static readonly Vector3 FoldedTilt = new(0, 0, 30);
    static readonly Vector3 ShakeTilt = new(0, 0, 8);
    static readonly Color FlashColor = new(1, 0, 0);

    /// <summary>Lets the cards of a list spring into place, one after the other.</summary>
    public static void DropIn(IEnumerable<SceneObject> cards)
    {
        foreach (var (position, card) in cards.Index())
        {
            // Tweens still running from an earlier drop would pull against the new ones.
            card.KillTweens();
            Fold(card);
            // Each card starts 0.1 seconds after the one before it: the card at position 3 starts
            // at 0.3 and lands at 0.6.
            card.ScaleTo(1, DropSeconds).Ease(Ease.OutBack).Delay(position * DropStagger);
            card.RotateTo(Vector3.Zero, DropSeconds).Ease(Ease.OutBack).Delay(position * DropStagger);
        }
    }

    /// <summary>Shakes the card and flashes its progress, which is what keeps the next level locked.</summary>
    public void Shake()
    {
        // An interrupted tilt is undone first, so the shake begins upright.
        Owner.LocalEuler = Vector3.Zero;
        var shake = new Sequence(this);
        for (var i = 0; i < Shakes; i++)
            shake.Append(Tilt(ShakeTilt, 0.05f)).Append(Tilt(-ShakeTilt, 0.1f));
        // Append waits for the step before it, while Join runs beside it, so colour and scale
        // change together. The whole takes 1.05 seconds: three shakes of 0.15, then three steps of
        // 0.2.
        shake
            .Append(Tilt(Vector3.Zero, 0.2f))
            .Append(go_pregress.ScaleTo(FlashScale, FlashSeconds))
            .Join(tmp_Progress.ColorTo(FlashColor, FlashSeconds))
            .Append(go_pregress.ScaleTo(1, FlashSeconds))
            .Join(tmp_Progress.ColorTo(Color.White, FlashSeconds));

        Tween Tilt(Vector3 angles, float seconds) => Owner.RotateTo(angles, seconds).Ease(Ease.InOutSine);
    }

    static void Fold(SceneObject card) => (card.LocalEuler, card.LocalScale) = (FoldedTilt, new Vector3(FoldedScale));
}
