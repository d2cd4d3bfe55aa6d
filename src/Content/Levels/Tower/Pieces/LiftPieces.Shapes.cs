using static PebbleDash.Content.Masonry;

namespace PebbleDash.Content;

// How the pieces look.
static partial class LiftPieces
{
    /// <summary>The framed hole in the wall, level with the origin, that something slides out of.</summary>
    public static void DrawSlot(MeshBuilder m, float width, float height)
    {
        m.RoundedBox(Trim, 1, height + 0.8f, width + 0.8f).At(Wall, 0, 0);
        m.Box(Gloom, 1.04f, height + 0.2f, width + 0.2f).At(Wall, 0, 0);
    }

    // The origin is in the part that is stood on, at the outer end.
    static void DrawDrawer(MeshBuilder m, float width, Color color)
    {
        var top = new Paint(color).Etched(Pattern.Panels, 0.25f, DrawerLength / 2);
        m.RoundedBox(color.Darker(0.2f), width, Site.Thickness, DrawerLength)
            .Under(DrawerLength / 2 - width / 2, 0, 0)
            .Top(top);
        m.Torus(Brass, 0.4f, 0.08f).Turned(0, 0, 90).At(DrawerLength / 2 + 0.1f, -0.65f, 0).Detail(0.7f);
    }

    static void DrawCage(MeshBuilder m)
    {
        const float Radius = CageSize / 2 - 0.1f;
        const float Depth = 2.6f;
        m.Radially(12, () => m.Box(Iron, 0.09f, Depth, 0.09f).Under(0, -0.3f, Radius - 0.08f));
        m.Cylinder(Iron, Radius, 0.25f).Under(0, -Depth - 0.2f, 0).Top(0xe0b860).Detail(0.7f);
        m.Lantern(new(0, -Depth + 0.3f, 0));
        using (m.Mirror())
            m.Chain(new(CageSize / 2 - 0.1f, 0, 0), new(CageSize / 2 - 0.1f, Headroom + 0.7f, 0), 0.36f);
    }

    static void DrawJib(MeshBuilder m)
    {
        m.Strut(Timber, new(CageSize / 2 + 0.5f, 0, 0), new(Wall * 3, 0, 0), 0.5f);
        m.RoundedBox(Iron, 0.5f, 1.6f, 0.7f).On(CageSize / 2 - 0.1f, -0.1f, 0).Mirrored();
    }
}
