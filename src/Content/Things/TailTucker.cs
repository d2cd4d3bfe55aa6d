namespace PebbleDash.Content;

/// <summary>While its object is worn, makes the wearer tuck away the tail or cape that would pass through it.</summary>
sealed class TailTucker : Behaviour
{
    Animator? _wearer;

    // In every frame, since the skin may be swapped.
    protected override void OnFrame() =>
        (_wearer = Owner.FindAbove<Character>()?.animator)?.SetBool(SkinAnimation.Tucked, true);

    protected override void OnDisable() => _wearer?.SetBool(SkinAnimation.Tucked, false);
}
