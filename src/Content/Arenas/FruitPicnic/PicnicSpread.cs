/*
 * Models the giant food and stands it on the blanket around the bowl. Each static mesh is made
 * through Giant, which sets a common level of detail, and most take their leaves from Crown. AddTo
 * then walks the table of Places, where a mesh may appear more than once.
 */
namespace PebbleDash.Content;

/// <summary>The giants' food, laid out around the bowl: the six fruits of the rounds, a basket and a cake.</summary>
static class PicnicSpread
{
    const int Leaf = 0x3fae4e;
    const int Stalk = 0x8f5129;

    static readonly Mesh Watermelon = Giant(m =>
    {
        // Each inner layer is 0.1 thicker and set 0.05 higher than the one around it, so it stands
        // out of the faces and the cut edge instead of sharing a plane with them. The seeds sit at
        // -1.6, on the front face of the thickest.
        m.Extrude(0x2f9e48, HalfRound(8), 3).At(0, 8, 0);
        m.Extrude(0xe9f9c8, HalfRound(7.3f), 3.1f).At(0, 8.05f, 0);
        m.Extrude(0xff5a72, HalfRound(6.7f), 3.2f).At(0, 8.1f, 0);
        for (var seed = 0; seed < 7; seed++)
            using (m.At(new Vector3(0, 8, -1.6f), new Vector3(0, 0, -66 + seed * 22)))
                m.Ellipsoid(Palette.Ink, 0.22f, 0.42f, 0.1f).At(0, -3.4f - seed % 2 * 1.5f, 0).Detail(0.5f);
    });

    static readonly Mesh Pineapple = Giant(m =>
    {
        m.Ellipsoid(new Paint(0xffb52e).Patterned(Pattern.Checker, 0xe8901c, 2.2f), 3.6f, 4.8f, 3.6f).On(default);
        Crown(m, height: 9, leaves: 7, length: 4.2f, lean: 48);
        Crown(m, height: 9, leaves: 4, length: 5.4f, lean: 16);
    });

    static readonly Mesh Strawberry = Giant(m =>
    {
        var skin = Finishes.Shiny(0xff4757).Patterned(Pattern.Dots, 0xffe9a0, 1.6f);
        m.Lathe(skin, (0, 0), (1.6f, 0.7f), (3.3f, 3.2f), (4.1f, 5.8f), (3.6f, 7.6f), (2, 8.5f), (0, 8.6f));
        Crown(m, height: 8.5f, leaves: 7, length: 3.6f, lean: 88);
        m.Rod(Leaf, new(0, 8.5f, 0), new(0.4f, 10.4f, 0), 0.3f);
    });

    static readonly Mesh Pear = Giant(m =>
    {
        m.Lathe(
                Finishes.Shiny(0xb5dc4a),
                (0, 0),
                (2.6f, 0.5f),
                (4, 2.6f),
                (3.9f, 4.8f),
                (2.6f, 7),
                (1.9f, 9.2f),
                (1.1f, 10.4f),
                (0, 10.7f)
            )
            .Fade(0xf0d84a);
        m.Rod(Stalk, new(0, 10.5f, 0), new(0.5f, 12.4f, 0), 0.22f);
        Crown(m, height: 11, leaves: 1, length: 3.2f, lean: -60);
    });

    static readonly Mesh Lemon = Giant(m =>
    {
        // Tilts all that follows, so the leaves' height of 5.4 is measured along the lying lemon's
        // axis.
        using var lying = m.At(new Vector3(0, 4.6f, 0), new Vector3(0, 0, 55));
        m.Ellipsoid(Finishes.Shiny(0xffe433), 3.7f, 5, 3.7f);
        m.Capsule(0xffe433, 0.9f, 11.6f);
        Crown(m, height: 5.4f, leaves: 2, length: 3, lean: 65);
    });

    static readonly Mesh Grapes = Giant(m =>
    {
        // The rings shrink with their count, from a radius of 3.72 for seven grapes to 0 for the
        // single one on top. Each layer is turned by 30 degrees against the one below.
        foreach (var (layer, count) in new[] { 7, 5, 3, 1 }.Index())
            for (var grape = 0; grape < count; grape++)
                m.Sphere(Finishes.Shiny(grape % 2 == 0 ? 0x9a5cf0 : 0x8246dc), 1.7f)
                    .At(Circle.At(grape * 360f / count + layer * 30, (count - 1) * 0.62f, 1.7f + layer * 2.4f))
                    .Detail(0.75f);
        Crown(m, height: 10.2f, leaves: 3, length: 3, lean: 70);
    });

    static readonly Mesh Basket = Giant(m =>
    {
        var wicker = new Paint(0xd99a52).Patterned(Pattern.Bricks, 0x9a6230, 4);
        m.RoundedBox(wicker, 15, 8, 9, 1).On(default);
        m.RoundedBox(0xb9713f, 16, 1, 10, 0.4f).On(0, 8, 0).Top(Orchard.Gingham);
        m.Torus(0xb9713f, 6, 0.5f).Arc(180).Turned(-90, 0, 0).At(0, 8.5f, 0);
    });

    static readonly Mesh Cake = Giant(m =>
    {
        m.Cylinder(0xffffff, 7.5f, 0.6f).On(default);
        // The lower tier stands from 0.6 to 4.6 and its icing from 3.8 to 5, where the upper tier
        // begins. The step of 4.4 depends on these heights, so change them together.
        foreach (var (tier, radius) in new[] { 6.2f, 4.2f }.Index())
        {
            m.Cylinder(0xff9fc8, radius, 4).On(0, 0.6f + tier * 4.4f, 0);
            m.Cylinder(0xfff6e0, radius + 0.25f, 1.2f, 0.5f).On(0, 3.8f + tier * 4.4f, 0);
        }
        m.Sphere(Finishes.Shiny(0xff4757), 1.2f).On(0, 9.3f, 0);
    });

    /// <summary>
    /// Must stay below the meshes: it copies their references as it is initialised, and would hold
    /// nulls above them. All six fruits appear once within 72 degrees of bearing 0, and again
    /// further round. Distances up to 34 keep the middle of each dish on the blanket, which reaches
    /// 42.
    /// </summary>
    static readonly (Mesh Food, float Bearing, float Distance)[] Places =
    [
        (Watermelon, 0, 31),
        (Lemon, -22, 33),
        (Pear, 22, 33),
        (Pineapple, -52, 31),
        (Grapes, 52, 31),
        (Strawberry, -72, 30),
        (Cake, 75, 33),
        (Basket, -98, 34),
        (Strawberry, 97, 31),
        (Pear, -122, 32),
        (Pineapple, 118, 32),
        (Grapes, -147, 32),
        (Lemon, 140, 32),
        (Watermelon, 180, 31),
    ];

    public static void AddTo(SceneObject scenery)
    {
        foreach (var (food, bearing, distance) in Places)
            scenery.Show(food).Around(bearing, distance, Orchard.Ground);
    }

    static Mesh Giant(Action<MeshBuilder> recipe) =>
        MeshBuilder.Make(m =>
        {
            // Set before the recipe runs, so that it holds for the shapes the recipe adds.
            m.Detail = 0.6f;
            recipe(m);
        });

    /// <summary>
    /// Of 28 points, 7 to 21 are 15 points and 14 steps, exactly half a turn with both ends. It is
    /// the lower half, with the cut on top.
    /// </summary>
    static (float X, float Y)[] HalfRound(float radius) => [.. Outlines.Oval(radius, radius, 28)[7..22]];

    /// <param name="lean">Degrees from upright.</param>
    static void Crown(MeshBuilder m, float height, int leaves, float length, float lean)
    {
        // A leaf is a four-sided spindle, widest at 0.45 of its length and flattened to a blade.
        // Leaves share the full turn evenly, starting at 90 degrees; a negative lean tips them the
        // other way.
        for (var leaf = 0; leaf < leaves; leaf++)
            m.Lathe(Leaf, (0.1f, 0), (length * 0.22f, length * 0.45f), (0, length))
                .Sides(4)
                .Scaled(1, 1, 0.35f)
                .Turned(lean, 90 + leaf * 360f / leaves, 0)
                .At(0, height, 0);
    }
}
