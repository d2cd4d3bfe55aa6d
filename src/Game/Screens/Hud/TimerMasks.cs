namespace PebbleDash.Game;

/// <summary>The filled images that lie over a button and show the time that is left.</summary>
static class TimerMasks
{
    public static Tween RunDown(this Image mask, float seconds)
    {
        mask.KillTweens();
        mask.FillAmount = 1;
        return mask.FillTo(0, seconds);
    }

    public static void Empty(this Image mask)
    {
        mask.KillTweens();
        mask.FillAmount = 0;
    }
}
