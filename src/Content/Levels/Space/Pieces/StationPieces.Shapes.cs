/*
 * Builds the meshes for the station's doors, hoops, engines, flames and flaps, each around an
 * origin that the stage methods then place. Measures that matter in play are the constants those
 * methods also use for colliders and spacing, so a change to one moves both. Engines and flames
 * are modelled upright, inside a frame that tips them onto the z axis.
 */
using static PebbleDash.Content.SpacePaints;

namespace PebbleDash.Content;

// How the machinery looks.
static partial class StationPieces
{
    /// <summary>
    /// A copy with its own colours and size; Cells itself is unchanged.
    /// </summary>
    static readonly Paint FlapCells = Cells with
    {
        Color = Color.Hex(0x5aa8ff),
        Accent = Color.Hex(0xd8ecff),
        PatternSize = 2,
    };

    /// <summary>Slender and open at the top, so that the camera still sees the runner through it.</summary>
    static void DrawDoor(MeshBuilder m, Theme theme, float width)
    {
        m.Box(theme.Danger, 0.15f, DoorHeight, 0.15f).At(width / 2 - 0.075f, 0, 0).Mirrored();
        m.Box(theme.Danger, width - 0.3f, 0.4f, DoorDepth).On(0, -DoorHeight / 2, 0);
        // Heights count from the door's middle, 1.3 above the floor, so the bars at -0.4, 0.35 and
        // 1.1 are 0.9, 1.65 and 2.4 above it.
        for (var bar = 0; bar < 3; bar++)
            using (m.At(0, bar * 0.75f - 0.4f, 0))
                theme.Laser(m, width - 0.2f);
    }

    /// <summary>Open at the top, where the camera passes.</summary>
    static void DrawHoop(MeshBuilder m, StationTheme theme)
    {
        using (m.At(default, new Vector3(90, 0, 0)))
        {
            m.Torus(Hull, HoopRadius, 0.32f).Arc(250).Detail(0.7f);
            m.Torus(theme.Trim, HoopRadius - 0.32f, 0.08f).Arc(250).Detail(0.7f);
        }
        // The arc covers 250 degrees, so its ends are 125 to either side of the lowest point. The
        // balls cap them.
        m.Sphere(Foil, 0.5f).At(Quaternion.Euler(0, 0, 125).Turn(Vector3.Down * HoopRadius)).Mirrored().Detail(0.6f);
        m.Box(Navy, HoopRadius * 1.8f, 0.3f, 0.5f).Under(0, 0.015f - DoorHeight / 2, 0);
    }

    /// <summary>Its mouth is at the origin, and opens along z.</summary>
    static void DrawEngine(MeshBuilder m, Theme theme)
    {
        using (m.At(default, new Vector3(90, 0, 0)))
        {
            m.Cone(Navy, 0.4f, 0.9f, 0.8f).Under(default).Detail(0.8f);
            m.Cylinder(theme.Danger, 0.84f, 0.22f).Under(0, -0.02f, 0).Detail(0.8f);
            m.Disc(Finishes.Glowing(0xff7a2e, 0.8f), 0.55f).At(0, 0.01f, 0).Detail(0.8f);
            m.Capsule(Hull, 0.72f, 2.4f).Under(0, -0.7f, 0).Detail(0.7f);
            m.Cylinder(Cobalt, 0.75f, 0.5f).At(0, -1.9f, 0).Detail(0.7f);
        }
        // Drawn outside the tipped frame. From a mouth 0.75 above the floor and 0.3 beyond its
        // edge, the strut goes 0.55 below the floor and 0.5 in under it.
        m.Tube(Steel, [new(0, -0.5f, -1.8f), new(0, -1.3f, -1.3f), new(0, -1.3f, 0.8f)], 0.2f).Sides(6);
    }

    static void DrawFlame(MeshBuilder m, float reach)
    {
        using (m.At(default, new Vector3(90, 0, 0)))
        {
            m.Lathe(Finishes.Glowing(0xffe070), (0.45f, 0), (FlameRadius, reach * 0.18f), (0.35f, reach * 0.5f))
                .Sides(6);
            // The tongues end at 1, 0.92 and 0.84 of the reach, and this unevenness is what shows
            // when the flame spins.
            for (var tongue = 0; tongue < 3; tongue++)
                using (m.At(0, 0, 0, yaw: tongue * 120))
                    m.Lathe(
                            Finishes.Glowing(tongue == 0 ? 0xff3b2e : 0xff7a24),
                            (0.1f, reach * 0.1f),
                            (0.42f, reach * 0.45f),
                            (0, reach * (1 - tongue * 0.08f))
                        )
                        .Sides(5)
                        .At(0, 0, 0.24f);
        }
    }

    static void DrawFlap(MeshBuilder m, float width)
    {
        m.RoundedBox(Finishes.Gold with { Glow = 0.3f }, width, 0.3f, FlapLength, 0.1f).Under(default);
        // At width 3.6 each panel runs from 0.1 to 1.6 off the middle, which leaves a 0.2 frame
        // between them and along the edges.
        m.Quad(FlapCells, width / 2 - 0.3f, FlapLength - 0.4f).At(width / 4 - 0.05f, 0.012f, 0).Mirrored();
    }
}
