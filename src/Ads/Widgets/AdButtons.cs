namespace PebbleDash.Ads;

/// <summary>One handler for all the buttons of a template, which tells them apart by name.</summary>
public abstract class AdButtons : Behaviour
{
    public const string Close = "BtnClose";
    public const string DownLoad = "BtnDownLoad";

    /// <summary>The ad's whole face, as a button.</summary>
    public const string HideDownLoad = "BtnHideDownLoad";

    public void OnBtnClickListener() => OnButton(Pointers.Selected?.Name ?? "");

    protected abstract void OnButton(string name);
}
