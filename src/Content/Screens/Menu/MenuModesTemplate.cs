/*
 * Builds the right-hand panel of the menu, with tabs sticking out at its left and scrolling lists
 * of cards on it. AddPanel must run first, because AddTab looks up its child "Tabs" by name. The
 * caller then adds a tab and a list for each mode and passes the same ToggleGroup to the tabs,
 * which ties them into one choice.
 */
namespace PebbleDash.Content;

/// <summary>The menu's panel of level cards, with a tab and a list for each mode.</summary>
static class MenuModesTemplate
{
    const float Width = 660;
    const float CardGap = 20;

    // A tab reaches this far and further under the panel, which hides its inner end.
    const float TabTuck = 50;
    const float TabWidth = 236;

    public static UiRect AddPanel(UiRect form)
    {
        var modes = form.AddRect("Modes").FullHeight(1, Width);
        // The tabs' parent is added before the shelf so that the shelf covers the inner ends of
        // the tabs.
        modes.AddRect("Tabs").At(Anchor.Left, 0, 0);
        // The shelf overshoots the panel by 20 at the top, right and bottom, which puts its
        // outline and edges there outside the screen.
        modes.AddPatch("Shelf", Color.Hex(0x3a3580), radius: 0).Outlined().Blocking().Stretch(14, -20, -20, -20);
        return modes;
    }

    public static Toggle AddTab(UiRect modes, ToggleGroup group, string mode, Picture icon, float y, bool isOn)
    {
        var tab = modes.ChildRect("Tabs").AddPanel(mode, Palette.Blue.Darker(0.15f), TabWidth, 184).Blocking().UiRect;
        // With the pivot at the right, x is how far the tab reaches under the panel. The selected
        // tab goes 50 in and the other 60, so the selected one stands out by 10 more.
        // MenuTemplate's Layout repeats both numbers and must change with them.
        tab.Pivoted(Anchor.Right).At(isOn ? TabTuck : TabTuck + 10, y);
        var lit = tab.AddPanel("Lit", Palette.Gold.Lighter(0.3f)).Stretch();
        lit.GradientTo = Palette.Gold;
        tab.AddIcon("Icon", icon, 96).At(-18, 28);
        tab.AddLabel("Text", size: 32, width: 166).Keyed($"Menu.{mode}").At(-18, -46);
        return tab.Attach(
            new Toggle
            {
                Group = group,
                OnMark = lit.Owner,
                IsOn = isOn,
            }
        );
    }

    public static ScrollView AddList(UiRect modes, string name)
    {
        var list = modes.AddScrollList(name).Stretch(20, 0, 6, 0);
        list.Content.AnchoredPosition = new Vector2(-10, 0);
        // FitsContent lets the content grow with the number of cards, so there is enough height to
        // scroll through.
        list.Content.Attach(
            new VerticalLayout
            {
                Spacing = CardGap,
                Padding = new Vector2(0, 30),
                FitsContent = true,
            }
        );
        return list;
    }
}
