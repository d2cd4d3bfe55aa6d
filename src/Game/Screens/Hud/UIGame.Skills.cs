namespace PebbleDash.Game;

// Dash and speed-up.
public sealed partial class UIGame
{
    public const float dashCoolTime = 2;
    public const float speedUpCoolTime = 8;

    public required NewButton btn_Dash;
    public required NewButton btn_SpeedUp;

    SkillCooldown _dash = null!;
    SkillCooldown _speedUp = null!;

    void InitSkills()
    {
        _dash = new SkillCooldown(btn_Dash, dashCoolTime);
        _speedUp = new SkillCooldown(btn_SpeedUp, speedUpCoolTime);
        btn_Dash.downCallback = Dash;
        btn_SpeedUp.downCallback = SpeedUp;
        ShowSkills(KvUtils.ConfigOr("OpenDash_SpeedUp", true));
    }

    void ShowSkills(bool shown) => btn_Dash.Owner.Active = btn_SpeedUp.Owner.Active = shown;

    void Dash() => Use(_dash)?.Dash();

    void SpeedUp() => Use(_speedUp)?.SpeedUp();

    /// <summary>The player who is to perform the skill; none when it is refused.</summary>
    static Player? Use(SkillCooldown skill) =>
        // Despite its name, CanUseSkill is true on a ladder, where skills are refused.
        Player.instance
            is { } player
        && !player.CanUseSkill()
        && skill.TryStart()
            ? player
            : null;

    void DashHandle(float seconds)
    {
        if (Input.WasPressed(Key.LeftShift))
            Dash();
        _dash.Advance(seconds);
        _speedUp.Advance(seconds);
    }
}
