/*
 * Refuses a skill until its cooldown has passed and shows the time left. TryStart stamps the use,
 * and Advance clears the stamp once the cool time is over, which lets TryStart succeed again.
 */
namespace PebbleDash.Game;

/// <summary>The wait between two uses of a skill, shown by a mask over its button that runs down.</summary>
sealed class SkillCooldown
{
    readonly NewButton _button;
    readonly float _coolTime;
    readonly Image _mask;
    readonly Text _secondsLeft;
    readonly string[] _tenths;
    float? _lastUseTime;
    float _timer;

    public SkillCooldown(SkillParts parts, float coolTime)
    {
        (_button, _mask, _secondsLeft, _coolTime) = (parts.Button, parts.Mask, parts.SecondsLeft, coolTime);
        // Builds the texts once, so Advance only looks them up by tenths left: a cool time of 2
        // gives 21 entries, "0.0" to "2.0".
        _tenths = [.. Enumerable.Range(0, (int)(coolTime * 10) + 1).Select(tenths => $"{tenths / 10f:F1}")];
    }

    public bool TryStart()
    {
        if (_lastUseTime != null)
            return false;
        (_lastUseTime, _timer) = (Clock.Time, _coolTime);
        _mask.RunDown(_coolTime);
        _button.Owner.Punch();
        return true;
    }

    public void Advance(float seconds)
    {
        // With no use stamped the comparison with null is false, so nothing changes.
        if (Clock.Time - _lastUseTime >= _coolTime)
            _lastUseTime = null;
        _mask.Owner.Active = _lastUseTime != null;
        _timer = MathF.Max(0, _timer - seconds);
        _secondsLeft.Value = _tenths[(int)MathF.Round(_timer * 10)];
    }
}
