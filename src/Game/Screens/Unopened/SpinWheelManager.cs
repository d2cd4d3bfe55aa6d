namespace PebbleDash.Game;

/// <summary>One sector of the wheel. Only names that start with "Prize" or "Grand Prize" are ever drawn.</summary>
/// <param name="probability">Its weight among the ordinary prizes.</param>
public sealed record Prize(string name, float probability);

/// <summary>Draws a prize and turns a wheel to it, up to six times a day. It grants and stores nothing.</summary>
[Kept]
public sealed class SpinWheelManager : Behaviour
{
    const int SpinsPerDay = 6;
    const int SpinsPerGrandPrize = 6;
    const int FullTurns = 10;
    const float SpinSeconds = 2;

    public required UiRect wheelTransform;

    /// <summary>In the order of the sectors.</summary>
    public required List<Prize> prizes;

    public bool clockwise = true;
    public Ease ease = Ease.OutCubic;

    int dailySpinCount;
    DateTime currentDay;
    List<Prize> availablePrizes = [];

    /// <summary>Those not yet won today.</summary>
    List<Prize> grandPrizes = [];

    /// <summary>Spins towards the next grand prize. It carries on across days.</summary>
    int spinCount;

    public static Prize? SpinWheel(List<Prize> choices)
    {
        var left = Rng.Value * choices.Sum(prize => prize.probability);
        return choices.Find(prize => (left -= prize.probability) < 0);
    }

    public void ResetDailyStatus()
    {
        if (currentDay.Date != Clock.LocalNow.Date)
            StartDay();
    }

    public Prize? SpinWheelGuaranteed()
    {
        ResetDailyStatus();
        if (dailySpinCount >= SpinsPerDay)
        {
            Log.Info("You have reached the daily spin limit.");
            return null;
        }
        dailySpinCount++;
        spinCount = (spinCount + 1) % SpinsPerGrandPrize;
        if (spinCount > 0 || grandPrizes.Count == 0)
            return SpinWheel(availablePrizes);
        var grand = Rng.Pick(grandPrizes);
        grandPrizes.Remove(grand);
        return grand;
    }

    public void StartSpin()
    {
        if (SpinWheelGuaranteed() is not { } prize)
            return;
        var sector = prizes.IndexOf(prize);
        Log.Info($"{prize.name}  {sector}");
        var angle = 360 * (FullTurns + (float)sector / prizes.Count);

        // The turns of the spin before are dropped, or this one would have next to none left to make.
        wheelTransform.KillTweens();
        SetAngle(wheelTransform.LocalEuler.Z % 360);
        wheelTransform.SpinTo(new Vector3(0, 0, clockwise ? -angle : angle), SpinSeconds).Ease(ease);
    }

    /// <summary>Turns the wheel at an even pace.</summary>
    [Kept]
    public IEnumerator<Wait> RotateWheel(float duration, float targetAngle)
    {
        var start = wheelTransform.LocalEuler.Z;
        for (var elapsed = Clock.Delta; elapsed < duration; elapsed += Clock.Delta)
        {
            SetAngle(float.Lerp(start, targetAngle, elapsed / duration));
            yield return Wait.NextFrame;
        }
        SetAngle(targetAngle);
    }

    protected override void OnFirstFrame() => StartDay();

    void StartDay()
    {
        (dailySpinCount, currentDay) = (0, Clock.LocalNow);
        (availablePrizes, grandPrizes) = (Named("Prize"), Named("Grand Prize"));
    }

    List<Prize> Named(string start) => prizes.FindAll(prize => prize.name.StartsWith(start, StringComparison.Ordinal));

    void SetAngle(float degrees) => wheelTransform.LocalEuler = new Vector3(0, 0, degrees);
}
