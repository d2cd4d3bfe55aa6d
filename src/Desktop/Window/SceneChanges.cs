namespace PebbleDash.Desktop;

/// <summary>Does the slow chores in the first frame of each scene, while the loading screen is still in the window.</summary>
public sealed class SceneChanges(Display display)
{
    Scene? _drawn;

    /// <summary>Stands in for <see cref="Display.Draw"/> where a game is played and not only photographed.</summary>
    public void Draw()
    {
        if (_drawn == Scenes.Active)
        {
            display.Draw();
            return;
        }
        // Play allocates too little to bring on a collection, so the memory of loading would never be given back.
        if (_drawn != null)
            Heaps.Shrink();
        _drawn = Scenes.Active;
        Heaps.ExpectCompiling(true);
        display.Draw(rehearse: true);
        Heaps.ExpectCompiling(false);
    }
}
