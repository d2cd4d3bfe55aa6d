namespace PebbleDash.Game;

/// <summary>The pause after a death in a parkour level. Leaving it puts the runner back on its checkpoint.</summary>
public sealed class PlatformStartState(Action? leaveCallback) : MovementState
{
    const float PauseSeconds = 1;

    readonly Action? _leaveCallback = leaveCallback;
    Routine? _pause;

    protected override void OnEnter(Fsm<Character> fsm) =>
        _pause = fsm.Owner.DelayCallback(() => ChangeState<DefState>(fsm), PauseSeconds);

    protected override void OnLeave(Fsm<Character> fsm, bool isShutdown)
    {
        _pause?.Stop();
        if (isShutdown)
            return;
        var runner = fsm.Owner;
        runner.StandOn(runner.characterCollider.platformStartObj!);
        runner.Init();
        _leaveCallback?.Invoke();
    }
}
