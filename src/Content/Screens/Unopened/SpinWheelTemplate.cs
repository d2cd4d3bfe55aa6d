/*
 * Builds the prize wheel's UI tree and wires it to a SpinWheelManager. Build lays down the rim and
 * bulbs, then calls AddWheel while it fills in the manager, so the wheel joins the root before the
 * pointer and the button. The Sectors table feeds both the drawn sectors and the manager's prizes,
 * which keeps the two in the same order. AddSpoke gives bulbs and sectors a tilted frame whose
 * upward axis points away from the centre.
 */
namespace PebbleDash.Content;

/// <summary>
/// A prize wheel on a canvas of its own, for any scene to hold. Its sectors run anticlockwise from the top.
/// </summary>
public static class SpinWheelTemplate
{
    const float Diameter = 760;
    const float WheelY = 10;
    const int Bulbs = 16;
    const int SortingOrder = 5000;

    static readonly (Prize Prize, Picture Icon, Color Color)[] Sectors =
    [
        (new("Prize Coins", 30), Pictures.Coin, Palette.Blue),
        (new("Prize Fragments", 20), Pictures.Fragment(0), Palette.Paper),
        (new("Prize Jump Shoes", 12), Pictures.JumpShoes, Palette.Purple),
        (new("Grand Prize Chest", 0), Pictures.Chest(3), Palette.Gold),
        (new("Prize Heap of Coins", 14), Pictures.Coins, Palette.Blue),
        (new("Prize Special Fragments", 12), Pictures.Fragment(1), Palette.Paper),
        (new("Prize Jetpack", 12), Pictures.Jetpack, Palette.Purple),
        (new("Grand Prize Skin", 0), Pictures.Skins, Palette.Gold),
    ];

    public static string AssetPath => AssetUtility.GetUIFormAsset("SpinWheel");

    public static UiRect Build()
    {
        var root = Kit.NewForm("SpinWheel");
        root.AddSpotlight(WheelY);
        var rim = root.AddPanel("Rim", Palette.Red, Diameter + 110, Diameter + 120, RoundedImage.FullyRound);
        rim.Outlined(8).At(0, WheelY - Kit.Lip / 2);
        // The spokes turn in steps of 22.5 degrees, and each glass sits 403 up its own spoke,
        // between the wheel's edge at 380 and the rim's side at 435.
        for (var bulb = 0; bulb < Bulbs; bulb++)
            AddSpoke(root, "Bulb", 360f * bulb / Bulbs)
                .At(0, WheelY)
                .AddPatch("Glass", Palette.Gold.Lighter(0.6f), 32, 32)
                .Outlined(4)
                .At(0, Diameter / 2 + 23);

        var manager = new SpinWheelManager
        {
            wheelTransform = AddWheel(root),
            prizes = [.. Sectors.Select(sector => sector.Prize)],
        };
        root.AddIcon("Pointer", Pictures.WheelPointer, 140).At(0, WheelY + Diameter / 2 + 30);
        var spin = root.AddButton("Spin", Palette.Green, 220, 220).Round().WithKeyedCaption("Wheel.Spin").At(0, WheelY);
        spin.Caption.FontSize = 64;
        spin.OnClick.NewAddListener(manager.StartSpin);
        root.Localize();
        return root.With(new Canvas { OverrideSorting = true, SortingOrder = SortingOrder }, manager);
    }

    static UiRect AddWheel(UiRect root)
    {
        var wheel = root.AddRect("Wheel", Diameter, Diameter).At(0, WheelY);
        var span = 360f / Sectors.Length;
        foreach (var (index, (_, icon, color)) in Sectors.Index())
        {
            var sector = AddSpoke(wheel, $"Sector{index}", index * span);
            // The radial fill starts at one edge of the wedge, so the face is tilted by another
            // half span, 22.5 degrees here, to centre it on the spoke and its icon.
            sector
                .AddPatch("Face", color, Diameter, Diameter)
                .Filled(FillMethod.Radial, 1f / Sectors.Length)
                .Tilted(span / 2);
            sector.AddIcon("Icon", icon, 140).At(0, Diameter * 0.345f);
        }
        // A line runs the full diameter and marks two borders, so four lines at 22.5, 67.5, 112.5
        // and 157.5 degrees part eight sectors. This relies on an even number of sectors.
        for (var line = 0; line < Sectors.Length / 2; line++)
            wheel.AddPatch("Line", Palette.Ink, Kit.Outline, Diameter).Tilted((line + 0.5f) * span);
        wheel.AddPatch("Edge", Color.Clear).Outlined(8).Stretch(-2);
        return wheel;
    }

    static UiRect AddSpoke(UiRect parent, string name, float degrees) => parent.AddRect(name).Tilted(degrees);
}
