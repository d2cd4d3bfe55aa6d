namespace PebbleDash.Engine;

/// <summary>The running program as a whole.</summary>
public static class Application
{
    static readonly RunLocal<int> s_targetFrameRate = new(() => 30);
    static readonly RunLocal<bool> s_inBackground = new();

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static ref int TargetFrameRate => ref s_targetFrameRate.Value;

    /// <summary>Set by the window. Behaviours hear of each change through their background step.</summary>
    public static bool InBackground
    {
        get => s_inBackground.Value;
        set
        {
            if (s_inBackground.Value == value)
                return;
            s_inBackground.Value = value;
            Device.Audio.Suspend(value);
            BehaviourSteps.Current.AnnounceBackground(value);
        }
    }

    public static void Quit() => Run.Current.QuitRequested = true;
}
