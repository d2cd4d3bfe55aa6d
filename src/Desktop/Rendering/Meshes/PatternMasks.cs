/*
 * Works out, for a point of a repeat that spans 0 to 1 each way, how much a pattern covers there
 * and, for some patterns, how light the rest is. At picks the shape; most shapes find a signed
 * depth in parts of a repeat, which Within turns into cover. Nothing is stored: the scatter comes
 * from Luck, a hash of the cell. The masks are laid side by side, so waves need whole numbers of
 * cycles and cells must wrap, or seams would show.
 */
namespace PebbleDash.Desktop;

/// <summary>One repeat of each <see cref="Pattern"/>.</summary>
static class PatternMasks
{
    public const int Size = 256;

    /// <summary>
    /// For the checker, dividing the product by the larger band leaves the smaller one, the
    /// distance to the nearest edge: bands of 0.25 and -0.1 give 0.1. Slanted shapes are scaled by
    /// about the cosine of their slope (0.7 for stripes), which keeps their edges one texel soft.
    /// </summary>
    public static MaskPoint At(Pattern pattern, Vector2 p) =>
        pattern switch
        {
            Pattern.Checker => Within(-Band(p.X) * Band(p.Y) / MathF.Max(MathF.Abs(Band(p.X)), MathF.Abs(Band(p.Y)))),
            Pattern.Stripes => Within(Band(p.X + p.Y) * 0.7f),
            Pattern.Dots => Within(
                0.15f - MathF.Min(ToLattice(p - new Vector2(0.25f)), ToLattice(p + new Vector2(0.25f)))
            ),
            Pattern.Bricks => Blocks(p, columns: 2, rows: 4, stagger: 0.5f, joint: 0.012f, variety: 0.14f),
            Pattern.Planks => Planks(p),
            Pattern.Tiles => Blocks(p, columns: 2, rows: 2, stagger: 0, joint: 0.012f, variety: 0.06f),
            Pattern.Panels => Panels(p),
            Pattern.Cracks => Cracks(p),
            Pattern.Crust => Crust(p),
            Pattern.Caustics => Caustics(p),
            Pattern.Waves => Waves(p),
            Pattern.Speckles => Speckles(p),
            Pattern.Chevrons => Within(Band(p.Y + MathF.Abs(p.X - 0.5f) * 0.8f) * 0.8f),
            _ => 0,
        };

    /// <summary>The cover of a point that lies so far inside a shape, with an edge one texel soft.</summary>
    static float Within(float depth) => Maths.Clamp01(depth * Size + 0.5f);

    /// <summary>How far inside the first half of a repeat a value is; below 0 in the second half.</summary>
    static float Band(float value) => MathF.Abs(Maths.Wrap(value - 0.25f, 1) - 0.5f) - 0.25f;

    static float ToLattice(Vector2 p) => (p - Vector2.Round(p)).Length();

    /// <summary>From 0 to 1, fixed for each cell of a repeating grid.</summary>
    static float Luck(Vector2 cell, int cells, int salt = 0)
    {
        // Wrapping gives cell -1 the luck of cell cells - 1, so that scattered shapes match across
        // the edges.
        var mixed = (uint)(Maths.Wrap(cell.X, cells) + Maths.Wrap(cell.Y, cells) * 31 + salt * 997 + 7) * 2654435761;
        mixed = (mixed ^ mixed >> 15) * 2246822519;
        return (mixed >> 16) / 65536f;
    }

    static MaskPoint Blocks(Vector2 p, int columns, int rows, float stagger, float joint, float variety)
    {
        const float corner = 0.02f;
        var grid = new Vector2(columns, rows);
        // Shifts each row by stagger columns more than the last; at 0.5, every second row is half
        // a block off.
        var place = p * grid + new Vector2(MathF.Floor(p.Y * rows) * stagger, 0);
        var cell = new Vector2(MathF.Floor(place.X), MathF.Floor(place.Y));
        var fromMiddle = (place - cell - new Vector2(0.5f)) / grid;
        // Measured from a box shrunk by joint and corner; taking corner off again below rounds it.
        // A brick of half height 0.125 thus ends 0.113 from its middle.
        var beyond = Vector2.Abs(fromMiddle) - new Vector2(0.5f) / grid + new Vector2(joint + corner);
        var outside = Vector2.Max(beyond, default).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - corner;
        var bevel = Maths.Clamp01(1 + outside / 0.022f) * (fromMiddle.Y > 0 ? 0.09f : -0.09f);
        // A staggered block cut by the edge needs one tone on both sides: in a shifted row of two
        // bricks, cell 2 becomes cell 0.
        var luck = Luck(cell with { X = Maths.Wrap(cell.X, columns) }, rows);
        return new(Within(outside), float.Lerp(1 + (luck - 0.5f) * variety + bevel, 1, Within(outside)));
    }

    static MaskPoint Planks(Vector2 p)
    {
        var plank = Blocks(p, columns: 1, rows: 4, stagger: 0.37f, joint: 0.007f, variety: 0.14f);
        // The shift by row keeps the grain from running on across a joint.
        var bend = MathF.Sin((p.X + MathF.Floor(p.Y * 4) * 0.3f) * MathF.Tau) * 0.3f;
        return plank with { Light = plank.Light + MathF.Sin((p.Y * 18 + bend) * MathF.Tau) * 0.018f };
    }

    static MaskPoint Panels(Vector2 p)
    {
        var panel = Blocks(p, columns: 1, rows: 1, stagger: 0, joint: 0.012f, variety: 0);
        // Folding the point about the middle lets one distance serve four rivets, 0.1 from the
        // edges.
        var rivet = Within(0.022f - Vector2.Distance(Vector2.Abs(p - new Vector2(0.5f)), new Vector2(0.4f)));
        return panel with { Cover = MathF.Max(panel.Cover, rivet) };
    }

    // The borders between the cells around scattered points.
    static MaskPoint Cracks(Vector2 p)
    {
        const int cells = 3;
        var (nearest, second, luck) = (float.MaxValue, float.MaxValue, 0f);
        for (var i = 0; i < 9; i++)
        {
            var cell = Vector2.Truncate(p * cells) + new Vector2(i % 3 - 1, i / 3 - 1);
            var seed = cell + new Vector2(0.15f) + new Vector2(Luck(cell, cells, 1), Luck(cell, cells, 2)) * 0.7f;
            var distance = Vector2.Distance(p * cells, seed);
            // The former nearest becomes the second, since the border lies between the closest
            // two.
            if (distance < nearest)
                (nearest, second, luck) = (distance, nearest, Luck(cell, cells));
            else
                second = MathF.Min(second, distance);
        }
        // Half the lead of the nearest point approximates the distance to the border, and dividing
        // by cells brings it back to parts of a repeat: 0.4 and 0.7 give 0.05, where the seep
        // ends.
        var fromBorder = (second - nearest) / (2 * cells);
        var seep = Maths.Clamp01(1 - fromBorder / 0.05f);
        var cover = MathF.Max(Within(0.011f - fromBorder), seep * seep * 0.4f);
        return new(cover, float.Lerp(0.94f + luck * 0.12f, 1, cover));
    }

    // Round plates adrift on a melt of the accent, which is brightest where it is farthest from them.
    static MaskPoint Crust(Vector2 p)
    {
        const int cells = 5;
        const float sharpness = 9;
        var place = p * cells + Vector2.Sin(new Vector2(p.Y * 3, p.X * 4) * MathF.Tau) * 0.1f;
        var (nearest, all, luck) = (0f, 0f, 0f);
        for (var i = 0; i < 9; i++)
        {
            // Rounding after taking off a half also finds the right cell when the sway has pushed
            // place below 0, where truncating would give 0.
            var cell = Vector2.Round(place - new Vector2(0.5f)) + new Vector2(i % 3 - 1, i / 3 - 1);
            var seed = cell + new Vector2(0.15f) + new Vector2(Luck(cell, cells, 1), Luck(cell, cells, 2)) * 0.7f;
            var pull = MathF.Exp(-sharpness * Vector2.Distance(place, seed));
            all += pull;
            if (pull > nearest)
                (nearest, luck) = (pull, Luck(cell, cells));
        }
        // With two points this is exactly the difference of their distances; more of them blend
        // smoothly, and it drops below 0 where the nearest has less than half of the pull.
        var inland = MathF.Log(nearest / (all - nearest)) / sharpness;
        // Squaring luck favors small values, so most plates lose little more than 0.1 of their
        // rim.
        var ashore = inland - (0.1f + 0.3f * luck * luck);
        var plate = Maths.Clamp01(ashore / 0.05f);
        var heat = 1.5f - 0.6f * Maths.Clamp01(inland / 0.16f + 0.25f);
        return new(1 - plate * (0.7f + 0.3f * Maths.Clamp01(ashore / 0.2f)), float.Lerp(heat, 1, plate));
    }

    // Sunlight on water: a wavering net that is bright wherever no one of the scattered points is clearly the nearest.
    static MaskPoint Caustics(Vector2 p)
    {
        const int cells = 4;
        var (x, y) = (p.X * MathF.Tau, p.Y * MathF.Tau);
        var place = p * cells + new Vector2(MathF.Sin(y * 5 + x * 2), MathF.Sin(x * 5 - y * 3)) * 0.085f;
        var (strongest, total) = (0f, 0f);
        for (var i = 0; i < 9; i++)
        {
            var cell = new Vector2(MathF.Floor(place.X) + i % 3 - 1, MathF.Floor(place.Y) + i / 3 - 1);
            var seed = cell + new Vector2(0.15f) + new Vector2(Luck(cell, cells, 1), Luck(cell, cells, 2)) * 0.7f;
            var pull = MathF.Exp(-7 * Vector2.Distance(place, seed));
            (strongest, total) = (MathF.Max(strongest, pull), total + pull);
        }
        // Near 1 close to a lone point, about 0.5 between two and a third among three, so the net
        // thickens where borders meet.
        var lead = strongest / total;
        var brightness = 0.5f + 0.05f * MathF.Sin(x + y * 2) + 0.04f * MathF.Sin(x * 3 - y);
        return MathF.Max(Maths.Clamp01((brightness + 0.07f - lead) * 14), (1 - lead) * 0.7f);
    }

    static MaskPoint Waves(Vector2 p)
    {
        var swell = p.Y * 2 + MathF.Sin(p.X * 2 * MathF.Tau) * 0.09f + MathF.Sin((p.X + p.Y) * MathF.Tau) * 0.07f;
        // Runs from -0.015 to 0.085; below 0 the crest breaks off. Alternate crests are shifted by
        // half a repeat, so their gaps do not line up.
        var thickness = 0.035f + 0.05f * MathF.Sin((p.X + MathF.Floor(swell) * 0.5f) * MathF.Tau);
        // The band peaks where swell is halfway between whole numbers, so this is thickness less
        // the distance from there, halved because swell rises by 2 in a repeat.
        var crest = Within((Band(swell - 0.25f) - 0.25f + thickness) / 2);
        return MathF.Max(crest, (Band(swell - 0.25f) + 0.25f) * 0.35f);
    }

    static MaskPoint Speckles(Vector2 p)
    {
        const int cells = 5;
        var cell = Vector2.Truncate(p * cells);
        // The middle stays 0.22 from the cell's sides and the radius below 0.2, so no speckle
        // leaves its cell and the neighbors need no search.
        var middle = cell + new Vector2(0.22f) + new Vector2(Luck(cell, cells, 1), Luck(cell, cells, 2)) * 0.56f;
        return Within((0.07f + 0.13f * Luck(cell, cells) - Vector2.Distance(p * cells, middle)) / cells);
    }
}
