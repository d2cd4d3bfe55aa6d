/*
 * Pairs each prefix with each suffix, shuffles the results and deals them from a queue that is
 * refilled once it runs empty.
 */
namespace PebbleDash.Game;

/// <summary>Names for computer runners. None comes twice until all hundred have been used.</summary>
public static class NameGenerator
{
    static readonly string[] prefix =
    [
        "Dark",
        "Blue",
        "Red",
        "Silent",
        "Crazy",
        "Iron",
        "Shadow",
        "Golden",
        "Wild",
        "Frozen",
    ];

    static readonly string[] suffix =
    [
        "Wolf",
        "Fox",
        "Hunter",
        "Dragon",
        "Blade",
        "Ghost",
        "Storm",
        "Falcon",
        "Reaper",
        "Knight",
    ];

    static readonly RunLocal<Queue<string>> availableNames = new(() => []);

    public static string GetUniqueName()
    {
        if (availableNames.Value.Count == 0)
            InitPool();
        return availableNames.Value.Dequeue();
    }

    /// <summary>
    /// Replaces whatever is left in the queue, so a call before it is empty lets names already
    /// dealt come again early.
    /// </summary>
    public static void InitPool()
    {
        // Ten prefixes times ten suffixes give 100 names, from "DarkWolf" to "FrozenKnight" before
        // the shuffle.
        var names = prefix.SelectMany(_ => suffix, string.Concat).ToArray();
        Rng.Shuffle(names);
        availableNames.Value = new Queue<string>(names);
    }
}
