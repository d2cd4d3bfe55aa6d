namespace PebbleDash.Game;

/// <summary>The parts of a level card's face, which its template hands to the card.</summary>
public sealed class LevelCardFace
{
    /// <summary>The picture behind the whole card.</summary>
    public required Image background;

    /// <summary>The level's cover, above the strip.</summary>
    public required RoundedImage cover;

    /// <summary>The count of players, which stands in one place on an open card and in another on a locked one.</summary>
    public required UiRect online;
    public required Text onlineCount;
    public required Vector2 onlineWhenOpen;
    public required Vector2 onlineWhenLocked;

    public required UiRect lockCover;

    /// <summary>What the legacy menu writes on the lock; other cards have none.</summary>
    public Text? lockCaption;

    public required SceneObject mostTag;
    public required SceneObject newTag;
    public required SceneObject passMark;
    public required SceneObject playMark;

    public required SceneObject progress;
    public required Image progressFill;
    public required Text progressText;

    /// <summary>One marker for each chest of the level, which stand along the progress bar's fill.</summary>
    public required IReadOnlyList<Image> chests;
}
