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

        Assert.Equal(1, ReadCoins());
        Assert.Contains(_log.Errors, line => line.Contains("damaged"));

        SaveCoins(7);
        Assert.Equal(7, ReadCoins());
        Assert.Equal(damage, File.ReadAllText(_folder[Save + ".damaged1"]));
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_record_and_is_tried_again()
    {
        SaveCoins(1);
        var obstacle = Directory.CreateDirectory(_folder[Save + ".tmp"]);
        using var failed = new ManualResetEventSlim();
        using (var storage = new FileStorage(_folder.Path, new SignallingLog(failed)))
        {
            storage.Write(Save, """{"coin": 2}""");
            Assert.True(failed.Wait(TimeSpan.FromMinutes(1)));
            Assert.Equal(1, ReadCoins());

            obstacle.Delete();
            storage.Write("preferences.json", "{}");
        }
        Assert.Equal(2, ReadCoins());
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
        Assert.Empty(driver.Storage.Files);

        driver.Step();
        Assert.Equal(3, (int)driver.Storage.Read(Save)["coin"]!);

        driver.Storage.Files.Clear();
        driver.Step();
        Assert.Empty(driver.Storage.Files);
    }

    void SaveCoins(int coins)
    {
        using var storage = new FileStorage(_folder.Path, _log);
        storage.Write(Save, $$"""{"coin": {{coins}}}""");
    }

    int ReadCoins()
    {
        using var storage = new FileStorage(_folder.Path, _log);
        return (int)storage.Read(Save)["coin"]!;
    }

    sealed class SignallingLog(ManualResetEventSlim written) : ILogSink
    {
        public void Write(LogLevel level, string message) => written.Set();
    }
}
