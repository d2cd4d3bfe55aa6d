/*
 * Sorts a touched object by its tag and name, and passes a touch on glass up to the pane that owns
 * it. The tests are independent and can overlap, so a caller that asks several must choose their
 * order.
 */
namespace PebbleDash.Game;

/// <summary>What touching an object means, which its name and tag decide.</summary>
public static class Contacts
{
    public const string CheckpointTag = "PlatformStart";
    public const string FadeTag = "PlatformFade";
    public const string Kill = "Kill";

    const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    extension(SceneObject touched)
    {
        public bool IsCheckpoint => touched.Tag == CheckpointTag;

        public bool IsLadder => touched.Name.Contains("Ladder") || touched.Name.Contains("ModelRoot");

        public bool IsDeadly => touched.Tag == Kill || touched.Name.Contains(Kill);

        // Ignores case, unlike IsDeadly: an untagged "spikekill" is deadly as a trigger but not as
        // a solid.
        public bool IsDeadlyTrigger => touched.Tag == Kill || touched.Name.Contains(Kill, AnyCase);

        public bool IsGlass => touched.Name.Contains("PlatformGlassChild");

        public bool IsNamedFading => touched.Name.Contains("Platform_Fade");

        public bool IsSkinPickUp => touched.Name.Contains("SkinAd");

        public bool IsCoin => touched.Name.Contains("Coin", AnyCase);

        public bool IsChest => touched.Name.Contains("Chest");

        public void CrackGlass()
        {
            // PlatformGlass is looked up on the parent; without a parent, or with fewer than two
            // children there, nothing happens.
            if (touched.Parent is { Children.Count: >= 2 } pane)
                pane.TryGet<PlatformGlass>()?.Glass();
        }
    }
}
