using System.Runtime.CompilerServices;

namespace PebbleDash.Tests;

[Trait("Speed", "Slow")]
[Collection(nameof(OneWindow))]
public sealed class LeakTests
{
    const int Trips = 20;

    // Long enough for the menu's entry to play out and every effect to die away.
    const float RestSeconds = 8;

    // More than the renderer and the painter keep anything that they no longer show.
    const int DrawsToForget = 3;

    [Theory]
    [InlineData(0)]
    [InlineData(GameDriver.ColorArena)]
    public void Trips_into_a_level_and_back_leave_nothing_behind(int level)
    {
        using var game = new GameDriver().AsReturningPlayer();
        // A signed day keeps the sign-in form, which opens by itself on the first return only, out of the counts.
        game.Seed((SaveKeys.LastSignInDay, $"{Clock.LocalNow:yyyy-MM-dd}"));
        using var viewfinder = new Viewfinder(WindowSize.Smallest);

        var firstLevel = Travel();
        var afterFirst = Count();
        for (var trip = 1; trip < Trips; trip++)
            Travel();

        Assert.Equal(afterFirst, Count());
        GC.Collect();
        Assert.False(firstLevel.IsAlive, "Something still holds the first trip's level.");

        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference Travel()
        {
            game.EnterLevelByCard(level).Hold(Key.W, 1);
            Draw();
            var visited = new WeakReference(Level.instance);
            game.ClickWhenReady("Pause");
            game.ClickWhenReady("Box/Back");
            game.Wait(RestSeconds);
            Draw();
            return visited;
        }

        void Draw()
        {
            for (var frame = 0; frame < DrawsToForget; frame++)
                viewfinder.Display.Draw();
        }

        (Census, int Subscriptions, int GlResources, int Voices) Count() =>
            (
                Census.Take(),
                GameEntry.Event.SubscriptionCount,
                viewfinder.Display.Renderer.Stats.LiveResources,
                game.Audio.LiveVoices
            );
    }
}
