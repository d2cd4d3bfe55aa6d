namespace PebbleDash.Framework;

/// <summary>Sorts a group's object among the other groups.</summary>
public abstract class UIGroupHelper : Behaviour
{
    public abstract void SetDepth(int depth);
}

/// <summary>A pile of forms. Each covers those opened before it; forms of other groups do not notice.</summary>
public sealed class UIGroup
{
    readonly List<UIFormLogic> _forms = [];
    readonly int _depth;
    int _changes;

    /// <param name="helper">On the object that is to hold the group's forms.</param>
    public UIGroup(string name, int depth, UIGroupHelper helper)
    {
        (Name, _depth, Root) = (name, depth, helper.Owner);
        helper.SetDepth(depth);
    }

    public string Name { get; }

    /// <summary>The open forms, the lowest first.</summary>
    public IReadOnlyList<UIFormLogic> Forms => _forms;

    internal SceneObject Root { get; }

    public UIFormLogic? GetUIForm(string assetPath)
    {
        foreach (var form in _forms)
            if (form.AssetPath == assetPath)
                return form;
        return null;
    }

    internal void PutOnTop(UIFormLogic form)
    {
        _forms.Remove(form);
        _forms.Add(form);
        form.Group = this;
        _changes++;
    }

    internal void Remove(UIFormLogic form)
    {
        _forms.Remove(form);
        form.Group = null;
        _changes++;
    }

    /// <summary>Tells each form what has changed for it.</summary>
    internal void Refresh()
    {
        var (changes, paused) = (_changes, false);
        // A step that opens or closes a form refreshes the group itself, which leaves nothing to do here.
        for (var i = _forms.Count - 1; i >= 0 && changes == _changes; i--)
        {
            var form = _forms[i];
            var covered = i < _forms.Count - 1;
            form.OnDepthChanged(_depth, i);
            if (covered && !form.IsCovered)
                SetCovered(form, true);
            if (changes == _changes && form.IsPaused != paused)
                SetPaused(form, paused);
            if (changes == _changes && !covered && form.IsCovered)
                SetCovered(form, false);
            paused |= form.PausesCovered;
        }
    }

    static void SetCovered(UIFormLogic form, bool covered)
    {
        form.IsCovered = covered;
        Guard.Step(form, covered ? static form => form.OnCover() : static form => form.OnReveal());
    }

    static void SetPaused(UIFormLogic form, bool paused)
    {
        form.IsPaused = paused;
        Guard.Step(form, paused ? static form => form.OnPause() : static form => form.OnResume());
    }
}
