namespace PebbleDash.Tools;

/// <summary>Synthesises the music and the effects of art/sound into the game's sound folder.</summary>
static class SoundBaker
{
    const int MusicQuality = 2;
    const int EffectQuality = 5;

    // A tune holds some hundred megabytes while it is mixed.
    static readonly ParallelOptions FewAtOnce = new() { MaxDegreeOfParallelism = 3 };

    public static void Bake(string folder)
    {
        Directory.CreateDirectory(folder);
        Bake(folder, SoundList.Effects, EffectQuality);
        Bake(folder, SoundList.Music, MusicQuality);
    }

    static void Bake(string folder, (string File, Func<Mixdown> Render)[] sounds, int quality) =>
        Parallel.ForEach(
            sounds,
            FewAtOnce,
            sound => SoundFile.Write(Path.Combine(folder, sound.File), sound.Render(), quality)
        );
}
