/*
 * Builds meshes with `MeshBuilder` and judges them by geometry: enclosed volume, winding, bounds,
 * triangle counts and paints. The solids in the table share one theory, which looks each up by
 * name, while the other tests cover nested placement, surface patterns and the reduced meshes.
 * Volumes are approximate because curved shapes are built from flat triangles.
 */
namespace PebbleDash.Tests;

public sealed class ModellingTests
{
    const int Red = 0xff0000;

    /// <summary>
    /// A 2 by 2 square without one quarter: area 3, with one inward corner at (1, 1).
    /// </summary>
    static readonly (float, float)[] Ell = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// Volumes come from the usual formulas and are compared within 15 percent. The limb, for
    /// instance, is a cylinder of length 2 plus a sphere, both of radius 1: 2π + 4π/3 = 10.5.
    /// </summary>
    static readonly Dictionary<string, (float Volume, Func<MeshBuilder, Piece> Add)> Solids = new()
    {
        ["box"] = (6, m => m.Box(Red, 1, 2, 3)),
        ["bevelled box"] = (5.9f, m => m.RoundedBox(Red, 1, 2, 3)),
        ["rounded box"] = (5.3f, m => m.RoundedBox(Red, 1, 2, 3, 0.35f)),
        ["ellipsoid"] = (25.1f, m => m.Ellipsoid(Red, 1, 2, 3)),
        ["limb"] = (10.5f, m => m.Limb(Red, default, new(0, 0, 2), 1)),
        ["cylinder"] = (6.2f, m => m.Cylinder(Red, 1, 2, 0.1f)),
        ["cone"] = (3.14f, m => m.Cone(Red, 1, 3)),
        ["torus"] = (39.5f, m => m.Torus(Red, 2, 1).Detail(2)),
        ["concave prism"] = (3, m => m.Extrude(Red, Ell, 1, 0.05f)),
        ["slab"] = (3, m => m.Slab(Red, Ell, 1)),
        ["tube"] = (32.5f, m => m.Tube(Red, [default, new(0, 5, 0), new(0, 10, 1)], 1)),
        ["rock"] = (3.4f, m => m.Rock(Red, 1)),
        ["appended"] = (6, m => m.Append(MeshBuilder.Make(inner => inner.Box(Red, 1, 2, 3)))),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_and_its_mirror_image_are_closed_and_face_outwards(string name)
    {
        var (volume, add) = Solids[name];
        // Placing the piece away from the origin makes holes show up, since a missing triangle
        // then changes the sum of volumes below. The mirror adds a second copy, hence the division
        // by twice the volume.
        var mesh = MeshBuilder.Make(m => add(m).At(9, 4, 2).Turned(20, 30, 40).Mirrored());

        var enclosed = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The winding must agree with the stored normals; a mirror that failed to reverse the
            // order of corners would be caught here.
            Assert.True(Vector3.Dot(face, a.Normal + b.Normal + c.Normal) > 0);
            // Adds the signed volume of the tetrahedron between the triangle and the origin. Over
            // a closed surface the parts outside the solid cancel.
            enclosed += Vector3.Dot(face, a.Position) / 6;
        }
        Assert.InRange(enclosed / (2 * volume), 0.85f, 1.15f);

        Vertex Corner(int index) => mesh.Vertices[mesh.Indices[index]];
    }

    [Fact]
    public void Scopes_nest_and_a_mirror_reflects_about_its_own_frame()
    {
        var mesh = MeshBuilder.Make(m =>
        {
            // The innermost scope applies first. The doubled box spans x from 2 to 4, the mirror
            // adds -4 to -2, and the yaw lays that span along z before the shift to x = 10.
            using (m.At(10, 0, 0, yaw: 90))
            using (m.Mirror())
            using (m.At(3, 0, 0, scale: 2))
                m.Box(Red, 1, 1, 1).On(0, 0, 0);
        });

        Near.Equal(new(9, 0, -4), mesh.Bounds.Min);
        Near.Equal(new(11, 2, 4), mesh.Bounds.Max);
    }

    [Fact]
    public void A_platform_is_thrifty_and_its_top_has_its_own_pattern_in_metres()
    {
        var grass = new Paint(Color.White).Patterned(Pattern.Checker, Color.Black, size: 2);
        var mesh = MeshBuilder.Make(m => m.RoundedBox(Red, 8, 1, 8).Top(grass));

        // Twelve triangles are a plain box, so the coarse mesh spends nothing on the bevel.
        Assert.Equal((44, 12), (mesh.Indices.Length / 3, mesh.Coarse!.Indices.Length / 3));
        var top = mesh.Vertices.ToArray().Where(v => v.Pattern == Pattern.Checker).ToArray();
        Assert.All(top, v => Assert.True(v.Position.Y > 0));
        // The edge is 4 from the centre, and a pattern size of 2 makes that a coordinate of 2.
        Assert.Equal(2, top.Max(v => v.Uv.X), 0.01f);
    }

    [Fact]
    public void A_middle_mesh_keeps_the_pieces_that_the_coarse_one_leaves_out_and_only_comes_when_asked_for()
    {
        var builder = new MeshBuilder();
        builder.Sphere(Red, 0.4f);
        builder.Sphere(0x0000ff, 0.05f).At(0, 0, 0.4f).FineOnly();
        var mesh = builder.Build(withMiddle: true);
        var (middle, coarse) = (mesh.Middle!, mesh.Coarse!);

        // Colours stand for pieces: the small blue sphere must survive in the middle mesh and be
        // absent from the coarse one.
        Assert.Equal((2, 2, 1), (Paints(mesh), Paints(middle), Paints(coarse)));
        Assert.InRange(Triangles(middle), Triangles(coarse) + 1, Triangles(mesh) * 0.75f);
        Assert.Null(MeshBuilder.Make(m => m.Sphere(Red, 0.4f)).Middle);

        static int Paints(Mesh mesh) => mesh.Vertices.ToArray().Select(v => v.Color).Distinct().Count();
        static int Triangles(Mesh mesh) => mesh.Indices.Length / 3;
    }
}
