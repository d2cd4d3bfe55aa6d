/*
 * Reports how a file load ended, through events that DataComponent.Read creates and EventComponent
 * delivers in its next update. The type argument gives each service its own event type, so a
 * subscriber hears only the service it names. The arguments are released after delivery, so a
 * handler must copy what it needs instead of keeping the object.
 */
namespace PebbleDash.Framework;

/// <summary>The service <typeparamref name="TService"/> has read a file.</summary>
public sealed class LoadSuccessEventArgs<TService> : GameEventArgs<LoadSuccessEventArgs<TService>>
{
    public string AssetPath { get; private set; } = "";

    public object? UserData { get; private set; }

    /// <summary>
    /// Drops the caller's object, so that idle arguments do not keep it alive.
    /// </summary>
    public override void Clear() => (AssetPath, UserData) = ("", null);

    internal static LoadSuccessEventArgs<TService> Create(string assetPath, object? userData)
    {
        var args = Acquire();
        (args.AssetPath, args.UserData) = (assetPath, userData);
        return args;
    }
}

/// <summary>The service <typeparamref name="TService"/> could not read a file.</summary>
public sealed class LoadFailureEventArgs<TService> : GameEventArgs<LoadFailureEventArgs<TService>>
{
    public string AssetPath { get; private set; } = "";

    public string ErrorMessage { get; private set; } = "";

    public object? UserData { get; private set; }

    public override void Clear() => (AssetPath, ErrorMessage, UserData) = ("", "", null);

    internal static LoadFailureEventArgs<TService> Create(string assetPath, string errorMessage, object? userData)
    {
        var args = Acquire();
        (args.AssetPath, args.ErrorMessage, args.UserData) = (assetPath, errorMessage, userData);
        return args;
    }
}
