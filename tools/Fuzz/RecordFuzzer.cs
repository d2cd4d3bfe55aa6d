using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PebbleDash.Tools;

/// <summary>
/// Damages a real record on disk in many ways and starts the game on each, twice, saving each time. The game must reach
/// the menu with a runner, start from the previous copy whenever the record can not be read, and keep the damaged file
/// byte for byte unless it took the record's progress over.
/// </summary>
public static class RecordFuzzer
{
    const string Record = "save.json";
    const int PlayerCoins = 345;
    const int BackupCoins = 300;

    static readonly string[] Extremes = ["2147483648", "-2147483649", "1e400", "777.0", "-0", "null", "\"7\"", "[]"];

    /// <summary>Returns how many of the damaged records the game could not read and so set aside.</summary>
    /// <exception cref="HarnessException">The game failed, or lost what a file held.</exception>
    public static int Run(int seed, int mutations)
    {
        var random = new Random(seed);
        var (player, backup) = (RecordOf(PlayerCoins), RecordOf(BackupCoins));
        var setAside = 0;
        for (var mutation = 1; mutation <= mutations; mutation++)
        {
            var damaged = Mutate(player, random);
            using var folder = new TemporaryFolder();
            File.WriteAllBytes(folder[Record], damaged);
            File.WriteAllBytes(folder[Record + ".bak"], backup);

            var (coins, loaded) = StartAndSave(folder.Path);
            StartAndSave(folder.Path);
            var kept = Directory
                .GetFiles(folder.Path)
                .Any(file => File.ReadAllBytes(file).AsSpan().SequenceEqual(damaged));
            if (!kept && !(loaded && IsObject(damaged)))
                throw new HarnessException($"Mutation {mutation} of seed {seed} lost the file: {Show(damaged)}");
            if (!IsObject(damaged) && coins != BackupCoins)
                throw new HarnessException($"Mutation {mutation} of seed {seed} did not start from the backup.");
            setAside += IsObject(damaged) ? 0 : 1;
        }
        return setAside;
    }

    static byte[] RecordOf(int coins)
    {
        using var game = new GameDriver()
            .AsReturningPlayer()
            .Seed((SaveKeys.Coin, coins), (SaveKeys.Skin(3), true), (SaveKeys.LevelProgress(2), 4))
            .ReachMenu();
        SaveData.Instance.EquipSkin(3);
        game.Step();
        return Encoding.UTF8.GetBytes(game.Storage.Files[Record]);
    }

    /// <summary>Returns the coins that the game read, and whether it took the record over.</summary>
    static (int Coins, bool Loaded) StartAndSave(string folder)
    {
        using var storage = new FileStorage(folder, new RecordingLog());
        using var game = new GameDriver(platform => platform with { Storage = storage }).ReachMenu();
        var record = SaveData.Instance;
        // One mutation damages one value at most, so most of these still say where the record came from.
        bool[] marks =
        [
            record.isCameraAnimation,
            record.isSelectCharacter,
            record.skinUnlock[3],
            record.levelUnlock[2],
        ];
        var read = (record.coin, marks.Count(mark => mark) >= 3);
        SaveData.Instance.AddCoins(1);
        game.Step();
        return read;
    }

    static byte[] Mutate(byte[] record, Random random)
    {
        List<byte> bytes = [.. record];
        var at = random.Next(bytes.Count);
        var length = Math.Min(random.Next(1, 16), bytes.Count - at);
        switch (random.Next(7))
        {
            case 0:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 1:
                bytes.RemoveRange(at, length);
                break;
            case 2:
                bytes.InsertRange(at, random.GetItems<byte>(record, length));
                break;
            case 3:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            case 4:
                bytes.InsertRange(at, bytes.GetRange(at, length));
                break;
            case 5:
                return FlipKey(record, random);
            default:
                return ReplaceValue(record, random);
        }
        return [.. bytes];
    }

    /// <summary>Puts a number out of range, a number in another form or a value of another type in one key.</summary>
    static byte[] ReplaceValue(byte[] record, Random random)
    {
        var text = Encoding.UTF8.GetString(record);
        var values = JsonNode.Parse(text)!.AsObject();
        var key = values.ElementAt(random.Next(values.Count)).Key;
        var value = random.GetItems(Extremes, 1)[0];
        var pattern = $"\"{key}\": {values[key]!.ToJsonString()}";
        return Encoding.UTF8.GetBytes(text.Replace(pattern, $"\"{key}\": {value}", StringComparison.Ordinal));
    }

    /// <summary>Flips a bit in the name of one key, as a failing disk might.</summary>
    static byte[] FlipKey(byte[] record, Random random)
    {
        var text = Encoding.UTF8.GetString(record);
        var keys = JsonNode.Parse(text)!.AsObject().Select(entry => entry.Key).ToArray();
        var key = random.GetItems(keys, 1)[0];
        var at = text.IndexOf($"\"{key}\"", StringComparison.Ordinal) + 1 + random.Next(key.Length);
        var bytes = Encoding.UTF8.GetBytes(text);
        bytes[at] ^= (byte)(1 << random.Next(7));
        return bytes;
    }

    static bool IsObject(byte[] bytes)
    {
        try
        {
            StrictJson.ParseObject(new StreamReader(new MemoryStream(bytes), Encoding.UTF8).ReadToEnd());
            return bytes.Length > 0;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static string Show(byte[] bytes) => Encoding.UTF8.GetString(bytes).ReplaceLineEndings(" ");
}
