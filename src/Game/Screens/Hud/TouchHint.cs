namespace PebbleDash.Game;

/// <summary>A shuttling hand that teaches one finger's job, and keeps away while that finger is in use.</summary>
public abstract class TouchHint<TSelf> : Behaviour
    where TSelf : TouchHint<TSelf>
{
    const float HandSpeed = 360;
    const float SecondsAway = 5;

    static readonly RunLocal<TSelf?> s_instance = new();

    public required UiRect hand;
    public required Vector2[] movePos;

    int _heading;
    Routine? _wait;

    /// <summary>None where the game is played with keys.</summary>
    public static TSelf? instance => s_instance.Value;

    /// <summary>The finger has been used.</summary>
    public void Restart()
    {
        _wait?.Stop();
        Hidden();
    }

    public void Hidden()
    {
        if (UIGame.instance is not { IsLive: true } hud)
            return;
        Owner.Active = false;
        _wait = hud.StartRoutine(ShowWaitTime());
    }

    public void Show() => Owner.Active = true;

    protected override void OnFirstFrame() => s_instance.Value = (TSelf)this;

    protected override void OnFrame()
    {
        hand.AnchoredPosition = hand.AnchoredPosition.MovedTowards(movePos[_heading], HandSpeed * Clock.Delta);
        if (hand.AnchoredPosition == movePos[_heading])
            _heading = 1 - _heading;
    }

    IEnumerator<Wait> ShowWaitTime()
    {
        yield return Wait.Seconds(SecondsAway);
        Show();
    }
}

/// <summary>The hint for the finger that steers, on the left half of the screen.</summary>
public sealed class MoveHint : TouchHint<MoveHint>;

/// <summary>The hint for the finger that turns the camera, on the right half of the screen.</summary>
public sealed class ViewHint : TouchHint<ViewHint>;
