namespace PebbleDash.Tests;

/// <summary>
/// Sends clicks, drags and wheel turns through the bench and checks which control receives them.
/// Buttons note their names in the shared _clicks list, while CanClick only asks whether a control
/// could be reached. Click throws when something else lies in front of its target, so a click that
/// returns has also passed that check.
/// </summary>
public sealed class PointerTests
{
    readonly List<string> _clicks = [];

    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Android)]
    public void A_click_bubbles_to_its_button_and_needs_the_release_there_too(PlatformKind kind)
    {
        using var ui = new UiBench(kind);
        var button = ui.Button("Go", _clicks);
        // The icon lies on top of the button and takes the pointer itself, so the click has to
        // travel up to its parent.
        ui.Box("Icon", button.UiRect, size: 50);

        ui.Click("Go/Icon");
        Assert.Same(button.Owner, Pointers.Selected);
        // The button reaches only 100 to either side, so the release falls outside it and must not
        // count as a click.
        ui.Drag("Go", by: new(400, 0));
        button.Interactable = false;
        ui.Click("Go");

        Assert.Equal(["Go"], _clicks);
    }

    [Fact]
    public void The_pointer_meets_what_is_sorted_in_front_and_passes_what_lets_it_through()
    {
        using var ui = new UiBench();
        var canvas = ui.Button("Under", _clicks).Owner.Attach(new Canvas { SortingOrder = 1 });
        var cover = ui.Box("Cover", size: 900);
        var group = cover.Attach(new CanvasGroup { Alpha = 0 });
        // The sorting order of 1 does not count yet because OverrideSorting is off, so the cover,
        // added later, is in front. An alpha of 0 does not stop it from blocking.
        Assert.Contains("Root/Cover", Assert.Throws<HarnessException>(() => ui.Click("Under")).Message);

        canvas.OverrideSorting = true;
        Assert.True(ui.CanClick("Under"));
        (canvas.OverrideSorting, group.BlocksRaycasts) = (false, false);
        Assert.True(ui.CanClick("Under"));
        canvas.Owner.LocalScale = Vector3.Zero;
        // The cover lets the pointer through and the button is scaled to nothing, so the middle of
        // the screen is free.
        Assert.False(Pointers.IsOverUi(Screen.Size / 2));
    }

    [Fact]
    public void Only_the_hole_of_the_tutorial_mask_takes_the_pointer()
    {
        using var ui = new UiBench();
        var wanted = ui.Button("Wanted", _clicks, x: 500);
        ui.Button("Other", _clicks);
        // Added last and stretched over the root, the mask lies in front of both buttons.
        var mask = ui.Root.Add(new UiRect("Mask").Stretch()).Attach(new TutorialMask());

        mask.Show(wanted.UiRect, withHand: false);
        Assert.Equal((true, false), (ui.CanClick("Wanted"), ui.CanClick("Other")));
        mask.Close();
        Assert.True(ui.CanClick("Other"));
    }

    [Fact]
    public void Toggles_of_a_group_take_turns_and_a_slider_follows_the_pointer()
    {
        using var ui = new UiBench();
        var group = new ToggleGroup();
        var first = ui.Box("First", x: -600).Attach(new Toggle { Group = group, IsOn = true });
        var second = ui.Box("Second", x: -300).Attach(new Toggle { Group = group });
        var slider = ui.Box("Slider").Attach(new Slider());

        ui.Click("Second");
        // A second click on the toggle that is already on leaves it on, so the group keeps one
        // chosen.
        ui.Click("Second");
        ui.Drag("Slider", by: new(50, 300));

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
        // The drag starts in the middle at 0.5 and adds 50 / 200. The 300 upwards leaves the
        // slider's box but neither ends the drag nor changes the value.
        Assert.Equal(0.75f, slider.Value, 0.01f);
    }

    [Fact]
    public void A_list_scrolls_by_hand_and_by_program_and_tells_the_two_apart()
    {
        using var ui = new UiBench();
        var viewport = ui.Box("List", size: 400).With(new RectClip());
        var content = viewport.Add(new UiRect("Content")).With(new VerticalLayout { FitsContent = true });
        for (var i = 0; i < 7; i++)
            ui.Button($"Row{i}", _clicks, content);
        var list = viewport.Attach(
            new ScrollView { Content = content, Scrollbar = ui.Box("Bar", x: 400).Attach(new Scrollbar()) }
        );
        var byHand = false;
        list.ScrolledByHand += () => byHand = true;

        // Moving to 0.5 first makes the return to 1, the top, a real change, and neither may raise
        // ScrolledByHand.
        list.Scrollbar!.Value = 0.5f;
        list.Scrollbar.Value = 1;
        ui.Step();
        Assert.Equal((true, false, false), (ui.CanClick("Row0"), ui.CanClick("Row2"), byHand));

        ui.Drag("Row1", by: new(0, 250));
        // Seven rows of 200 in a view of 400 leave 1000 to scroll, so 250 takes the value from 1
        // to 0.75.
        Assert.Equal(0.75f, list.Scrollbar.Value, 0.01f);
        Assert.True(byHand);
        // The row moves along with the pointer and is still beneath it at the release, yet a drag
        // does not click.
        Assert.Empty(_clicks);

        ui.Scroll("List", notches: -20);
        ui.Wait(2);
        // The wheel is turned further than the list can go, so it comes to rest with the last row
        // on the lower edge of the view.
        Assert.Equal(viewport.WorldRect.Y, ui.Ui("Row6").WorldRect.Y, 1f);
        ui.Click("Row6");
        Assert.Equal(["Row6"], _clicks);
    }
}
