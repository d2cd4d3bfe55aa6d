/*
 * Draws the treasure: heaps of coins and gems, and the great chest that is filled with two of
 * them. Heap is shared with the beaches of IslandLand and draws around the origin of the current
 * frame, so callers open a frame first. Gleam makes the sparkle as a scene object of its own,
 * because particles are no part of a mesh.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>The treasure of the cove.</summary>
static class Hoard
{
    static readonly Paint Coins = (Shiny(0xffb01a) with { Glow = 0.35f }).Patterned(Pattern.Dots, 0xffe866, 0.8f);
    static readonly int[] Gems = [0x4be8ff, 0x6bf58a, 0xd98aff];

    static readonly ParticleStyle Twinkling = IslandWaters.Glint with
    {
        Rate = 30,
        Shape = EmitterShape.Box(new(14, 4, 4)),
        Size = (0.6f, 1.3f),
        Colors = [Color.White, Color.Hex(0xfff3b0)],
    };

    public static SceneObject Gleam() => Sparks.Steady("Gleam", Twinkling);

    /// <summary>
    /// The seed must not be negative, as it also picks from Gems by remainder.
    /// </summary>
    public static void Heap(MeshBuilder m, float radius, int seed)
    {
        m.Lathe(
                Coins,
                (radius, 0),
                (radius * 0.6f, radius * 0.36f),
                (radius * 0.25f, radius * 0.62f),
                (0, radius * 0.68f)
            )
            .Seamless()
            .Detail(0.8f);
        var size = 0.1f + radius * 0.1f;
        for (var i = 0; i < 7; i++)
        {
            // The share is the distance from the middle, and the height falls as it grows, so the
            // pieces follow the slope half buried. The least height of 0.08 keeps those at the
            // rim, where 1 - share nears zero or less, from sinking into the ground.
            var share = 0.25f + 0.8f * Chance.Of(seed + i);
            var at = Circle.At(
                seed * 70 + i * Circle.GoldenAngle,
                radius * share,
                radius * 0.75f * MathF.Max(0.08f, 1 - share)
            );
            // Pieces 0, 3 and 6 are gems and the other four coins. i / 3 steps through the
            // colours, so a heap shows all three; seed 4 gives 1, 2, 0.
            if (i % 3 == 0)
                m.Crystal(Glowing(Gems[(seed + i / 3) % Gems.Length], 0.8f), size * 0.8f, size * 2.4f)
                    .Turned(20, i * 70, 0)
                    .At(at);
            else
                m.Cylinder(Shiny(0xffe14d), size, size * 0.3f).Sides(8).Turned(35, i * 80, 0).At(at);
        }
    }

    /// <summary>A chest as large as a house, open towards -z and running over.</summary>
    public static void GreatChest(MeshBuilder m)
    {
        const float Width = 6;
        const float Height = 2.6f;
        const float Radius = 1.9f;
        var boards = Seaside.Boards(Color.Hex(0xa8622f), 2.6f);
        m.RoundedBox(boards, Width, Height, Radius * 2, 0.15f).On(default);
        m.RoundedBox(Gold, Width + 0.3f, 0.4f, Radius * 2 + 0.3f).At(0, Height - 0.1f, 0);
        m.RoundedBox(Gold, 1, 1.2f, 0.3f).At(0, Height - 0.6f, -Radius - 0.1f);
        m.Cylinder(Palette.Ink, 0.2f, 0.1f).Turned(90, 0, 0).At(0, Height - 0.65f, -Radius - 0.24f);
        using (m.Mirror())
        {
            m.RoundedBox(Gold, 0.6f, Height, Radius * 2 + 0.2f).On(Width * 0.36f, 0, 0);
            // With its mirror image this fills the chest to the brim: 1.2 + 1.8 reaches the side
            // wall at 3.
            using (m.At(Width * 0.2f, Height, 0))
                Heap(m, Radius * 0.95f, 4);
        }
        // Lifted by its radius, the upright lid has its lower edge level with the chest's top,
        // behind the back wall; then it leans by 15 degrees.
        using (m.At(new(0, Height + Radius, Radius + 0.5f), new(15, 0, 0)))
        {
            m.Cylinder(boards, Radius, Width).Arc(180).Turned(0, 0, 90);
            m.Box(Gold, Width + 0.3f, Radius * 2 + 0.2f, 0.3f);
            // Thicker than the gold plate by 0.06 but smaller, so it shows as a lining with a
            // golden rim around it.
            m.Box(new Paint(0x7a3fc4).Patterned(Pattern.Dots, 0xa574ff, 1.2f), Width - 0.5f, Radius * 2 - 0.6f, 0.36f);
        }
    }
}
