/*
 * Tests the prize wheel in two ways: by clicking Spin and reading the wheel's angle, and by
 * calling the drawing methods directly. The drawn sector is taken from the game's log, and days
 * pass by advancing Game.Calendar.
 */
namespace PebbleDash.Tests;

public sealed class SpinWheelTests : MenuTest
{
    [Fact]
    public void Every_spin_makes_its_turns_and_stops_with_the_drawn_sector_under_the_pointer()
    {
        Return();
        var wheel = Game.ShowSpinWheel();
        for (var spin = 0; spin < 2; spin++)
        {
            Game.Click("Spin");
            // Straight after the click the wheel must be near its start. On the second spin this
            // shows that the previous angle was dropped and not added to.
            Assert.InRange(wheel.wheelTransform.LocalEuler.Z, -600, 0);
            // The sector is the last character of the log line. One digit is enough, as steps of
            // 45 degrees make eight sectors, 0 to 7.
            var sector = int.Parse(Game.Log.Lines.Last(line => line.Contains("Prize"))[^1..]);
            Game.Wait(2);
            // Ten full turns plus the sector's share: sector 3 stops at -3600 - 135 = -3735.
            Assert.Equal(-3600 - 45 * sector, wheel.wheelTransform.LocalEuler.Z);
            var icon = Game.Ui($"Sector{sector}/Icon").Position;
            Assert.True(MathF.Abs(icon.X) < 1 && icon.Y > 0);
        }
    }

    [Fact]
    public void A_day_has_six_spins_and_every_sixth_spin_is_grand_across_days()
    {
        Return();
        var wheel = Game.ShowSpinWheel();
        Assert.Equal("PPP", Spin(3));
        Game.Calendar.Advance(TimeSpan.FromDays(1));
        // Three spins were made the day before, so the third one here is the sixth in all and
        // grand. The seventh exceeds the day's six and yields nothing.
        Assert.Equal("PPGPPP-", Spin(7));
        Assert.Contains(Game.Log.Lines, line => line.Contains("daily spin limit"));

        wheel.prizes.RemoveAll(prize => prize.name.Contains("Grand"));
        Game.Calendar.Advance(TimeSpan.FromDays(1));
        // The third of these is the twelfth spin and due to be grand; with no grand prize left it
        // must fall back to an ordinary one.
        Assert.Equal("PPP", Spin(3));

        // Writes each spin as the first letter of its prize, or a dash when none is given.
        string Spin(int times) =>
            string.Concat(Enumerable.Range(0, times).Select(_ => wheel.SpinWheelGuaranteed()?.name[0] ?? '-'));
    }

    [Fact]
    public void Ordinary_prizes_are_drawn_by_weight()
    {
        List<Prize> prizes = [new("Prize A", 3), new("Prize B", 1)];
        // Weights 3 and 1 make 750 the expected count. The standard deviation is about 14, so
        // these bounds allow more than three of them either way.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => SpinWheelManager.SpinWheel(prizes) == prizes[0]), 700, 800);
        Assert.Null(SpinWheelManager.SpinWheel([]));
    }
}
