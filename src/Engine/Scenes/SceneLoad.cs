namespace PebbleDash.Engine;

/// <summary>A scene that is being built beside the loaded ones.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits to be activated.</summary>
    public const float Built = 0.9f;

    readonly IEnumerator<float> _steps;

    internal SceneLoad(Scene scene, SceneBuilder builder, LoadMode mode) =>
        (Scene, Mode, _steps) = (scene, mode, builder(scene).GetEnumerator());

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal Scene Scene { get; }

    internal LoadMode Mode { get; }

    /// <summary>Takes one step of the build, and says whether the scene is built.</summary>
    internal bool Advance()
    {
        if (Progress < Built)
            Progress = _steps.MoveNext() ? Math.Clamp(_steps.Current, 0, 0.99f) * Built : Built;
        return Progress >= Built;
    }
}

public enum LoadMode
{
    /// <summary>Replaces the loaded scenes.</summary>
    Single,
    Additive,
}
