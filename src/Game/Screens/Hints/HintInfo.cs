namespace PebbleDash.Game;

/// <summary>What the hint form is opened with.</summary>
public sealed record HintInfo(int type, string message)
{
    public const int RisingLine = 1;
    public const int PoppingBox = 2;
}

/// <summary>Shows a short message that goes away by itself.</summary>
public static class Hints
{
    public static void Line(string message) => Show(new HintInfo(HintInfo.RisingLine, message));

    public static void Box(string message) => Show(new HintInfo(HintInfo.PoppingBox, message));

    static void Show(HintInfo hint) => GameEntry.UI.OpenUIForm(UIFormId.HintForm, hint);
}
