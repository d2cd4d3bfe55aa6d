/*
 * Builds the meshes of the candy obstacles and of the frames, hubs and basins that go with them.
 * Each override only adds shapes to the builder it is given, with paints from Flavors and the
 * striped Danger paint that the constructor sets up. The posts of the gantry share StemHeight with
 * the islands and discs, so they reach equally far down.
 */
using static PebbleDash.Content.Flavors;

namespace PebbleDash.Content;

// Peppermint, cherries and hot jam kill.
sealed partial class CandyTheme
{
    /// <summary>
    /// The capsule is turned on its side to lie across the way. With a height of 0.5 its radius is
    /// 0.27 round a centre at 0.25, so it dips 0.02 into the floor and shows no gap.
    /// </summary>
    public override void Hurdle(MeshBuilder m, float width, float height) =>
        m.Capsule(Danger, height / 2 + 0.02f, width + 0.2f).Turned(0, 0, 90).At(0, height / 2, 0);

    public override void Hub(MeshBuilder m, float radius, float height) =>
        m.Gumdrop(Grape, radius * 1.2f, height * 1.1f);

    /// <summary>A sweet in its twisted wrapper.</summary>
    public override void Weight(MeshBuilder m, float radius)
    {
        m.Sphere(Danger, radius).Detail(0.8f);
        // The twists start at 0.9 of the radius, inside the sphere, so that they look joined to
        // it.
        foreach (var end in Maths.Signs)
            m.Rod(Glazed(Red), new(0, end * radius * 0.9f, 0), new(0, end * radius * 1.2f, 0), 0.1f, 0.45f)
                .Sides(6)
                .Faceted();
    }

    public override void Rock(MeshBuilder m, float radius)
    {
        m.Ellipsoid(Glazed(Color.Hex(0xf01838)) with { Glow = 0.2f }, radius * 1.05f, radius, radius * 1.05f);
        m.Tube(
            0x4fae48,
            Outlines.Curve(5, new(0, radius * 0.9f, 0), new(0, radius * 1.7f, 0), new(0.6f, radius * 2.1f, 0)),
            0.07f
        );
    }

    /// <summary>A jelly.</summary>
    public override void Pusher(MeshBuilder m, Vector3 size, Color color) =>
        m.RoundedBox(Sugared(color) with { Gloss = 1 }, size, 0.4f).On(default).Fade(color.Darker(0.15f));

    public override void Emitter(MeshBuilder m, float height)
    {
        m.Cylinder(Cream, 0.09f, height + 0.5f).On(0, -0.5f, 0).Sides(6);
        m.Sphere(Glazed(Grape), 0.32f).At(0, height, 0).Detail(0.7f);
    }

    public override void Gantry(MeshBuilder m, float width, float height)
    {
        m.Rod(Rolled(2), new(-width / 2, height, 0), new(width / 2, height, 0), 0.16f).Sides(8);
        // What is drawn inside this scope is repeated on the other side, so only the post and ball
        // at positive x are described.
        using (m.Mirror())
        {
            m.Cylinder(Rolled(3), 0.26f, height + StemHeight).Under(width / 2, height, 0).Sides(8);
            m.Sphere(Glazed(Mint), 0.55f).At(width / 2, height + 0.1f, 0).Detail(0.7f);
        }
    }

    public override void Basin(MeshBuilder m, float width, float length)
    {
        m.RoundedBox(Biscuit, width + 0.5f, 0.9f, length + 0.3f, 0.2f).Under(0, -0.05f, 0);
        // Rounds down, then spreads the crimps evenly from end to end: a length of 5 gives 5 steps
        // of 1 and 6 domes on each side. The length must be at least 0.9, because the loop divides
        // by this number.
        var crimps = (int)(length / 0.9f);
        for (var i = 0; i <= crimps; i++)
            m.Dome(Sponge, 0.55f, 0.4f)
                .At(width / 2 + 0.15f, -0.15f, length * i / crimps - length / 2)
                .Sides(6)
                .Mirrored();
    }
}
