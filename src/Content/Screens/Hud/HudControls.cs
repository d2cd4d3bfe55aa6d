/*
 * Builds the HUD's controls one at a time on a panel or form that the caller passes in, and
 * returns the parts that have to be driven later. Jump and lift share one builder, as do dash and
 * speed-up; the prop button is put together separately but uses the same timer mask and key cap.
 * Key caps all come from AddKey, which leaves them out on touch devices. Within a skill button,
 * sorting orders decide what lies in front: icon, then cooldown, then key.
 */
namespace PebbleDash.Content;

/// <summary>The HUD's buttons and its joystick. Where the game is played with keys, each shows its key.</summary>
static class HudControls
{
    /// <summary>
    /// Above CooldownOrder and KeyOrder, so that a branch raised to it also covers the skill
    /// buttons' masks and keys.
    /// </summary>
    public const int PopUpOrder = 3;

    const int CooldownOrder = 1;
    const int KeyOrder = 2;
    const float SmallButton = 150;

    public static bool IsTouch => Device.Platform == PlatformKind.Android;

    /// <summary>Sorts a branch in front of the rest of its form.</summary>
    public static Canvas Raised(int order) => new() { OverrideSorting = true, SortingOrder = order };

    public static (UiRect Base, UiRect Knob) AddJoystick(UiRect form)
    {
        var disc = form.AddPatch("Joystick", Palette.Ink.WithAlpha(0.28f), 260, 260)
            .Outlined(5, Color.White.WithAlpha(0.55f))
            .At(Anchor.BottomLeft, 0, 0)
            .UiRect;
        var knob = disc.AddPanel("Knob", Color.White, 116, 116, RoundedImage.FullyRound);
        knob.LipColor = Palette.Grey.Lighter(0.4f);
        // AddKey first puts a cap at the bottom of the disc; the call after it moves the cap to
        // its own side. On touch devices there is no cap, and the move is skipped.
        foreach (
            var (key, side) in new[]
            {
                ("W", Anchor.Top),
                ("A", Anchor.Left),
                ("S", Anchor.Bottom),
                ("D", Anchor.Right),
            }
        )
            AddKey(disc, key)?.At(side, 0, 0);
        return (disc, knob.UiRect);
    }

    public static NewButton AddJump(UiRect panel) =>
        AddMainButton(panel, "Jump", Palette.Green, Pictures.Jump, "Space");

    /// <summary>
    /// Stands on the same spot as the jump button, since AddMainButton places both, so the two
    /// overlap if shown together.
    /// </summary>
    public static NewButton AddLift(UiRect panel) =>
        AddMainButton(panel, "Lift", Palette.Purple, Pictures.Lift, "Ctrl");

    public static SkillParts AddDash(UiRect panel) =>
        AddSkill(panel, "Dash", Pictures.Dash, "Shift", new Vector2(-424, 150));

    public static SkillParts AddSpeedUp(UiRect panel) =>
        AddSkill(panel, "SpeedUp", Pictures.SpeedUp, "F", new Vector2(-382, 372));

    /// <summary>Both props stand in the same place; the form scales one slot away.</summary>
    public static (
        Button Button,
        Image Mask,
        Text Count,
        SceneObject VideoMark,
        SceneObject Slot,
        SceneObject Badge
    ) AddProp(UiRect panel, string name, Picture icon, string? key)
    {
        // The slot has the position and the button sits on it, so scaling the slot shrinks button,
        // badge and mark together towards one point.
        var slot = panel.AddRect($"{name}Slot").At(Anchor.BottomRight, -162, 488);
        var button = slot.AddButton(name, Palette.Purple, SmallButton, SmallButton).WithIcon(icon, 0.72f);
        var face = button.UiRect;
        var mask = AddTimerMask(face);
        AddKey(face, key);
        var count = face.AddBadge("Count");
        return (button, mask, count, face.AddVideoMark().Owner, slot, count.Frame());
    }

    public static Button AddPropSwitch(UiRect panel)
    {
        var button = panel.AddButton("Swap", Palette.Blue, 84, 84).Round().At(Anchor.BottomRight, -162, 634);
        // It turns upside down, so it has no lip and no shading to give its bottom away.
        var face = button.Owner.Get<RoundedImage>();
        (face.Lip, face.GradientTo, face.Color) = (0, null, Palette.Blue);
        button.UiRect.AddIcon("Icon", Pictures.Swap, 58);
        return button;
    }

    public static Button AddSkip(UiRect panel)
    {
        var button = panel.AddButton("Skip", Palette.Orange, 236, 104).WithKeyedCaption("Game.Skip", Pictures.Skip);
        button.UiRect.AddVideoMark();
        return button.At(Anchor.TopRight, -162, -244);
    }

    static NewButton AddMainButton(UiRect panel, string name, Color color, Picture icon, string key)
    {
        var button = panel.AddControl<NewButton>(name, color, 232, 232).Round().WithIcon(icon);
        AddKey(button.UiRect, key);
        return button.At(Anchor.BottomRight, -208, 208);
    }

    static SkillParts AddSkill(UiRect panel, string name, Picture icon, string key, Vector2 place)
    {
        // Rounded before the mask is made, because AddTimerMask copies the radius that the button
        // has at that moment.
        var button = panel.AddControl<NewButton>(name, Palette.Blue, SmallButton, SmallButton).Round();
        // Sorting, not the order of the children, puts the mask over the icon.
        var mask = AddTimerMask(button.UiRect);
        mask.UiRect.With(Raised(CooldownOrder)).Hidden();
        var seconds = mask.UiRect.AddLabel("Seconds", size: 54, width: SmallButton);
        // The icon is added only here, after the mask, and would cover it without the mask's own
        // sorting order. The key is raised once more, so it stays readable during a cooldown.
        AddKey(button.WithIcon(icon, 0.68f).UiRect, key)?.With(Raised(KeyOrder));
        return new SkillParts(button.At(Anchor.BottomRight, place.X, place.Y), mask, seconds);
    }

    /// <summary>
    /// Starts with a fill of 0, so nothing is darkened until a timer sets the amount.
    /// </summary>
    static RoundedImage AddTimerMask(UiRect face) =>
        face.AddPatch("Mask", Palette.Ink.WithAlpha(0.62f), radius: face.Get<RoundedImage>().Radius)
            .Stretch()
            .Filled(FillMethod.Radial, 0, reversed: true);

    /// <summary>
    /// Returns null on touch devices and for a control without a key, so callers that go on to
    /// place or raise the cap must use a null-conditional call.
    /// </summary>
    static UiRect? AddKey(UiRect control, string? key)
    {
        if (IsTouch || key == null)
            return null;
        // The cap grows by 18 with each letter: "W" gives 50, a square, and "Shift" gives 122.
        var cap = control.AddPanel("Key", Color.White, 32 + 18 * key.Length, 50, 14).Outlined(4);
        (cap.Lip, cap.LipColor) = (6, Palette.Grey);
        cap.UiRect.AddNote("Text", key, 27).Colored(Palette.Ink).Stretch(0, 6, 0, 0);
        return cap.UiRect.At(Anchor.Bottom, 0, -4);
    }
}
