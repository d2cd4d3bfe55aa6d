/*
 * Carries the entity that EntityComponent has just shown; delivery is queued, so the entity may be
 * hidden again by then.
 */
namespace PebbleDash.Framework;

/// <summary>An entity has been shown.</summary>
public sealed class ShowEntitySuccessEventArgs : GameEventArgs<ShowEntitySuccessEventArgs>
{
    public EntityLogic? Entity { get; private set; }

    public override void Clear() => Entity = null;

    internal static ShowEntitySuccessEventArgs Create(EntityLogic entity)
    {
        var args = Acquire();
        args.Entity = entity;
        return args;
    }
}
