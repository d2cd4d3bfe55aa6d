namespace PebbleDash.Framework;

/// <summary>An object that can be used again.</summary>
public interface IReference
{
    /// <summary>Lets go of what it holds, on its way back into the pool.</summary>
    void Clear();
}

/// <summary>The reference pool: keeps short-lived objects by type, so that using one need not allocate.</summary>
public sealed class ObjectPoolComponent : FrameworkComponent
{
    readonly Dictionary<Type, Stack<IReference>> _spare = [];

    public T Acquire<T>()
        where T : class, IReference, new() => SpareOf(typeof(T)).TryPop(out var spare) ? (T)spare : new T();

    public void Release(IReference reference)
    {
        reference.Clear();
        SpareOf(reference.GetType()).Push(reference);
    }

    Stack<IReference> SpareOf(Type type) => _spare.TryGetValue(type, out var spare) ? spare : _spare[type] = new();
}
