namespace PebbleDash.Tests;

/// <summary>An empty screen for the interface's tests.</summary>
sealed class UiBench : Driver
{
    public UiBench(PlatformKind kind = PlatformKind.Desktop)
        : base(platform => platform with { Kind = kind }) => Scenes.Keep(Root);

    public UiRect Root { get; } = new UiRect("Root").With(new Canvas());

    /// <summary>A square that takes the pointer.</summary>
    public UiRect Box(string name, UiRect? parent = null, float x = 0, float size = 200) =>
        (parent ?? Root).Add(new UiRect(name).Place(Anchor.Center, new(x, 0), new(size)).With(new Image()));

    /// <summary>A button that notes its name in a list when it is clicked.</summary>
    public Button Button(string name, List<string> clicks, UiRect? parent = null, float x = 0)
    {
        var button = Box(name, parent, x).Attach(new Button());
        button.OnClick.Add(() => clicks.Add(name));
        return button;
    }
}
