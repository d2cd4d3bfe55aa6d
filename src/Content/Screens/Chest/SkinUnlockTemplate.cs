/*
 * Builds one slot for each special skin, then the collection's bar, and binds both to a
 * UINewSkinUnlock. The form gets the slots' parts as parallel lists, in which an index stands for
 * the same special skin throughout. Each portrait exists twice, a navy one beneath a coloured one,
 * and the fill of the upper one decides how much colour shows.
 */
namespace PebbleDash.Content;

/// <summary>The six special skins as shadows that fill with colour, over the bar of the whole collection.</summary>
static class SkinUnlockTemplate
{
    const float CardWidth = 264;
    const float CardHeight = 380;
    const float CardRadius = 36;
    const float RowY = 80;
    /// <summary>
    /// The padlock starts at a height of 30, so this is 80 lower.
    /// </summary>
    const float LockDroppedY = -50;

    /// <summary>The bar of the whole collection, along which the marker travels.</summary>
    const float BarWidth = 1034;

    /// <summary>
    /// Indexed by the number of the special skin, so there must be at least SpecialSkins.Count
    /// entries, or AddSlot throws.
    /// </summary>
    static readonly Color[] Tints =
    [
        Color.Hex(0x3fd6e0),
        Color.Hex(0xff7fb0),
        Palette.Gold,
        Palette.Blue,
        Palette.Purple,
        Palette.Orange,
    ];

    public static UiRect Build()
    {
        var form = Kit.NewForm("NewSkinUnlockForm");
        form.AddSpotlight(RowY);
        form.AddRibbon("Title", Pictures.RibbonRed, 820).Keyed("Menu.SpecialSkins").Frame().At(0, 410);
        var row = form.AddRow("Skins", 28).At(0, RowY);
        // The list is needed because the slots are read five times below: a lazy query would run
        // AddSlot again for each reading and fill the row with further slots.
        var slots = Enumerable.Range(0, SpecialSkins.Count).Select(special => AddSlot(row, special)).ToList();

        // The gold is not cut by a fill of its own; the navy mask added over it hides the part not
        // yet reached. The position is set on the parent because the image returned here sits
        // inside the bar's frame.
        var bar = form.AddBar("Progress", Palette.Gold, BarWidth, 44).Filled(FillMethod.None).UiRect;
        ((UiRect)bar.Parent!).At(-70, -236);
        var mask = bar.AddPatch("Mask", Palette.Navy).Stretch(-1).Filled(FillMethod.Horizontal, reversed: true);

        return form.With(
            new UINewSkinUnlock
            {
                skinList = [.. slots.Select(slot => slot.Slot)],
                padlocks = [.. slots.Select(slot => slot.Padlock)],
                lockDroppedY = LockDroppedY,
                lights = [.. slots.Select(slot => slot.Light)],
                cards = [.. slots.Select(slot => slot.Card)],
                imagesFilled = [.. slots.Select(slot => slot.Fill)],
                lineTravel = BarWidth,
                img_skinMask = mask,
                rt_line = bar.AddIcon("Marker", Pictures.Star, 104).At(Anchor.Left, 0, 4).UiRect,
                tmp_progress = form.AddLabel("Percent", "0%", 60, 180).At(590, -234),
                btn_close = form.AddButton("Close", Palette.Green, 440, 128)
                    .WithKeyedCaption("Unlock.Continue")
                    .At(0, -400),
                confetti = [form.AddConfetti(Anchor.BottomLeft, 32), form.AddConfetti(Anchor.BottomRight, -32)],
            }
        );
    }

    /// <summary>
    /// Light and padlock hang on the slot and not on the card, so they do not follow when the card
    /// alone is moved or scaled. The light comes first, to lie behind the card, and the padlock
    /// last, to lie in front.
    /// </summary>
    static (UiRect Slot, Image Padlock, SceneObject Light, SceneObject Card, Image Fill) AddSlot(
        UiRect row,
        int special
    )
    {
        var slot = row.AddRect($"Special{special}", CardWidth, CardHeight);
        var light = slot.AddRect("Light");
        var halo = light.AddPatch("Halo", Palette.Gold.Lighter(0.3f), CardWidth + 70, CardHeight + 70, 70);
        halo.FalloffDistance = 36;
        light.AddSparkles("Sparkles", CardWidth + 60, CardHeight + 140);

        var face = slot.AddPanel("bg", Tints[special].Lighter(0.55f), CardWidth, CardHeight, CardRadius);
        face.GradientTo = Tints[special];
        var card = face.UiRect;
        card.AddIcon("Glow", Pictures.Glow, CardWidth - 16).At(0, 20);
        AddPortrait(card, "Shadow", special).Colored(Palette.Navy);
        // Same picture, size and place as the shadow, so the colour covers it exactly as it rises.
        var fill = AddPortrait(card, "Fill", special).Filled(FillMethod.Vertical);
        // Picture 0 is the ordinary fragment, so special skin 0 takes picture 1.
        card.AddIcon("Fragment", Pictures.Fragment(special + 1), 92).At(Anchor.Bottom, 0, 6);
        // In the corner it hides neither the face nor the feet, which fill first.
        var padlock = slot.AddIcon("lock", Pictures.Lock, 96).At(new Vector2(0.86f, 0.86f), 0, 30);
        return (slot, padlock, light, card, fill);
    }

    static Image AddPortrait(UiRect card, string name, int special) =>
        card.AddIcon(name, Pictures.Portrait(SaveData.FirstSpecialSkin + special), CardWidth - 4).At(0, 16);
}
