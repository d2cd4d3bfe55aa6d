/*
 * Feeds hand-written files to the game's data readers and checks what comes out: sound rows as
 * text and as bytes, the events of a table load, a language dictionary, and the sound files behind
 * the named sounds. The constructor runs the game up to ProcedureGameLoad, so the tests start with
 * the components and shipped tables in place. Load registers the bytes as an asset, requests the
 * table and steps one frame, after which the tests look at the table or the event.
 */
using System.Text;

namespace PebbleDash.Tests;

public sealed class DataFileTests : IDisposable
{
    readonly GameDriver _game = new();

    public DataFileTests() => _game.WaitUntil(() => _game.Procedure is ProcedureGameLoad);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_row_reads_the_same_from_quoted_text_and_from_bytes()
    {
        // The id 300 takes two bytes of seven bits each, low part first: 0xAC carries 44 and 0x02
        // carries 2 * 128. The 4 counts UTF-8 bytes, not letters, because ö takes two.
        byte[] row = [0xAC, 0x02, 4, .. "Töt"u8, 2, 1, .. Floats(0.25f, 1, 30)];
        Load(
            "Sound_Text",
            "a.txt",
            Encoding.UTF8.GetBytes("# remark\r\n\t\"300\"\t\t\"Töt\"\t2\ttrue\t0.25\t1\t30\r\n")
        );
        // The row is preceded by its length, 21 here, which fits in a single byte.
        Load("Sound_Binary", "a.bytes", [(byte)row.Length, .. row]);

        foreach (var table in new[] { "Text", "Binary" })
        {
            var sound = GameEntry.DataTable.GetDataTable<DRSound>(table)!.GetDataRow(300)!;
            Assert.Equal(
                ("Töt", 2, true, 0.25f, 1f, 30f),
                (sound.AssetName, sound.Priority, sound.Loop, sound.Volume, sound.SpatialBlend, sound.MaxDistance)
            );
        }

        static byte[] Floats(params float[] values) => [.. values.SelectMany(BitConverter.GetBytes)];
    }

    /// <summary>
    /// One row is used for the five names. It is complete for Scene but fails for UIForm, and null
    /// means that neither event was raised.
    /// </summary>
    [Theory]
    [InlineData("Scene", "success")]
    [InlineData("UIForm_Short", "failure")]
    [InlineData("Scene_Too_Long", null)]
    [InlineData("Weapon", null)]
    [InlineData("", null)]
    public void Only_a_name_with_a_row_class_is_answered(string name, string? expected)
    {
        string? outcome = null;
        GameEntry.Event.Subscribe<LoadSuccessEventArgs<DataTableComponent>>((_, _) => outcome = "success");
        GameEntry.Event.Subscribe<LoadFailureEventArgs<DataTableComponent>>((_, _) => outcome = "failure");

        Load(name, "a.txt", [.. "\t1\t\tMeadow\t3"u8]);

        Assert.Equal(expected, outcome);
    }

    [Fact]
    public void A_dictionary_gives_the_current_language_and_stops_at_a_repeated_key()
    {
        // Language names are matched with their case, so the "english" entry is ignored. The
        // repeated A stops the parse: B before it is kept, while C after it stays unknown and
        // reads as "[C?]".
        const string xml = """
            <Dictionaries>
              <Dictionary Language="english"><String Key="A" Value="other" /></Dictionary>
              <Dictionary Language="English"><Note /><String Key="A" Value="{0} coins" /></Dictionary>
              <Dictionary Language="English">
                <String Key="B" Value="kept" /><String Key="A" Value="again" /><String Key="C" Value="lost" />
              </Dictionary>
            </Dictionaries>
            """;
        var texts = GameEntry.Localization;

        Assert.False(new XmlLocalizationHelper().ParseData(texts, xml));
        Assert.Equal(
            ["5 coins", "kept", "[C?]"],
            [texts.GetString("A", 5), texts.GetString("B"), texts.GetString("C")]
        );
    }

    [Fact]
    public void Every_named_sound_has_a_row_and_a_file_with_its_suffix()
    {
        // Reflection collects the sounds that are properties, so a new one is covered without
        // touching this test. Notes and glass sounds are made from an index and are added by their
        // counts.
        SoundId[] sounds =
        [
            .. typeof(SoundId)
                .GetProperties()
                .Where(p => p.PropertyType == typeof(SoundId))
                .Select(p => (SoundId)p.GetValue(null)!),
            .. Enumerable.Range(0, SoundId.NoteCount).Select(SoundId.Note),
            .. Enumerable.Range(0, SoundId.GlassCount).Select(SoundId.Glass),
        ];
        foreach (var sound in sounds)
        {
            GameEntry.Sound.StopAllLoadedSounds();
            sound.Play();
        }

        // Counting distinct names catches both a sound that did not play and two ids that lead to
        // the same file.
        Assert.Equal(sounds.Length, _game.Audio.Played.DistinctBy(played => played.Name).Count());
    }

    void Load(string name, string path, byte[] contents)
    {
        Assets.Register(path, contents);
        GameEntry.DataTable.LoadDataTable(name, path, userData: null);
        _game.Step();
    }
}
