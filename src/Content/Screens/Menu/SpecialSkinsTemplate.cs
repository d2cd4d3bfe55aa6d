/*
 * Builds one card for a list of level cards, with a slot for each special skin and a progress bar
 * below. AddCard starts from a blank level card marked NoLevel, fills it, and lets AddSlot make
 * each slot. The parts that change later go to a NewModelCharacherManager on the same card, in
 * lists that share one index.
 */
namespace PebbleDash.Content;

/// <summary>The card that is no level: it shows how far the special skins have been collected.</summary>
static class SpecialSkinsTemplate
{
    /// <summary>
    /// A layer inset by n takes this radius less n, so that the curves stay parallel: 18 - 4 = 14
    /// inside the outline, and 18 + 1 = 19 for the highlight, which reaches 1 outside.
    /// </summary>
    const float SlotRadius = 18;

    public static NewModelCharacherManager AddCard(UiRect list)
    {
        var card = LevelCardTemplate.AddBlank(list, "SpecialSkins", LevelOption.NoLevel).UiRect;
        var box = card.AddPanel("Box", Palette.Purple, card.Size.X, card.Size.Y).Blocking().UiRect;
        box.AddLabel("Title", size: 44, width: 480).Keyed("Menu.SpecialSkins").At(Anchor.Top, 0, -44);
        var row = box.AddRow("Skins", 5).At(0, 6);
        // ToList matters: the three lists below each walk the slots, and a lazy Select would add a
        // new set of slots to the row each time.
        var slots = Enumerable.Range(0, SpecialSkins.Count).Select(special => AddSlot(row, special)).ToList();
        var bar = box.AddBar("Progress", Palette.Gold, 390, 22);
        bar.Frame().Pinned(Anchor.BottomLeft, 24, 30);
        return card.Attach(
            new NewModelCharacherManager
            {
                itemList = [.. slots.Select(slot => slot.Highlight)],
                maskList = [.. slots.Select(slot => slot.Mask)],
                lockMarks = [.. slots.Select(slot => slot.Fragment)],
                progressBar = bar,
                tmp_progress = box.AddLabel("Percent", "0%", 36, 104).At(Anchor.BottomRight, -72, 48),
            }
        );
    }

    static (Image Mask, SceneObject Fragment, SceneObject Highlight) AddSlot(UiRect row, int special)
    {
        var slot = row.AddPatch($"Special{special}", Palette.Gold.Lighter(0.45f), 83, 140, SlotRadius)
            .Outlined(4)
            .UiRect;
        // Special skins are numbered from 0 here but follow the ordinary ones in the save data,
        // hence the offset.
        slot.AddPatch("Portrait", Color.White, radius: SlotRadius - 4).Stretch(4).Sprite = Pictures.Portrait(
            SaveData.FirstSpecialSkin + special
        );
        var mask = slot.AddPatch("Mask", Color.Hex(0x35209a, 0.62f), radius: SlotRadius - 4)
            .Stretch(4)
            .Filled(FillMethod.Vertical, reversed: true);
        // Fragment picture 0 belongs to the ordinary fragment offer, so special skin 0 uses
        // picture 1. Added after the mask, the icon is not dimmed by it.
        var fragment = slot.AddIcon("Fragment", Pictures.Fragment(special + 1), 48).At(Anchor.Bottom, 0, 8);
        var highlight = slot.AddPatch("Highlight", Color.White.WithAlpha(0.3f), radius: SlotRadius + 1)
            .Outlined(7, Palette.Gold)
            .Stretch(-1)
            .Hidden();
        return (mask, fragment.Owner, highlight.Owner);
    }
}
