/*
 * Dresses the island theme as a treasure cove by overriding how islands, discs and the goal are
 * drawn. The base class gets the Cove coast, whose rock colours Disc then reads back through
 * Coast. Goal places its parts from the island's radius, so the gate keeps spanning the island if
 * that changes.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>The treasure cove, where gold is washed up on every shore.</summary>
sealed class CoveTheme() : IslandTheme(Coast.Cove)
{
    public override void Island(MeshBuilder m, int index)
    {
        // Draws the usual island first, then adds a heap near the rim on either side, 122 degrees
        // round.
        base.Island(m, index);
        foreach (var side in Maths.Signs)
            using (m.At(Circle.At(side * 122, IslandRadius - 0.35f)))
                Hoard.Heap(m, 0.45f, index + side);
    }

    /// <summary>A great doubloon.</summary>
    public override void Disc(MeshBuilder m, float radius, Color color)
    {
        m.Cylinder(Gold, radius, 0.45f, 0.12f).Under(default);
        // Raised by 0.01 so that it doesn't coincide with the coin's top face.
        m.Disc(0xe89b12, radius * 0.82f).At(0, 0.01f, 0);
        m.Slab(Shiny(0xffe866), Outlines.Star(radius * 0.68f, radius * 0.32f), 0.06f);
        // Begins at -0.45, right where the coin's thickness ends.
        m.Cone(Coast.Rock, 0.7f, 3, 0.25f).Sides(6).Under(0, -0.45f, 0).Faceted().Fade(Coast.WetRock);
    }

    /// <summary>A gate of two masts under a chequered sail.</summary>
    public override void Goal(MeshBuilder m)
    {
        const float Half = IslandRadius;
        const float Height = 7;
        var chequers = Chequers(1.2f);
        m.Disc(chequers, IslandRadius - 0.5f, IslandRadius - 1.1f).At(0, 0.02f, 0);
        // The sail spans heights 5.1 to 6.3, so its top edge tucks into the yard at 6.4.
        m.RoundedBox(chequers, Half * 2, 1.2f, 0.16f, 0.05f).At(0, Height - 1.3f, 0);
        m.Capsule(Seaside.Pile, 0.16f, Half * 2 + 1.6f).Turned(0, 0, 90).At(0, Height - 0.6f, 0);
        using (m.Mirror())
        {
            // Stilt runs from this point down into the water, so the masts stand in the sea at
            // whatever altitude the goal has.
            Seaside.Stilt(m, new(Half, Height, 0), 0.28f);
            m.Sphere(Gold, 0.42f).At(Half, Height + 0.2f, 0).Detail(0.7f);
            using (m.At(Half - 0.9f, 0, 2.2f))
                Lamp(m);
        }
    }

    static void Lamp(MeshBuilder m)
    {
        var flame = Vector3.Up * 2.1f;
        m.Cylinder(Seaside.Pile, 0.07f, flame.Y).Sides(5).On(default);
        m.RoundedBox(Glowing(0xffd98a), 0.3f, 0.4f, 0.3f, 0.08f).At(flame);
        // The cap starts 0.02 below the lantern's top at 2.3, which leaves no gap. The turn of 45
        // degrees lines its four sides up with the box.
        m.Cone(Ships.Iron, 0.3f, 0.22f).Sides(4).Turned(0, 45, 0).On(flame + Vector3.Up * 0.18f);
    }
}
