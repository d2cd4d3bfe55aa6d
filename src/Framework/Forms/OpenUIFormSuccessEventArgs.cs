/*
 * Carries the opened form to handlers: Create fills a pooled instance, and Clear drops the form so
 * the pool does not hold it.
 */
namespace PebbleDash.Framework;

/// <summary>A form has opened.</summary>
public sealed class OpenUIFormSuccessEventArgs : GameEventArgs<OpenUIFormSuccessEventArgs>
{
    public UIFormLogic? Form { get; private set; }

    public override void Clear() => Form = null;

    internal static OpenUIFormSuccessEventArgs Create(UIFormLogic form)
    {
        var args = Acquire();
        args.Form = form;
        return args;
    }
}
