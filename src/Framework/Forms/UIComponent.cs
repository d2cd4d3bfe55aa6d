/*
 * Leads each opening to the same end: OpenUIForm takes a closed instance of the template or has
 * the resource component load it, and both ways finish in Open, which puts the form on its group
 * and fires the success event. CloseUIForm moves the instance to the kept list. After PutOnTop or
 * Remove a Refresh must follow, for it tells the forms that they are covered, revealed, paused or
 * resumed.
 */
namespace PebbleDash.Framework;

/// <summary>
/// Opens and closes forms. A form that was closed before opens at once; a new one when its template has loaded.
/// </summary>
public sealed class UIComponent(params UIGroup[] groups) : FrameworkComponent
{
    /// <summary>
    /// Has one entry for each pending request, so two loads of one path keep IsLoadingUIForm true
    /// until both are answered.
    /// </summary>
    readonly List<string> _loading = [];
    readonly List<UIFormLogic> _closed = [];
    readonly List<UIFormLogic> _updating = [];
    int _lastSerialId;

    public IEnumerable<UIFormLogic> OpenForms => groups.SelectMany(group => group.Forms);

    public UIGroup? GetUIGroup(string name) => Array.Find(groups, group => group.Name == name);

    public bool IsLoadingUIForm(string assetPath) => _loading.Contains(assetPath);

    /// <summary>An open form of the template, if there is one.</summary>
    public UIFormLogic? GetUIForm(string assetPath)
    {
        foreach (var group in groups)
            if (group.GetUIForm(assetPath) is { } form)
                return form;
        return null;
    }

    /// <returns>The serial id of this opening.</returns>
    public int OpenUIForm(string assetPath, string groupName, int priority, bool pauseCovered, object? userData)
    {
        var group = GetUIGroup(groupName) ?? throw new ArgumentException($"There is no UI group \"{groupName}\".");
        var opening = new Opening(++_lastSerialId, assetPath, group, pauseCovered, userData);
        if (_closed.Find(form => form.AssetPath == assetPath) is { } kept)
        {
            // Taken off the list first, the instance cannot be handed to a second opening that its
            // own OnOpen asks for.
            _closed.Remove(kept);
            Open(kept, opening);
        }
        else
            Load(opening, priority);
        return opening.SerialId;
    }

    /// <summary>Closing a form that is not open does nothing.</summary>
    public void CloseUIForm(UIFormLogic form)
    {
        if (form.Group is not { } group)
            return;
        // This clears the form's group before OnClose runs, so a nested CloseUIForm for it returns
        // at once. The form joins the kept list only after OnRecycle, so neither step can reopen
        // this same instance.
        group.Remove(form);
        Guard.Step(form, static form => form.OnClose());
        Guard.Step(form, static form => form.OnRecycle());
        _closed.Add(form);
        group.Refresh();
    }

    /// <summary>Brings an open form to the top of its group. It is the one way to a form's <c>OnRefocus</c>.</summary>
    [Kept]
    public void RefocusUIForm(UIFormLogic form, object? userData = null)
    {
        if (form.Group is not { } group)
            return;
        group.PutOnTop(form);
        group.Refresh();
        form.OnRefocus(userData);
    }

    private protected override void Update(float seconds)
    {
        // The copy lets a form's step open or close forms while the loop runs. IsOpen is read just
        // before each step, because an earlier form may have closed this one in the same pass.
        foreach (var group in groups)
            _updating.AddRange(group.Forms);
        foreach (var form in _updating)
            if (form is { IsOpen: true, IsPaused: false })
                Guard.Step(form, seconds, static (form, seconds) => form.OnUpdate(seconds));
        _updating.Clear();
    }

    void Load(Opening opening, int priority)
    {
        _loading.Add(opening.AssetPath);
        Get<ResourceComponent>().LoadAsset<Template>(opening.AssetPath, priority, Create, Fail);

        void Create(Template template)
        {
            _loading.Remove(opening.AssetPath);
            var form = template.Create(opening.Group.Root).Get<UIFormLogic>();
            form.AssetPath = opening.AssetPath;
            // Only a new instance comes through here, which keeps OnInit to one run; a kept one
            // goes straight to Open.
            Guard.Step(form, opening.UserData, static (form, userData) => form.OnInit(userData));
            Open(form, opening);
        }

        void Fail(string reason)
        {
            _loading.Remove(opening.AssetPath);
            Log.Error($"Can not open form '{opening.AssetPath}': {reason}");
        }
    }

    /// <summary>
    /// Marks the form as covered although it goes on top, so that Refresh finds a change and calls
    /// OnReveal, after OnOpen.
    /// </summary>
    void Open(UIFormLogic form, Opening opening)
    {
        (form.SerialId, form.PausesCovered) = (opening.SerialId, opening.PauseCovered);
        (form.IsCovered, form.IsPaused) = (true, false);
        form.Owner.SetParent(opening.Group.Root);
        opening.Group.PutOnTop(form);
        Guard.Step(form, opening.UserData, static (form, userData) => form.OnOpen(userData));
        opening.Group.Refresh();
        Get<EventComponent>().Fire(this, OpenUIFormSuccessEventArgs.Create(form));
    }

    sealed record Opening(int SerialId, string AssetPath, UIGroup Group, bool PauseCovered, object? UserData);
}
