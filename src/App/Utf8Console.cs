using System.Text;

namespace PebbleDash.App;

/// <summary>
/// Has the log written in UTF-8 on Windows, whose console would otherwise turn its Chinese into question marks.
/// Elsewhere the console speaks UTF-8 already.
/// </summary>
static class Utf8Console
{
    public static void Use()
    {
        if (!OperatingSystem.IsWindows())
            return;
        try
        {
            Console.OutputEncoding = Encoding.UTF8;
        }
        catch (IOException)
        {
            // There is no console, as when the game was started from the desktop, so its output goes to a file or a
            // pipe, if anywhere.
            var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
            Console.SetOut(new StreamWriter(Console.OpenStandardOutput(), utf8) { AutoFlush = true });
            Console.SetError(new StreamWriter(Console.OpenStandardError(), utf8) { AutoFlush = true });
        }
    }
}
