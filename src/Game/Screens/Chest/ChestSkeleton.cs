namespace PebbleDash.Game;

/// <summary>
/// The jointed chest of the chest form: pictures on the joints of an animator, in one of several skins.
/// </summary>
public sealed class ChestSkeleton : Component
{
    public const string Idle = "idle";
    public const string Open = "open";

    public const string WoodenSkin = "baoxiang3";
    public const string SilverSkin = "baoxiang2";
    public const string RoyalSkin = "baoxiang1";

    public required Animator animator;
    public required IReadOnlyList<Image> pieces;

    /// <summary>Each skin has a picture for each piece.</summary>
    public required IReadOnlyDictionary<string, Picture[]> skins;

    public string Skin { get; private set; } = "";

    public void SetSkin(string name)
    {
        Skin = name;
        foreach (var (piece, picture) in pieces.Zip(skins[name]))
            piece.Sprite = picture;
    }

    public void Play(string animation) => animator.Play(animation);
}
