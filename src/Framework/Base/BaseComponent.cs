namespace PebbleDash.Framework;

/// <summary>The settings that the other services share.</summary>
public sealed class BaseComponent : FrameworkComponent
{
    /// <summary>Assets are ready without being initialised. It can be on in the editor only.</summary>
    public bool EditorResourceMode
    {
        get => field && Device.Platform == PlatformKind.Editor;
        set;
    } = true;

    public Language EditorLanguage { get; set; } = Language.English;

    public int FrameRate { get; init; } = 30;

    protected override void OnWake()
    {
        base.OnWake();
        Application.TargetFrameRate = FrameRate;
    }
}
