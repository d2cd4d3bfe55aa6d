namespace PebbleDash.Ads;

/// <summary>A template, which may be missing, and the one copy of it that may be on screen.</summary>
public sealed class TemplateSlot(Func<UiRect>? template = null)
{
    UiRect? _shown;

    /// <summary>Destroys the last copy and builds the next, which has no parent yet. Null without a template.</summary>
    internal UiRect? Renew()
    {
        Clear();
        return _shown = template?.Invoke();
    }

    internal void Clear() => _shown?.Destroy();
}
