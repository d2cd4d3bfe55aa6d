namespace PebbleDash.Framework;

/// <summary>Where assets come from outside the editor.</summary>
public enum ResourceMode
{
    /// <summary>From the installed package, once it has been initialised.</summary>
    Package,

    /// <summary>From an update step, which must come before anything can load.</summary>
    Updatable,
}

/// <summary>
/// Loads assets. A request is answered in a later frame, higher priorities first and equal ones in turn.
/// </summary>
public sealed class ResourceComponent : FrameworkComponent
{
    public const int DefaultPriority = 0;

    readonly List<Request> _requests = [];
    bool _initialised;

    public ResourceMode Mode { get; set; }

    /// <summary>Makes the packaged assets available. Until then, requests wait.</summary>
    public void InitResources(Action onComplete)
    {
        if (Mode != ResourceMode.Package)
            throw new InvalidOperationException("Only packaged resources can be initialised.");
        this.After(0)
            .Then(() =>
            {
                _initialised = true;
                onComplete();
            });
    }

    /// <summary>Loads the object that is registered under the path.</summary>
    /// <param name="onFailure">Gets the reason. Without it a failure is logged.</param>
    public void LoadAsset<T>(string path, int priority, Action<T> onSuccess, Action<string>? onFailure = null)
        where T : class => Enqueue(path, priority, () => Assets.Get<T>(path), onSuccess, onFailure);

    /// <summary>
    /// Loads a file, and makes an asset of it with <paramref name="parse"/>, which throws to refuse it.
    /// </summary>
    /// <inheritdoc cref="LoadAsset"/>
    public void LoadFile<T>(
        string path,
        int priority,
        Func<byte[], T> parse,
        Action<T> onSuccess,
        Action<string>? onFailure = null
    ) => Enqueue(path, priority, () => parse(Assets.ReadBytes(path)), onSuccess, onFailure);

    private protected override void Update(float seconds)
    {
        if (_requests.Count == 0 || !(_initialised || Get<BaseComponent>().EditorResourceMode))
            return;
        var due = _requests.OrderByDescending(request => request.Priority).ToArray();
        _requests.Clear();
        foreach (var request in due)
            Guard.Step(request, static request => request.Serve());
    }

    void Enqueue<T>(string path, int priority, Func<T> load, Action<T> onSuccess, Action<string>? onFailure)
    {
        onFailure ??= reason => Log.Error($"Can not load asset '{path}': {reason}");
        _requests.Add(new Request(path, priority, Serve));

        void Serve()
        {
            T asset;
            try
            {
                asset = load();
            }
            catch (Exception error)
            {
                onFailure(error.Message);
                return;
            }
            onSuccess(asset);
        }
    }

    sealed record Request(string Path, int Priority, Action Serve)
    {
        public override string ToString() => $"the load of {Path}";
    }
}
