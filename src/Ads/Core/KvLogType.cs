namespace PebbleDash.Ads;

/// <summary>The weight of a line in the component's log.</summary>
public enum KvLogType
{
    Info,
    Warn,
    Error,
}
