/*
 * Offers the art command, which bakes chosen assets or all of them. Create declares the names it
 * accepts, and its action hands them to Bake, which looks each up in Steps and otherwise takes it
 * for the scene of a single cover. Steps get the Assets/GameMain folder, but the font and the icon
 * ignore it and work from the root of the working copy.
 */
using System.CommandLine;

namespace PebbleDash.Tools;

/// <summary>./dev art: makes the baked files under Assets again from their sources.</summary>
static class ArtCommand
{
    /// <summary>Each step is handed the working copy's Assets/GameMain folder.</summary>
    static readonly Dictionary<string, Action<string>> Steps = new()
    {
        ["sounds"] = assets => SoundBaker.Bake(Path.Combine(assets, "Mp3")),
        ["portraits"] = assets => PortraitBaker.Bake(Path.Combine(assets, "Pictures")),
        ["covers"] = CoverBaker.BakeAll,
        ["font"] = _ => FontBaker.Bake(WorkingCopy.Folder),
        ["icon"] = _ =>
            File.WriteAllBytes(Path.Combine(WorkingCopy.Folder, "src", "App", "PebbleDash.ico"), IconFiles.Windows()),
    };

    public static Command Create()
    {
        Argument<string[]> names = new("STEP")
        {
            Description = "What to bake, or the scene of one cover; everything if none is named",
            Arity = ArgumentArity.ZeroOrMore,
        };
        // Any other name is refused while parsing. Bake relies on this when it treats whatever is
        // not a step as a scene.
        names.AcceptOnlyFromAmong([.. Steps.Keys, .. CoverBaker.Scenes]);

        Command command = new("art", "Make the baked assets again from their sources") { names };
        // The pattern matches only an array with at least one name; otherwise every step runs, and
        // the covers step includes all scenes.
        command.SetAction(line => Bake(line.GetValue(names) is [_, ..] named ? named : Steps.Keys));
        return command;
    }

    static void Bake(IEnumerable<string> names)
    {
        var assets = Path.Combine(WorkingCopy.Folder, "Assets", "GameMain");
        foreach (var name in names)
        {
            Console.WriteLine($"Baking {name}");
            // Steps are looked up first, so a scene that shared a step's name could not be baked
            // alone.
            if (Steps.TryGetValue(name, out var step))
                step(assets);
            else
                CoverBaker.Bake(assets, name);
        }
    }
}
