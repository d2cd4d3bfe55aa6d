namespace PebbleDash.Tests;

/// <summary>The game's own sound files, decoded as the game decodes them.</summary>
static class SoundFiles
{
    public static SoundClip Decode(string fileName)
    {
        var clip = new SoundClip();
        clip.Decode(Path.Combine(AppContext.BaseDirectory, "Assets", "GameMain", "Mp3", fileName));
        return clip;
    }
}
