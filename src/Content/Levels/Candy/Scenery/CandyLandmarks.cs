/*
 * Builds the big models of the candy level as static props, each from a recipe that draws on a
 * MeshBuilder. Repeated shapes such as icing, scoops and candles come from the extension methods
 * in Baking, and paints from Flavors. A part that has to flow while its body stands still is a
 * prop of its own and hangs on that body through Parts. CandyScenery places the props, some of
 * them several times, so a changed recipe shows at all places of that prop. Sizes here also decide
 * how much room the placing code must leave.
 */
using static PebbleDash.Content.Flavors;

namespace PebbleDash.Content;

/// <summary>The great sights of Candy Land. Their fronts face -z.</summary>
static class CandyLandmarks
{
    const float Far = 150;

    /// <summary>The course leads through their holes, whose middle is the origin.</summary>
    public static Prop[] Gates { get; } = [Gate(Strawberry), Gate(Lemon), Gate(Bubblegum)];

    /// <summary>
    /// The outline is a house front with walls 6 high and a ridge at 11, drawn 10 deep about the
    /// origin. The front wall is therefore at z = -5, where the door, windows and sticks are put.
    /// </summary>
    public static Prop Cottage { get; } =
        new(m =>
        {
            m.Extrude(Sugared(Color.Hex(0xc47a3e), 4), [(-5, 0), (5, 0), (5, 6), (0, 11), (-5, 6)], 10);
            m.RoundedBox(Strawberry, 2.6f, 4.4f, 0.5f, 0.2f).On(0, 0, -5);
            m.Torus(Cream, 1.1f, 0.25f).Turned(90, 0, 0).At(0, 7, -5).Detail(0.7f);
            m.Cylinder(Finishes.Glowing(0xffe98a, 0.7f), 1.1f, 0.2f).Turned(90, 0, 0).At(0, 7, -5);
            m.RoundedBox(Waffle(1.5f), 1.6f, 4, 1.6f).On(2.6f, 8, 2);
            // Pieces made inside this scope are given for +x only; the mirror supplies the other
            // half of the roof, the second stick and the second window.
            using (m.Mirror())
            {
                // The gable falls 5 over a width of 5, hence the 45 degrees. The slab's middle
                // lies 0.28 outside that slope and the slab is 0.9 thick, so it dips a little into
                // the wall and leaves no gap. Its length of 9 against a slope of 7.07 makes the
                // halves cross at the ridge and overhang at the eaves.
                m.RoundedBox(new Paint(Cream).Patterned(Pattern.Dots, Strawberry, 3.5f), 9, 0.9f, 11.6f, 0.4f)
                    .Turned(0, 0, -45)
                    .At(3, 8.4f, 0);
                m.Cylinder(Rolled(3), 0.45f, 6).On(5, 0, -5).Sides(8);
                m.RoundedBox(Cream, 2, 2, 0.3f).At(3.1f, 3.2f, -5);
                m.Box(Finishes.Glowing(0xffe98a, 0.7f).Patterned(Pattern.Tiles, Cocoa, 1.5f), 1.5f, 1.5f, 0.4f)
                    .At(3.1f, 3.2f, -5);
            }
            // Five drops along the ridge at z = -4.6, -2.3, 0, 2.3 and 4.6, which keeps the row
            // centred.
            for (var i = 0; i < 5; i++)
                m.Gumdrop(Fruit(i), 0.8f, 1.3f).At(0, 11.5f, i * 2.3f - 4.6f).Detail(0.6f);
        })
        {
            DrawDistance = Far,
        };

    /// <summary>A stack of pancakes, from which syrup pours towards -z.</summary>
    public static Prop Pancakes { get; } =
        new(m =>
        {
            (m.StaysFine, m.Detail) = (true, 0.75f);
            // Each pancake is 2 high and stands 2 above the last, so the stack ends at 12. The
            // middles shift by 0.4 in changing directions to make it look piled by hand.
            for (var i = 0; i < 6; i++)
                m.Cylinder(Sponge, 9, 2, 0.9f).On(Circle.AtShare(i * 0.37f, 0.4f, i * 2)).Fade(Biscuit.Darker(0.1f));
            // The icing hangs from 12.3, and its upper rim is 1.02 thick, so it closes over the
            // stack's top at 12. Its radius of 9.4 covers the pancakes' 9 plus their shift of 0.4;
            // with a smaller one they would poke through the drips.
            using (m.At(0, 12.3f, 0))
                m.Icing(SyrupRiver.Golden, Glazed(SyrupRiver.Golden), 9.4f, 3.4f, 11);
            // Stands at 12.2, just under the icing's top at 12.3, so that no gap shows below the
            // butter.
            m.RoundedBox(Glazed(Lemon), 4, 1.6f, 4, 0.4f).On(0, 12.2f, 0).Turned(0, 25, 0);
            for (var i = 0; i < 3; i++)
                m.Sphere(Glazed(Blueberry), 1.1f).At(Circle.AtShare(0.2f + i * 0.27f, 5, 13.2f)).Detail(0.7f);
        })
        {
            // The part has no offset, so the lip is given in the coordinates of the stack: just
            // below its top and towards the front.
            DrawDistance = Far,
            Parts = [(Pour(SyrupRiver.Golden, 1.2f, new(0, 11.6f, -8), 6.5f), default)],
        };

    /// <summary>
    /// Only the still parts are built here. The rings sit at heights 2.2, 6.4 and 10.6 with radii
    /// 6.4, 4.6 and 2.8, and Curtains repeats the three tiers and the step of 4.2 for the milk, so
    /// change both loops together.
    /// </summary>
    public static Prop Fountain { get; } =
        new(m =>
        {
            (m.StaysFine, m.Detail) = (true, 0.8f);
            m.Cylinder(Glazed(Mint), 7.6f, 2, 0.6f).On(default).Top(Glazed(Mint));
            m.Cylinder(Finishes.Gold, 1.2f, 15).On(default);
            for (var tier = 0; tier < 3; tier++)
                m.Torus(Cream, 6.4f - tier * 1.8f, 0.55f).At(0, 2.2f + tier * 4.2f, 0).Detail(0.8f);
            m.Extrude(Finishes.Gold, Outlines.Star(2, 1), 0.7f).At(0, 16.2f, 0);
        })
        {
            DrawDistance = Far,
            Parts = [(Curtains(), default)],
        };

    /// <summary>Three scoops in a glass.</summary>
    public static Prop Sundae { get; } =
        new(m =>
        {
            (m.StaysFine, m.Detail) = (true, 0.8f);
            m.Lathe(Glazed(Bubblegum), (4, 0), (3.6f, 0.6f), (1, 1.2f), (0.8f, 3), (4, 4.6f), (6, 7), (6.6f, 9), (0, 9))
                .Fade(Cream);
            // The scoops stand 3 from the middle and are 3.2 wide, so their domes stay within the
            // glass's radius of 6.6. Their frills reach down to 9.6 - 0.96 = 8.64, below the
            // filled top at 9, which hides the seam.
            for (var i = 0; i < 3; i++)
                using (m.At(Circle.AtShare(i / 3f + 0.17f, 3, 9.6f)))
                    m.Scoop(Fruit(i), 3.2f);
            using (m.At(0, 12.4f, 0))
            {
                m.Scoop(Cream, 3);
                // Sauce has to get the size of the dome it covers. Scoop makes a dome 1.1 times as
                // high as its radius, hence 3 and 3.3.
                m.Sauce(Cocoa, 3, 3.3f);
            }
            m.Sphere(Glazed(Blueberry), 0.9f).At(0, 16.4f, 0);
            m.Rod(Rolled(4), new(2, 11, 1), new(6, 18, 2), 0.5f).Sides(8);
            m.Extrude(Waffle(1.6f), [(0, 0), (2.4f, 6), (0, 6.8f), (-2.4f, 6)], 0.3f)
                .Turned(0, 0, 30)
                .At(-2.4f, 10.5f, 1);
        })
        {
            DrawDistance = Far,
        };

    /// <summary>A jar of gumballs on its stand.</summary>
    public static Prop GumballMachine { get; } =
        new(m =>
        {
            m.Lathe(Glazed(Bubblegum), (5, 0), (5, 1), (3.8f, 1.6f), (3.2f, 7), (4.2f, 7.6f), (4.2f, 8.4f), (0, 8.4f));
            m.Cylinder(Finishes.Gold, 1.3f, 1, 0.2f).Turned(90, 0, 0).At(0, 5.4f, -3.2f);
            m.RoundedBox(Cream, 2, 0.5f, 0.6f).At(0, 5.4f, -3.9f).Turned(0, 0, 25);
            m.RoundedBox(Blueberry, 2, 1.8f, 1, 0.3f).At(0, 2.7f, -3.3f);
            m.Sphere(Glazed(Strawberry), 0.7f).At(0, 2.5f, -4);
            m.Dome(Glazed(Bubblegum), 3.2f, 1.8f).At(0, 17, 0);
            // The ball's lowest point is 12.6 - 4.2 = 8.4, exactly the top of the stand.
            m.Sphere(Cream, 4.2f).At(0, 12.6f, 0).Detail(0.6f);
            for (var i = 0; i < 44; i++)
            {
                // Runs evenly from -0.8 to 0.8, which leaves the poles free for the stand and the
                // lid.
                var y = (i / 43f - 0.5f) * 1.6f;
                // The point lies on a unit sphere, as the ring's radius is the root of 1 - y * y,
                // and is then scaled to 4.4 about the ball's middle. A step of 0.382 turns is
                // close to the golden angle and spreads the gumballs without visible columns. The
                // i / 5 shifts the colours once in five balls, which breaks up their pattern.
                m.Sphere(Glazed(Fruit(i * 3 + i / 5)), 1.25f)
                    .At(Circle.AtShare(i * 0.382f, MathF.Sqrt(1 - y * y), y) * 4.4f + Vector3.Up * 12.6f)
                    .Sides(9);
            }
        })
        {
            DrawDistance = Far,
        };

    /// <summary>Four tiers with candles, between cornets for towers.</summary>
    public static Prop Castle { get; } =
        new(m =>
        {
            m.StaysFine = true;
            // The origin moves to the top of each tier, at 10, 16, 22 and 28, because Icing and
            // Layers both hang downwards. The lowest cake is 10 high and the others 6, and the
            // offset of -0.3 sinks each into what is below it.
            for (var tier = 0; tier < 4; tier++)
                using (m.At(0, 10 + tier * 6, 0))
                {
                    var (radius, icing) = (18 - tier * 4.2f, Fruit(tier * 3));
                    m.Icing(icing, Sugared(icing, 5), radius, 3.4f, 16 - tier * 3);
                    using (m.At(0, -0.3f, 0))
                        m.Layers(tier % 2 == 0 ? Cream : Sponge, Strawberry, radius - 0.15f, tier == 0 ? 10 : 6, 1);
                    // Gives 10, 8, 6 and 4 candles from the bottom up. The gumdrops use half steps
                    // and so stand between the candles. Both rings are 1.4 inside the edge, while
                    // the next tier is 4.2 narrower and leaves them a ledge.
                    var count = 10 - tier * 2;
                    for (var i = 0; i < count; i++)
                    {
                        m.Gumdrop(Fruit(i + 1), 1, 1.5f).At(Circle.AtShare((i + 0.5f) / count, radius - 1.4f)).Sides(7);
                        using (m.At(Circle.AtShare((float)i / count, radius - 1.4f)))
                            m.Candle(Fruit(i), 3);
                    }
                }
            m.Extrude(Finishes.Gold with { Glow = 0.5f }, Outlines.Star(4, 1.9f), 1.2f, 0.3f).At(0, 33, 0);
            using (m.Mirror())
            {
                m.Cylinder(Waffle(3), 3.2f, 20).On(20, 0, -6);
                // Starts 0.4 below the cornet's rim at 20, so the cream closes the opening.
                m.Whip(Strawberry, 4.4f, 8).At(20, 19.6f, -6);
            }
        })
        {
            DrawDistance = Far,
        };

    /// <summary>A band of fruit chews, whose ends are 60 m apart.</summary>
    public static Prop Rainbow { get; } =
        new(m =>
        {
            (m.StaysFine, m.Detail) = (true, 0.6f);
            Color[] bands = [Grape, Bubblegum, Mint, Lemon, Strawberry];
            // The bands' middles are 1.7 apart and their tubes 2 thick, so neighbours overlap by
            // 0.3 and no light shows between them.
            for (var i = 0; i < bands.Length; i++)
                m.Torus(Sugared(bands[i], 4) with { Glow = 0.3f }, 24 + i * 1.7f, 1)
                    .Arc(180)
                    .Sides(40)
                    .Turned(-90, 0, 0)
                    .Scaled(1, 1, 0.85f);
        })
        {
            DrawDistance = Far,
        };

    /// <summary>
    /// Doughnut lies flat, so the whole builder is tipped to stand it up. The icing narrows the
    /// hole to a radius of 10.6 - 2.6 * 1.05 = 7.87, which is the room left for the course.
    /// </summary>
    static Prop Gate(Color icing) =>
        new(m =>
        {
            m.StaysFine = true;
            using (m.At(default, new Vector3(-90, 0, 0)))
                m.Doughnut(icing, 10.6f, 2.6f, sprinkles: 44);
        })
        {
            DrawDistance = Far,
        };

    /// <summary>The milkshake that runs down a fountain's tiers.</summary>
    static Prop Curtains() =>
        new(m =>
        {
            (m.StaysFine, m.Detail) = (true, 0.8f);
            // This is a separate prop because Flow belongs to a prop's Motion; set on the fountain
            // itself, it would apply to the basin and column too.
            var milk = Glazed(Strawberry).Patterned(Pattern.Waves, Cream, 4);
            // One profile about 1 wide is scaled to 6.2, 4.3 and 2.4. At 0.92 of that, each
            // curtain ends just inside its cream ring: 5.70 against 5.85 at the bottom. A curtain
            // is 4.1 high and the tiers are 4.2 apart, so it stops right below the next.
            for (var tier = 0; tier < 3; tier++)
                m.Lathe(milk, (0.92f, 0), (0.92f, 2.6f), (0.88f, 3.4f), (0.75f, 3.9f), (0, 4.1f))
                    .Scaled(6.2f - tier * 1.9f, 1, 6.2f - tier * 1.9f)
                    .At(0, 2 + tier * 4.2f, 0);
        })
        {
            DrawDistance = Far,
            Motion = new() { Flow = new(0, 0.4f) },
        };

    static Prop Pour(Color syrup, float radius, Vector3 lip, float reach) =>
        Flows.Pour(Glazed(syrup).Patterned(Pattern.Waves, syrup.Lighter(0.45f), 5), radius, lip, reach);
}
