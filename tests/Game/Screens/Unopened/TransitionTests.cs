/*
 * Tests the cover shown between two forms: how long each effect runs, what it leaves behind, and
 * that the next form opens only when the condition allows it.
 */
namespace PebbleDash.Tests;

public sealed class TransitionTests : MenuTest
{
    const int Next = (int)UIFormId.SetForm;

    [Theory]
    [InlineData(ExcessiveInfoBase.CoverFade, 0.3f, 0)]
    [InlineData(ExcessiveInfoBase.GrowingMask, 3, 1000)]
    public void Each_effect_hands_over_when_it_ends(int effect, float seconds, float maskWidth)
    {
        Return();
        var info = new ExcessiveInfoType1
        {
            id = Next,
            effType = effect,
            size = new Vector2(100, 50),
        };
        var form = Game.Open<UIExcessive>(UIFormId.ExcessiveForm, info);

        // WaitUntil returns the seconds that passed, which must match the effect's length to
        // within 0.05.
        Assert.Equal(seconds, Game.WaitUntil(() => !form.IsOpen), 0.05f);
        Assert.Equal(maskWidth, form.eff2Mask.Size.X);
        Game.WaitForForm<UISetting>();
    }

    [Fact]
    public void A_condition_is_asked_once_and_a_no_leaves_the_cover_up()
    {
        Return();
        var asked = 0;
        // Answers no the first time and yes to any later question, so a repeated question would
        // show both in the count and in a cover that goes away.
        var info = new ExcessiveInfoBase(Next, ExcessiveInfoBase.CoverFade, () => asked++ > 0);
        var form = Game.Open<UIExcessive>(UIFormId.ExcessiveForm, info);
        // Well beyond the 0.3 seconds of the fade, so the cover is still up because of the answer
        // and not for lack of time.
        Game.Wait(1);

        Assert.Equal((1, 1, true), (asked, form.eff1.Alpha, form.eff1.IsLive));
    }
}
