namespace PebbleDash.Framework;

/// <summary>
/// The behaviour on the root of a form's template. A closed form is kept, and opened again when asked for.
/// </summary>
public abstract class UIFormLogic : Behaviour
{
    /// <summary>Differs from one opening to the next.</summary>
    public int SerialId { get; internal set; }

    public string AssetPath { get; internal set; } = "";

    public bool IsOpen => Group != null;

    internal UIGroup? Group { get; set; }

    internal bool PausesCovered { get; set; }

    internal bool IsCovered { get; set; }

    internal bool IsPaused { get; set; }

    /// <summary>Runs once, when the form has been created, before its first opening.</summary>
    protected internal virtual void OnInit(object? userData) { }

    protected internal virtual void OnRecycle() { }

    protected internal virtual void OnOpen(object? userData) => Owner.Active = true;

    protected internal virtual void OnClose() => Owner.Active = false;

    protected internal virtual void OnPause() => Owner.Active = false;

    protected internal virtual void OnResume() => Owner.Active = true;

    /// <summary>Another form of its group now lies above it.</summary>
    protected internal virtual void OnCover() { }

    /// <summary>
    /// It is now the top form of its group: just after it has opened, and when the last form above it closes.
    /// </summary>
    protected internal virtual void OnReveal() { }

    protected internal virtual void OnRefocus(object? userData) { }

    /// <summary>Runs in every frame while the form is open and not paused.</summary>
    protected internal virtual void OnUpdate(float seconds) { }

    /// <param name="depthInGroup">0 for the lowest form of the group.</param>
    protected internal virtual void OnDepthChanged(int groupDepth, int depthInGroup) { }
}
