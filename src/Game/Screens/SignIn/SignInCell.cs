namespace PebbleDash.Game;

public enum SignState
{
    None,

    /// <summary>To be claimed today.</summary>
    SignIn,
    Signed,
}

/// <summary>One day of the sign-in week.</summary>
public sealed class SignInCell : Component
{
    /// <summary>The day, from 1.</summary>
    public int id;

    public SignState state;

    /// <summary>The coins or fragments that it pays. A chest's cell only shows it.</summary>
    public required int rewardValue;

    public required SceneObject img_Mask;
    public required SceneObject img_Signed;
    public required SceneObject img_Select;
    public required Text dayName;
    public required Text tmp_num;

    public void Init()
    {
        dayName.Value = GameEntry.Localization.GetString("SignIn.Day", id);
        if (id != SaveData.SignInDays)
            tmp_num.Value = $"{rewardValue}";
    }

    public void UpdateState()
    {
        img_Mask.Active = img_Signed.Active = state == SignState.Signed;
        img_Select.Active = state == SignState.SignIn;
    }
}
