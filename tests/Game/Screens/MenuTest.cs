using System.Text.Json.Nodes;

namespace PebbleDash.Tests;

/// <summary>
/// The game on the Android host, whose calls show what the menu reports and whose videos can be refused.
/// </summary>
public abstract class MenuTest : IDisposable
{
    protected GameDriver Game { get; } = new(platform => platform with { Kind = PlatformKind.Android });

    protected UINewMenuForm Menu => Game.Form<UINewMenuForm>()!;

    protected static TextConfig Texts => GameResources.Instance.textConfig;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Brings a player who has only the first level to a menu that has come to rest.</summary>
    protected void Return(params ReadOnlySpan<(string Key, JsonNode? Value)> record)
    {
        Game.AsReturningPlayer(unlockedLevels: 1).Seed(record).ReachMenu();
        Game.Wait(2.5f);
    }

    protected void Tap(string path)
    {
        Game.Click(path);
        Game.Wait(0.7f);
    }

    protected T Saved<T>(string key) => Game.Saved[key] is { } value ? value.GetValue<T>() : default!;
}
