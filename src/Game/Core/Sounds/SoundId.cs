namespace PebbleDash.Game;

/// <summary>A sound effect: its row in the "Sound" table and the suffix of its file.</summary>
public readonly record struct SoundId(int Row, string Suffix)
{
    public const int NoteCount = 8;
    public const int GlassCount = 4;

    public static SoundId Death => new(100, "ogg");
    public static SoundId Footstep => new(101, "ogg");
    public static SoundId Jump => new(102, "ogg");
    public static SoundId Checkpoint => new(103, "ogg");
    public static SoundId Coin => new(104, "ogg");
    public static SoundId Click => new(200, "ogg");
    public static SoundId Dash => new(201, "ogg");
    public static SoundId ChestOpen => new(202, "ogg");
    public static SoundId ItemArrives => new(203, "mp3");
    public static SoundId ItemsBurst => new(204, "ogg");
    public static SoundId ChestFound => new(205, "mp3");
    public static SoundId LevelUp => new(206, "wav");
    public static SoundId Thrust => new(207, "ogg");
    public static SoundId Reward => new(208, "wav");
    public static SoundId Locked => new(209, "mp3");
    public static SoundId Select => new(210, "wav");
    public static SoundId Equip => new(211, "mp3");
    public static SoundId Refuse => new(212, "wav");
    public static SoundId CardFlip => new(213, "mp3");
    public static SoundId ProgressFills => new(214, "mp3");
    public static SoundId Unlock => new(215, "mp3");
    public static SoundId Close => new(216, "mp3");
    public static SoundId RunnerJoins => new(217, "mp3");
    public static SoundId Win => new(218, "mp3");
    public static SoundId Lose => new(219, "mp3");
    public static SoundId BlocksVanish => new(220, "mp3");
    public static SoundId Tick => new(221, "mp3");
    public static SoundId Go => new(222, "mp3");
    public static SoundId FruitFlash => new(223, "mp3");
    public static SoundId TargetCalled => new(224, "ogg");
    public static SoundId MatchFound => new(225, "mp3");
    public static SoundId Confetti => new(226, "mp3");

    /// <summary>A note of the fading platforms' scale, from 0.</summary>
    public static SoundId Note(int index) => new(105 + index, "ogg");

    /// <summary>One of the sounds of breaking glass, from 0.</summary>
    public static SoundId Glass(int index) => new(113 + index, "ogg");

    /// <summary>Plays the effect, unless effects are switched off.</summary>
    public void Play() => GameEntry.Sound.NewPlaySound(Row, SoundExtension.EffectGroup, Suffix);

    /// <returns>The serial id, by which the sound can be paused or stopped.</returns>
    public int? PlayEvenIfSwitchedOff() => GameEntry.Sound.PlaySound(Row, SoundExtension.EffectGroup, Suffix);
}
