namespace PebbleDash.Desktop;

/// <summary>Does the slow chores of a change of scene while the loading screen is still in the window.</summary>
public sealed class SceneChanges(Display display)
{
    /// <summary>Building a level allocates several times this much, and play next to nothing.</summary>
    const long BytesBetweenShrinks = 40 << 20;

    Scene? _drawn;
    long _allocatedAtShrink;

    /// <summary>Stands in for <see cref="Display.Draw"/> where a game is played and not only photographed.</summary>
    public void Draw()
    {
        var isNew = _drawn != Scenes.Active;
        if ((isNew && _drawn != null) || GC.GetTotalAllocatedBytes() - _allocatedAtShrink > BytesBetweenShrinks)
            Shrink();
        if (!isNew)
        {
            display.Draw();
            return;
        }
        _drawn = Scenes.Active;
        Heaps.ExpectCompiling(true);
        display.Draw(rehearse: true);
        Heaps.ExpectCompiling(false);
    }

    void Shrink()
    {
        Heaps.Shrink();
        _allocatedAtShrink = GC.GetTotalAllocatedBytes();
    }
}
