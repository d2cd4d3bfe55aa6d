namespace PebbleDash.Game;

/// <summary>The tunes. The music switch acts on the volume of their sound group.</summary>
public static class Music
{
    public const int MenuRow = 0;

    public static void ApplySwitch() =>
        GameEntry.Sound.SetVolume(SoundExtension.MusicGroup, SaveData.Instance.music ? 1 : 0);

    /// <summary>Stops every sound and starts a tune.</summary>
    public static void Play(int row)
    {
        GameEntry.Sound.StopAllLoadedSounds();
        GameEntry.Sound.PlaySound(row, SoundExtension.MusicGroup, "ogg");
    }
}
