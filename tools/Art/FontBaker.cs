using System.Diagnostics;

namespace PebbleDash.Tools;

/// <summary>Strokes the centre lines under art/lettering into the game's font.</summary>
static class FontBaker
{
    public static void Bake(string workingCopy)
    {
        using var script = Process.Start(Path.Combine(workingCopy, "art", "lettering", "bake.py"));
        script.WaitForExit();
        if (script.ExitCode != 0)
            throw new HarnessException("The font could not be baked. It needs Python with FontForge.");
    }
}
