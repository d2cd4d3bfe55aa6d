namespace PebbleDash.Engine;

/// <summary>
/// Writes the pose at the share <paramref name="t"/> of a clip, from 0 to 1, into a pose that is at rest.
/// </summary>
public delegate void Clip(Pose pose, float t, Animator animator);

/// <summary>A clip and how it is played.</summary>
public sealed record AnimatorState(string Name, float Seconds, Clip Clip)
{
    public bool Loops { get; init; }

    /// <summary>A factor on the passing of time, read every frame.</summary>
    public Func<Animator, float>? Speed { get; init; }

    /// <summary>
    /// How far the figure has travelled, along its own axes, by a normalised time. Each frame's part is added, as a
    /// world offset, to the local position of the animator's parent, for the owner to take over and reset.
    /// </summary>
    public Func<float, Vector3>? RootMotion { get; init; }
}

/// <summary>States and the transitions between them. It holds nothing of one animator, so all can share it.</summary>
public sealed class AnimatorGraph(params AnimatorState[] states)
{
    readonly List<Transition> _transitions = [];

    internal AnimatorState First => states[0];

    public IReadOnlyList<AnimatorState> States => states;

    internal AnimatorState this[string name]
    {
        get
        {
            foreach (var state in states)
                if (state.Name == name)
                    return state;
            throw new ArgumentException($"There is no animator state \"{name}\".", nameof(name));
        }
    }

    /// <summary>
    /// Adds a transition. Each frame takes the first one that applies; if that leads to the current state, the animator
    /// stays there.
    /// </summary>
    /// <param name="from">The states that it leaves; any state when there are none.</param>
    public AnimatorGraph To(string to, float fadeSeconds, Func<Animator, bool> when, params string[] from)
    {
        _transitions.Add(new(this[to], fadeSeconds, when, [.. from.Select(name => this[name])]));
        return this;
    }

    internal Transition? TransitionFrom(AnimatorState current, Animator animator)
    {
        foreach (var transition in _transitions)
            if (transition.Leaves(current) && transition.When(animator))
                return ReferenceEquals(transition.To, current) ? null : transition;
        return null;
    }
}

sealed record Transition(AnimatorState To, float FadeSeconds, Func<Animator, bool> When, AnimatorState[] From)
{
    public bool Leaves(AnimatorState state)
    {
        foreach (var source in From)
            if (ReferenceEquals(source, state))
                return true;
        return From.Length == 0;
    }
}
