/*
 * Draws the parts of the island theme that kill and the stands that hold them, each override
 * adding meshes to the MeshBuilder it receives. Deadly shapes share the Venom paint, so a change
 * there recolors urchins, casks and barbs together, and WreckTheme's anchor too. Nothing is kept
 * between calls: sizes come in as arguments, and each local frame ends with its using block.
 */
using static PebbleDash.Content.Seaside;

namespace PebbleDash.Content;

partial class IslandTheme
{
    /// <summary>The skin of every animal that kills.</summary>
    public static Paint Venom { get; } = new(Red) { Gloss = 0.5f, Glow = 0.15f };

    /// <summary>A row of sea urchins.</summary>
    public override void Hurdle(MeshBuilder m, float width, float height)
    {
        // Rounding up keeps the spacing at 0.55 or less: a width of 2.4 gives 4.36, so 5 urchins.
        var count = (int)MathF.Ceiling(width / 0.55f);
        for (var i = 0; i < count; i++)
            using (m.At(Row.Centered(i, count, width), height * 0.4f, 0, i * 40))
                SeaLife.Urchin(m, Venom, height * 0.7f);
    }

    public override void Weight(MeshBuilder m, float radius) => SeaLife.Pufferfish(m, Venom, radius);

    public override void Rock(MeshBuilder m, float radius) => SeaLife.Urchin(m, Venom, radius * 1.2f);

    public override void Barrel(MeshBuilder m, float radius, float length)
    {
        // The casks lie end to end along x; a length of 3 puts their centers at -1, 0 and 1.
        foreach (var x in (float[])[-1, 0, 1])
            using (m.At(new(x * length / 3, 0, 0), new(0, 0, 90)))
                Cask(m, Venom.Patterned(Pattern.Checker, Red.Darker(0.2f), 0.9f), Color.White, radius, length / 3);
    }

    public override void Emitter(MeshBuilder m, float height)
    {
        Stilt(m, Vector3.Up * height, 0.22f);
        m.Cylinder(Hemp, 0.27f, 0.3f).Sides(6).At(0, height - 0.35f, 0);
    }

    /// <summary>Two poles with a spar and bunting between them.</summary>
    public override void Gantry(MeshBuilder m, float width, float height)
    {
        var top = new Vector3(width / 2, height, 0);
        m.Cylinder(Coast.Timber, 0.17f, width + 1.2f).Sides(6).Turned(0, 0, 90).At(0, height, 0);
        // The bunting spans both poles, so it is drawn once, outside the mirrored block that
        // doubles the poles.
        Bunting(m, top with { X = -top.X }, top);
        using (m.Mirror())
        {
            Stilt(m, top with { Y = height + 0.6f }, 0.2f);
            foreach (var y in (float[])[0.6f, 2.4f, height])
                m.Cylinder(Hemp, 0.25f, 0.3f).Sides(6).At(top with { Y = y }).FineOnly();
        }
    }

    /// <summary>A barbed spar.</summary>
    public override void Bar(MeshBuilder m, float radius, float length)
    {
        // Inside this frame y points outward along x. The shaft stops 0.5 short of the tip, which
        // sinks it 0.2 into the 0.7 long cone and leaves no gap.
        using (m.Mirror())
        using (m.At(default, new(0, 0, -90)))
        {
            m.Cylinder(Venom, radius * 0.85f, length / 2 - 0.5f).On(default);
            m.Cone(Venom, radius * 1.5f, 0.7f).Under(0, length / 2, 0);
            // A length of 6 gives rings at 0.5, 1.3 and 2.1 on each half.
            for (var y = 0.5f; y < length / 2 - 0.8f; y += 0.8f)
                m.Cylinder(Color.White, radius, 0.16f).At(0, y, 0);
        }
    }

    public override void Hub(MeshBuilder m, float radius, float height)
    {
        m.Lathe(
            Pile,
            (radius, 0),
            (radius * 0.8f, height * 0.7f),
            (radius, height * 0.75f),
            (radius, height),
            (0, height)
        );
        m.Dome(Finishes.Gold, radius * 0.6f, 0.2f).At(0, height, 0).Detail(0.7f);
    }
}
