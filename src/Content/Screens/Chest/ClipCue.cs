namespace PebbleDash.Content;

/// <summary>Sets something off each time an animator's clip passes a share of its length.</summary>
sealed class ClipCue(Animator animator, string state, float share, Action cue) : Behaviour
{
    bool _hasPassed;

    protected override void OnFrame()
    {
        var hasPassed = animator.StateName == state && animator.NormalizedTime >= share;
        if (hasPassed && !_hasPassed)
            cue();
        _hasPassed = hasPassed;
    }
}
