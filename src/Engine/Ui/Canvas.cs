namespace PebbleDash.Engine;

/// <summary>
/// The root of a tree of interface objects, or a branch that is sorted apart from its tree. A root canvas keeps its
/// rectangle as large as the screen.
/// </summary>
public sealed class Canvas : Component, IUiStep
{
    /// <summary>Higher is nearer the viewer. Below a root it counts only with <see cref="OverrideSorting"/>.</summary>
    public int SortingOrder { get; set; }

    public bool OverrideSorting { get; set; }

    /// <summary>Whether the graphics of this canvas take the pointer.</summary>
    public bool Raycaster { get; set; } = true;

    /// <summary>For a root: a unit of its tree is one pixel, whatever the size of the screen.</summary>
    public bool CountsPixels { get; init; }

    internal static LiveSet<Canvas> Roots { get; } = new();

    void IUiStep.Step() => FitScreen();

    protected override void OnEnable()
    {
        if (Owner.Parent?.FindAbove<Canvas>() != null)
            return;
        FitScreen();
        Roots.Add(this);
        UiSteps.Add(this);
        Pointers.Start();
    }

    protected override void OnDisable()
    {
        Roots.Remove(this);
        UiSteps.Remove(this);
    }

    void FitScreen()
    {
        this.UiRect.Place(Anchor.Center, default, CountsPixels ? Screen.Size : UiScreen.Size);
        if (CountsPixels)
            Owner.LocalScale = new Vector3(1 / UiScreen.Scale);
    }
}
