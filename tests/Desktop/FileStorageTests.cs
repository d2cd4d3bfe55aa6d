/*
 * Checks how FileStorage keeps records on disk when files are damaged, folders are in the way or
 * writes fail. SaveCoins and ReadCoins each open a storage of their own on the temporary folder
 * and dispose it, so what is read comes from disk and not from memory. Two saves in a row set up
 * most cases, as they leave the newer record in place and the older as its .bak copy. The last
 * test uses the Driver's storage instead, to count writes per frame.
 */
namespace PebbleDash.Tests;

public sealed class FileStorageTests : IDisposable
{
    const string Save = "save.json";

    readonly TemporaryFolder _folder = new();
    readonly RecordingLog _log = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("{\"coin\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("")]
    [InlineData("[2]")]
    [InlineData("""{"coin": 2, "day": "\ud800"}""")]
    [InlineData("""{"coin": 2, "\ud800": 0}""")]
    [InlineData("{\"coin\": 2, \"coin\": 3}")]
    public void A_damaged_store_is_set_aside_and_the_previous_copy_is_used(string damage)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(_folder[Save], damage);

        // The second save left 2 in save.json and 1 in its .bak. With save.json damaged, 1 is what
        // remains.
        Assert.Equal(1, ReadCoins());
        Assert.Contains(_log.Errors, line => line.Contains("damaged"));

        SaveCoins(7);
        Assert.Equal(7, ReadCoins());
        Assert.Equal(damage, File.ReadAllText(_folder[Save + ".damaged1"]));
    }

    [Fact]
    public void A_failed_write_is_logged_told_leaves_the_old_record_and_is_tried_again()
    {
        var folder = _folder["data"];
        SaveCoins(1, folder);
        // With the folder moved away and a file under its name, nothing can be written at that
        // path until both are put back.
        Directory.Move(folder, _folder["moved"]);
        File.WriteAllText(folder, "in the way");
        using var failed = new ManualResetEventSlim();
        using (var storage = new FileStorage(folder, new SignallingLog(failed)))
        {
            storage.Write(Save, """{"coin": 2}""");
            Assert.True(failed.Wait(TimeSpan.FromMinutes(1)));
            // The writer logs a failure before it has finished the pass that names its reason.
            Assert.True(SpinWait.SpinUntil(() => storage.Trouble != null, TimeSpan.FromMinutes(1)));
            Assert.Equal("The game's folder can not be written to.", storage.Trouble);

            File.Delete(folder);
            Directory.Move(_folder["moved"], folder);
            // Writing another record gives the writer a new pass, in which the failed save is due
            // again. Leaving the block disposes the storage, so both must be on disk before the
            // folder is read.
            storage.Write("preferences.json", "{}");
        }
        Assert.Equal(2, ReadCoins(folder));
        Assert.Equal(["preferences.json", Save, Save + ".bak"], FilesIn(folder));
    }

    [Theory]
    [InlineData(Save + ".tmp", true)]
    [InlineData(Save + ".tmp", false)]
    [InlineData(Save, true)]
    [InlineData(Save + ".bak", true)]
    public void A_folder_in_the_way_of_the_record_is_cleared_without_losing_what_it_holds(string name, bool full)
    {
        SaveCoins(1);
        // CreateDirectory throws where a file has the name. Delete does nothing if there is none,
        // as with the .tmp name.
        File.Delete(_folder[name]);
        Directory.CreateDirectory(_folder[name]);
        if (full)
            File.WriteAllText(Path.Combine(_folder[name], "keep"), "mine");

        SaveCoins(2);
        SaveCoins(3);

        Assert.Equal(3, ReadCoins());
        // A full folder must turn up under the .damaged1 name with its file; an empty one has no
        // file to find.
        Assert.Equal(full, File.Exists(Path.Combine(_folder[name + ".damaged1"], "keep")));
        Assert.False(Path.Exists(_folder[Save + ".tmp"]));
    }

    [LinuxTheory]
    [InlineData("fifo")]
    [InlineData("/dev/zero")]
    [InlineData("large")]
    public void Only_a_regular_file_of_a_records_size_is_read(string kind)
    {
        // The older record, 1, stays in .bak and is the expected answer once save.json is replaced
        // by something unfit.
        SaveCoins(1);
        SaveCoins(2);
        File.Delete(_folder[Save]);
        // Opening a fifo without a writer blocks, /dev/zero never ends, and the large file is
        // valid JSON padded with 2,097,152 spaces, so only its size speaks against it.
        if (kind == "fifo")
            Processes.Start("mkfifo", [_folder[Save]]).WaitForExit();
        else if (kind == "large")
            File.WriteAllText(_folder[Save], $$"""{"coin": 2, "pad": "{{new string(' ', 2 << 20)}}"}""");
        else
            File.CreateSymbolicLink(_folder[Save], kind);

        // Reading on another task turns a read that hangs into a failure after 30 seconds instead
        // of a stuck run.
        var read = Task.Run(() => ReadCoins());
        Assert.True(read.Wait(TimeSpan.FromSeconds(30)), "Reading never ended.");

        Assert.Equal(1, read.Result);
        Assert.True(Path.Exists(_folder[Save + ".damaged1"]));
    }

    [Fact]
    public void The_saves_of_a_frame_become_one_write()
    {
        using var driver = new Driver();
        for (var coins = 1; coins <= 3; coins++)
        {
            KeyValueStore.Settings.Set("coin", coins);
            KeyValueStore.Settings.Save();
        }
        // Save only marks the settings as due; the write comes with the driver's step and holds
        // the last value, 3.
        Assert.Empty(driver.Storage.Files);

        driver.Step();
        Assert.Equal(3, (int)driver.Storage.Read(Save)["coin"]!);

        // With the files cleared, a needless second write would show up here.
        driver.Storage.Files.Clear();
        driver.Step();
        Assert.Empty(driver.Storage.Files);
    }

    void SaveCoins(int coins, string? folder = null)
    {
        using var storage = new FileStorage(folder ?? _folder.Path, _log);
        storage.Write(Save, $$"""{"coin": {{coins}}}""");
    }

    int ReadCoins(string? folder = null)
    {
        using var storage = new FileStorage(folder ?? _folder.Path, _log);
        return (int)storage.Read(Save)["coin"]!;
    }

    static string[] FilesIn(string folder) =>
        [.. Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order()!];

    /// <summary>
    /// Signals on a message of any level, from whichever thread writes it, so the test can wait for
    /// the failure.
    /// </summary>
    sealed class SignallingLog(ManualResetEventSlim written) : ILogSink
    {
        public void Write(LogLevel level, string message) => written.Set();
    }
}
