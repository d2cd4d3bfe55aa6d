namespace PebbleDash.Engine;

/// <summary>A switch that a click turns over.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool _isOn;

    /// <summary>Raised by every change, whether a click or the program made it.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            ShowMarks();
            if (value)
                Group?.SwitchOffAllBut(this);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Shown only while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Join(this);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn || Group != null;
    }

    protected override void OnWake() => ShowMarks();

    void ShowMarks()
    {
        OnMark?.Active = _isOn;
        OffMark?.Active = !_isOn;
    }
}

/// <summary>Toggles of which at most one is on. A click does not switch that one off.</summary>
public sealed class ToggleGroup
{
    readonly List<Toggle> _members = [];

    internal void Join(Toggle toggle) => _members.Add(toggle);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in _members)
            if (toggle != chosen)
                toggle.IsOn = false;
    }
}
