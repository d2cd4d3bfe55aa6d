using System.Diagnostics;

namespace PebbleDash.Tools;

/// <summary>
/// Has sox write a mix in the format that the file's suffix names. The same mix gives the same bytes.
/// </summary>
static class SoundFile
{
    public static void Write(string path, Mixdown mix, int oggQuality)
    {
        string[] source = ["-t", "f32", "-r", $"{Waveform.Rate}", "-c", "2", "-"];
        string[] format = Path.GetExtension(path) switch
        {
            ".ogg" => ["-C", $"{oggQuality}", "--comment", ""],
            ".mp3" => ["-C", "128.2"],
            _ => ["-b", "16"],
        };
        var start = new ProcessStartInfo("sox", ["-R", "--no-dither", .. source, .. format, path])
        {
            RedirectStandardInput = true,
        };
        using var sox = Process.Start(start)!;
        using (var input = new BinaryWriter(new BufferedStream(sox.StandardInput.BaseStream)))
            for (var i = 0; i < mix.Length; i++)
            {
                input.Write((float)mix.Left[i]);
                input.Write((float)mix.Right[i]);
            }
        sox.WaitForExit();
        if (sox.ExitCode != 0)
            throw new IOException($"sox could not write {path}.");
    }
}
