/*
 * Checks the form that lets item icons fly to a counter. Fly asks for a flight to Target, and its
 * callback raises _completed, which the tests compare with the number of requests. The form stays
 * open for 1 second after a flight.
 */
namespace PebbleDash.Tests;

public sealed class ItemFlightTests : MenuTest
{
    static readonly Vector2 Target = new(-700, 400);

    int _completed;

    /// <summary>
    /// Up to 50 items get an icon each, while 51 are shown by 30. A flight of none completes at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 50)]
    [InlineData(51, 30)]
    public void Icons_gather_at_the_end_and_the_form_lingers_for_a_second(int count, int icons)
    {
        Return();
        Fly(count);
        var form = Game.WaitForForm<ItemsTweenUIPanel>();
        var flying = form.Owner.Tree().OfType<UiRect>().Where(icon => icon.Parent!.Name == "ItemsParent").ToList();
        Assert.Equal((icons, count == 0), (flying.Count, _completed == 1));

        Game.WaitUntil(() => _completed == 1, timeout: 2.1f);
        Assert.All(flying, icon => Assert.Equal(Target, icon.AnchoredPosition));
        Assert.Equal(1, Game.WaitUntil(() => !form.IsOpen), 0.05f);
    }

    [Fact]
    public void Flights_asked_for_while_the_form_loads_or_lingers_are_shown_and_complete_once()
    {
        Return();
        Fly(3);
        Fly(3);
        Game.WaitUntil(() => _completed == 2);
        // The third request comes 0.9 seconds into that second, just before the form would close.
        Game.Wait(0.9f);
        Fly(3);
        Game.WaitUntil(() => Game.Form<ItemsTweenUIPanel>() == null);
        Assert.Equal(3, _completed);
    }

    void Fly(int count) => ItemsTweenUIPanel.ShowItemTween(new(count, null, default, Target, () => _completed++));
}
