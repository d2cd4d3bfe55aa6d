/*
 * Lays out the ground around the bowl in widening rings: blanket, daisies, trees and hills. AddTo
 * sets them all by Ground, which PicnicSpread and the bowl's foot use too, so a change to it moves
 * the whole surroundings together.
 */
namespace PebbleDash.Content;

/// <summary>The blanket, and the meadow around it with its daisies, fruit trees and hills.</summary>
static class Orchard
{
    public const float Ground = -7;

    const float BlanketSize = 84;
    const int Trees = 44;
    const int Daisies = 40;

    /// <summary>
    /// Keep this above Land, whose recipe reads it: static initialisers run from top to bottom.
    /// </summary>
    public static Paint Gingham { get; } = new Paint(0xfff6e0).Patterned(Pattern.Checker, 0x8fd0ff, 7);

    // Flat, and apart from the hills: so it is drawn after what stands on it, and its hidden pixels are not shaded.
    static readonly Mesh Land = MeshBuilder.Make(m =>
    {
        var grass = new Paint(0x7fd856).Patterned(Pattern.Speckles, 0x69c548, 14);
        m.Quad(Gingham, BlanketSize, BlanketSize).At(0, 0.15f, 0);
        // The hole of radius 40 lies wholly under the blanket, which reaches 42 from the centre at
        // its nearest. AddTo lowers the mesh by 0.15, which brings the blanket to Ground exactly.
        m.Disc(grass, 260, BlanketSize / 2 - 2).Sides(16);
    });

    static readonly Mesh Hills = MeshBuilder.Make(m =>
    {
        for (var hill = 0; hill < 12; hill++)
            m.Dome(hill % 2 == 0 ? 0x6cc85a : 0x8fdc6a, 45, 14 + hill % 3 * 7)
                .At(Circle.At(hill * 30, 150, 0))
                .Sides(10)
                .Detail(0.3f);
    });

    static readonly Mesh[] Kinds = [Tree(0x3fae4e, 0xff5a4f), Tree(0x58c45a, 0xffa52e)];

    static readonly Mesh Daisy = MeshBuilder.Make(m =>
    {
        m.Box(0x3fae4e, 0.25f, 3, 0.25f).On(default);
        using var head = m.At(new Vector3(0, 3.2f, -0.2f), new Vector3(-35, 180, 0));
        // Every third of the 24 corners is drawn in, which makes eight petals.
        m.Polygon(Finishes.Glowing(0xffffff, 0.5f), Outlines.Radial(24, corner => corner % 3 == 0 ? 0.6f : 1.6f));
        m.Polygon(Finishes.Glowing(0xffc21f, 0.5f), Outlines.Oval(0.6f, 0.6f, 8)).At(0, 0, 0.08f);
    });

    public static void AddTo(SceneObject scenery)
    {
        scenery.Show(Land, Vector3.Up * (Ground - 0.15f));
        scenery.Show(Hills, Vector3.Up * (Ground - 0.2f));
        var breeze = new Motion { Sway = 5, Period = 4 };
        // Trees spiral outwards from 62, just beyond the blanket's corners at about 59.4, to 96.4.
        for (var i = 0; i < Trees; i++)
            scenery
                .Show(Kinds[i % 2])
                .Around(i * Circle.GoldenAngle, 62 + i * 0.8f, Ground)
                .Scaled(0.9f + i % 3 * 0.14f);
        for (var i = 0; i < Daisies; i++)
            scenery.Show(Daisy, motion: breeze).Around(i * Circle.GoldenAngle, 52 + i % 5 * 2, Ground);
    }

    static Mesh Tree(int leaves, int fruit) =>
        MeshBuilder.Make(m =>
        {
            m.Cone(0x8f5129, 1.2f, 5, 0.8f).On(default).Sides(6);
            m.Ellipsoid(leaves, 5.6f, 4.4f, 5.6f).At(0, 8, 0).Fade(0x2a8a48).Detail(0.45f);
            // The fruit hangs at bearings from 115 to 245 only, around the model's front. At both
            // heights, 6.8 and 9.2, the crown is about 5.4 wide from its axis, so fruit centred at
            // 5.2 sticks half out.
            for (var i = 0; i < 6; i++)
                m.Rock(fruit, 0.7f, i).At(Circle.At(115 + i * 26, 5.2f, 6.8f + i % 2 * 2.4f)).Detail(0.2f);
        });
}
