namespace PebbleDash.Content;

/// <summary>A parkour level as its designer describes it. See docs/adding-a-level.md.</summary>
public abstract class LevelDesign
{
    public abstract string SceneName { get; }

    /// <summary>The level's place in the game's tables.</summary>
    public int Index => Array.IndexOf([.. GameMgr.sceneNames], SceneName);

    public int StageCount => GameMgr.levelProgressMax[Index];

    /// <summary>The theme of the start. <see cref="Course.Enter"/> changes it along the way.</summary>
    public abstract Theme Theme { get; }

    /// <summary>Where the level's cover is taken from.</summary>
    public abstract Viewpoint Cover { get; }

    /// <summary>The skins that stand on checkpoints to be picked up.</summary>
    public virtual int[] SkinPickUps => [];

    /// <summary>
    /// The height of the sea, lava or ground under the whole level, where a fall ends. The start is at 0.
    /// </summary>
    public virtual float? SeaLevel => null;

    /// <summary>How far the camera intro may stray from the course, from 0 to 1 under an open sky.</summary>
    public virtual float IntroRoom => 1;

    public abstract void Compose(Course course);

    /// <summary>Runs when the whole course stands.</summary>
    public abstract void Decorate(Scenery scenery);
}

/// <summary>A camera's place and aim, in the frame of a checkpoint.</summary>
public readonly record struct Viewpoint(int Checkpoint, Vector3 From, Vector3 At);
