namespace PebbleDash.Game;

/// <summary>Changes to an object together with all below it.</summary>
public static class SceneObjectExtensions
{
    public static void SetTagRecursively(this SceneObject root, string tag)
    {
        foreach (var member in root.Tree())
            member.Tag = tag;
    }

    public static void SetLayerRecursively(this SceneObject root, Layer layer)
    {
        foreach (var member in root.Tree())
            member.Layer = layer;
    }
}
