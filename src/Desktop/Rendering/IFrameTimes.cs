namespace PebbleDash.Desktop;

/// <summary>Sums what parts of drawn frames cost, by name, until it is cleared.</summary>
public interface IFrameTimes<TCost> : IDisposable
{
    IReadOnlyDictionary<string, TCost> Costs { get; }

    void Clear();
}
