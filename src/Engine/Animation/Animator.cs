namespace PebbleDash.Engine;

/// <summary>
/// Poses joints from a graph of states, steered by named parameters. Enabling it starts the first state afresh;
/// disabling it leaves the joints where they are.
/// </summary>
/// <param name="joints">What the clips move, by index. Their placement at this moment is their rest.</param>
public sealed class Animator(AnimatorGraph graph, params SceneObject[] joints) : Component
{
    static readonly LiveSet<Animator> s_live = new();
    static readonly RunLocal<bool> s_isStepped = new();

    readonly Dictionary<string, float> _parameters = [];
    readonly HashSet<string> _triggers = [];
    readonly Skeleton _skeleton = new(joints);
    readonly Pose _pose = new(joints.Length);
    AnimatorState _state = graph.First;
    float _fadeSeconds;
    float _secondsInState;

    /// <summary>An animator that plays one clip.</summary>
    public Animator(AnimatorState only, params SceneObject[] joints)
        : this(new AnimatorGraph(only), joints) { }

    /// <summary>Changes as soon as a transition begins.</summary>
    public string StateName => _state.Name;

    /// <summary>How many times over the state's clip has played. It goes on counting past 1.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsFinished => NormalizedTime >= 1;

    public void SetBool(string name, bool value) => _parameters[name] = value ? 1 : 0;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public void SetInteger(string name, int value) => _parameters[name] = value;

    /// <summary>
    /// A trigger lasts for the next step only, so one that no transition wanted cannot fire much later.
    /// </summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool IsTriggered(string name) => _triggers.Contains(name);

    /// <summary>Cuts to a state, and shows its pose at once.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        Enter(graph[state], fadeSeconds: 0);
        NormalizedTime = normalizedTime;
        ShowPose();
    }

    protected override void OnEnable()
    {
        if (!s_isStepped.Value)
            FrameLoop.Join(FrameStep.Animation, StepAll);
        s_isStepped.Value = true;
        s_live.Add(this);
        _triggers.Clear();
        Enter(graph.First, fadeSeconds: 0);
    }

    protected override void OnDisable() => s_live.Remove(this);

    static void StepAll()
    {
        foreach (var animator in s_live.Items)
            Guard.Step(animator, static animator => animator.Step(Clock.Delta));
    }

    void Step(float seconds)
    {
        if (graph.TransitionFrom(_state, this) is { } transition)
            Enter(transition.To, transition.FadeSeconds);
        _triggers.Clear();

        var before = NormalizedTime;
        NormalizedTime += seconds / _state.Seconds * (_state.Speed?.Invoke(this) ?? 1);
        _secondsInState += seconds;
        if (_state.RootMotion is { } travelled && Owner.Parent is { } root)
            root.LocalPosition += root.Rotation.Turn(travelled(NormalizedTime) - travelled(before));
        ShowPose();
    }

    void Enter(AnimatorState state, float fadeSeconds)
    {
        (_state, _fadeSeconds, _secondsInState, NormalizedTime) = (state, fadeSeconds, 0, 0);
        _skeleton.HoldPose();
    }

    void ShowPose()
    {
        _pose.Reset();
        _state.Clip(_pose, _state.Loops ? NormalizedTime % 1 : MathF.Min(NormalizedTime, 1), this);
        _skeleton.Show(_pose, Ease.OutSine.At(Maths.Progress(_secondsInState, _fadeSeconds)));
    }
}
