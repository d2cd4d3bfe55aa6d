/*
 * Scrolls the strip downwards for a fixed time, wrapping at the end, and brings it to rest at
 * targetY. SlotMachine calls Init once its offsets are mapped, and for each spin sets targetY and
 * calls ResetPosition before Spin. Scroll and Settle share a token that OnDisable cancels. Only a
 * spin that is not cancelled reaches SlotStopped, which runs the machine's stop actions,
 * PlayAnimation among them.
 */
namespace PebbleDash.Game;

/// <summary>The moving strip of a <see cref="SlotMachine"/>.</summary>
public sealed class Slot : Component
{
    const float SnapSeconds = 0.05f;
    const float SettleSpeed = 200;
    const float SettledWithin = 0.1f;
    const float PulseDelay = 0.1f;
    const float PulseScale = 1.2f;
    const float HalfPulseSeconds = 0.15f;

    /// <summary>
    /// Shared by the strips rather than held by each; 300 stands until an Init replaces it.
    /// </summary>
    static readonly RunLocal<float> s_startY = new(() => 300);

    SlotMachine _machine = null!;
    CancellationTokenSource? _spin;
    float _speed;
    float _duration;

    public float targetY;

    /// <summary>The pictures on the strip, from the top.</summary>
    public required IReadOnlyList<SceneObject> pictures;

    public static float StartY => s_startY.Value;

    public static float EndY => -StartY;

    public bool IsStopped { get; private set; }

    float Height
    {
        get => Owner.LocalPosition.Y;
        set => Owner.LocalPosition = new Vector3(Owner.LocalPosition.X, value, 0);
    }

    public void Init()
    {
        // OffsetOf needs the machine's slotItems to be filled already. With 6 items and cells 100
        // high, item 0 is first found at -300, so StartY is 300 and EndY is -300.
        _machine = Owner.FindAbove<SlotMachine>()!;
        (_speed, _duration, s_startY.Value) = (_machine.speed, _machine.duration, -_machine.OffsetOf(0));
    }

    public void ResetPosition() => Height = 0;

    public async FrameTask Spin()
    {
        (IsStopped, _spin) = (false, new CancellationTokenSource());
        try
        {
            await Scroll(_spin.Token);
            await Settle(_spin.Token);
        }
        catch (OperationCanceledException)
        {
            KvUtils.showLog("页面关闭时被取消");
            return;
        }
        IsStopped = true;
        _machine.SlotStopped();
    }

    public async FrameTask PlayAnimation(int index)
    {
        // The token of the latest spin, so that disabling the strip also stops the pulse.
        var cancelled = _spin?.Token ?? default;
        await Wait.Seconds(PulseDelay).Unless(cancelled);
        await pictures[index].PlayDoubleScaleAnimation(PulseScale, HalfPulseSeconds, count3: false, cancelled);
    }

    protected override void OnDisable() => _spin?.Cancel();

    async FrameTask Scroll(CancellationToken cancelled)
    {
        var left = _duration;
        // With 0.06 seconds left, a frame of 0.02 leaves 0.04 and the strip snaps to targetY. A
        // frame of 0.1 leaves -0.04, and Settle covers the distance instead.
        while (left >= SnapSeconds)
        {
            Height -= _speed * Clock.Delta;
            if (Height <= EndY)
                Height = StartY;
            left -= Clock.Delta;
            await Wait.NextFrame.Unless(cancelled);
        }
        // A long frame can pass over the moment of the snap.
        if (left > 0)
            Height = targetY;
    }

    /// <summary>
    /// Ends at once after a snap. Otherwise it moves 200 units a second, so a gap of 100 takes
    /// about half a second.
    /// </summary>
    async FrameTask Settle(CancellationToken cancelled)
    {
        while (MathF.Abs(Height - targetY) > SettledWithin)
        {
            Height = Maths.MoveTowards(Height, targetY, SettleSpeed * Clock.Delta);
            await Wait.NextFrame.Unless(cancelled);
        }
    }
}
