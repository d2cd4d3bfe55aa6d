/*
 * Draws the shapes that the searchlight, portcullis and ram pieces of this class place and move.
 * The sizes come from the class's shared constants or from the caller, so that they agree with the
 * colliders set up there. DrawLamp and DrawBeam take the same spot, measured from the top of the
 * mast, and must agree on where the lens is.
 */
using static PebbleDash.Content.Masonry;

namespace PebbleDash.Content;

// How the pieces look.
static partial class TrapPieces
{
    static void DrawMast(MeshBuilder m)
    {
        m.Cone(Trim, 0.5f, 0.2f, 0.35f).On(default);
        m.Cone(Iron, 0.15f, MastHeight, 0.06f).On(default).Sides(8);
        m.Sphere(Brass, 0.3f).At(0, MastHeight, 0).Detail(0.7f);
    }

    static void DrawLamp(MeshBuilder m, Vector3 spot)
    {
        // The direction from the lamp to its spot on the floor. All the lamp's parts lie along it,
        // moved 0.2 forward to clear the mast.
        var aim = spot.Normalized();
        m.Limb(Iron, aim * 0.35f + Vector3.Forward * 0.2f, aim * 0.55f + Vector3.Forward * 0.2f, 0.38f).Detail(0.8f);
        m.Rod(Brass, aim * 0.6f + Vector3.Forward * 0.2f, aim + Vector3.Forward * 0.2f, 0.4f, 0.48f);
        m.Sphere(new Paint(Alarm) { Glow = 1 }, 0.38f).At(aim * 0.9f + Vector3.Forward * 0.2f).Detail(0.6f);
        m.Disc(new Paint(Alarm) { Glow = 1 }, SpotRadius, SpotRadius - 0.14f).At(spot + Vector3.Up * 0.04f).Sides(24);
    }

    static void DrawBeam(MeshBuilder m, Vector3 spot)
    {
        // The same point as the outer end of the brass rod in DrawLamp, so the beam starts at the
        // lens. As aim is one unit long, height is at least 4.6 and can be divided by below.
        var lens = spot.Normalized() + Vector3.Forward * 0.2f;
        var height = lens.Y - spot.Y;
        m.Disc(new Paint(Alarm.WithAlpha(0.5f)) { Glow = 1 }, SpotRadius).At(spot + Vector3.Up * 0.03f).Sides(24);
        // An upright cone is made first and then sheared: points on the floor stay, and those at
        // the lens move by the whole z distance. Tilting it instead would lift one side of its
        // foot off the floor.
        m.Lathe(new Paint(Alarm.WithAlpha(0.55f)) { Glow = 1 }, (SpotRadius, 0), (0.33f, height))
            .Sides(24)
            .Fade(Alarm.WithAlpha(0.25f))
            .At(spot)
            .Warped(p => p with { Z = p.Z + (lens.Z - spot.Z) * (p.Y - spot.Y) / height });
    }

    static void DrawGateposts(MeshBuilder m)
    {
        // Comes to 5.6, which leaves 0.3 above the top of a fully raised gate at 2.9 + 2.4 = 5.3.
        const float Height = GateLift + GateHeight + 0.3f;
        m.Box(Iron, GateWidth + 0.6f, 0.22f, 0.22f).At(0, Height - 0.2f, 0);
        m.Quad(Gloom, GateWidth - 0.2f, 0.3f).At(0, 0.015f, 0);
        using (m.Mirror())
        using (m.At(GateWidth / 2 + 0.35f, 0, 0))
        {
            m.Box(Bricks(0xb8a8c8, 1.6f), 0.7f, Height + 0.8f, 0.8f).On(0, -0.8f, 0);
            m.RoundedBox(Trim, 0.9f, 1.4f, 1).On(0, -1, 0);
            m.Cone(Slates.Color, 0.8f, 1.1f).Sides(4).Faceted().Turned(0, 45, 0).On(0, Height, 0);
        }
    }

    static void DrawGate(MeshBuilder m)
    {
        const int Bars = 6;
        const float Spike = 0.4f;
        for (var i = 0; i < Bars; i++)
        {
            var x = Row.Centered(i, Bars, GateWidth);
            // The bars start where the spikes end, at 0.4, and so reach up to exactly GateHeight.
            m.Box(TowerTheme.Deadly, 0.09f, GateHeight - Spike, 0.09f).On(x, Spike, 0);
            m.Cone(Color.White, 0, Spike, 0.13f).Sides(4).On(x, 0, 0);
        }
        foreach (var y in (float[])[0.7f, GateHeight - 0.2f])
            m.Box(TowerTheme.Deadly, GateWidth, 0.13f, 0.14f).At(0, y, 0);
    }

    static void DrawRam(MeshBuilder m, Vector3 size)
    {
        var planks = new Paint(0xc98a50).Patterned(Pattern.Planks, Timber.Color, 1.5f);
        // The planks are 0.2 smaller than size on each axis, so that the metal head and the iron
        // bands stand out from them.
        m.RoundedBox(planks, size - new Vector3(0.2f), 0.15f);
        m.RoundedBox(Finishes.Shiny(0x7f9bd6), 0.7f, size.Y, size.Z, 0.2f).At(size.X / 2 - 0.35f, 0, 0);
        foreach (var x in (float[])[-0.8f, 0.8f])
            m.Box(Iron, 0.2f, size.Y - 0.12f, size.Z - 0.12f).At(x, 0, 0);
    }
}
