namespace PebbleDash.Game;

// Dash and speed-up.
public sealed partial class UIGame
{
    public const float dashCoolTime = 2;
    public const float speedUpCoolTime = 8;

    public required NewButton btn_Dash;
    public required NewButton btn_SpeedUp;

    /// <summary>The masks and seconds of the two skill buttons.</summary>
    public required SkillParts dashParts;
    public required SkillParts speedUpParts;

    SkillCooldown _dash = null!;
    SkillCooldown _speedUp = null!;

    /// <summary>The remote switch, which a match follows and a parkour level overrules by its own table.</summary>
    bool _skillsSwitchedOn;

    // Despite its name, CanUseSkill is true on a ladder, where skills are refused.
    static bool HasFreeHands => Player.instance?.CanUseSkill() == false;

    void InitSkills()
    {
        _dash = new SkillCooldown(dashParts, dashCoolTime);
        _speedUp = new SkillCooldown(speedUpParts, speedUpCoolTime);
        btn_Dash.downCallback = Dash;
        btn_SpeedUp.downCallback = SpeedUp;
        _skillsSwitchedOn = KvUtils.ConfigOr("OpenDash_SpeedUp", true);
        ShowSkills(_skillsSwitchedOn);
    }

    void ShowSkills(bool shown) => btn_Dash.Owner.Active = btn_SpeedUp.Owner.Active = shown;

    void Dash()
    {
        if (HasFreeHands && _dash.TryStart())
            Player.instance!.Dash();
    }

    void SpeedUp()
    {
        if (HasFreeHands && _speedUp.TryStart())
            Player.instance!.SpeedUp();
    }

    void DashHandle(float seconds)
    {
        if (Input.WasPressed(Key.LeftShift))
            Dash();
        _dash.Advance(seconds);
        _speedUp.Advance(seconds);
    }
}
