using System.Diagnostics.CodeAnalysis;

namespace PebbleDash.Engine;

/// <summary>Something that may be destroyed while others still hold it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>Makes a destroyed thing count as absent.</summary>
public static class Destroyables
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? IfExists<T>(this T? thing)
        where T : class, IDestroyable => thing.Exists() ? thing : null;
}
