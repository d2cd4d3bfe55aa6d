/*
 * Adds foliage to the caller's mesh, with each size and offset a multiple of the radius, so that a
 * plant keeps its proportions at any size.
 */
namespace PebbleDash.Content;

/// <summary>Plants that grow anywhere, in the colour that they are given.</summary>
static class Greenery
{
    public static void Crown(MeshBuilder m, Color leaves, Vector3 at, float radius)
    {
        var (light, dark) = (leaves.Lighter(0.18f), leaves.Darker(0.18f));
        m.Ellipsoid(light, radius, radius * 0.92f, radius).At(at).Fade(dark).Detail(0.8f);
        // The side spheres widen the crown past its radius: this one reaches 0.75 + 0.62 = 1.37
        // radii along x.
        m.Sphere(leaves, radius * 0.62f).At(at + new Vector3(0.75f, -0.35f, 0.2f) * radius).Fade(dark).Detail(0.75f);
        m.Sphere(leaves, radius * 0.56f).At(at + new Vector3(-0.7f, -0.4f, -0.3f) * radius).Fade(dark).Detail(0.75f);
    }

    public static void Bush(MeshBuilder m, Color leaves, Vector3 at, float radius)
    {
        m.Dome(leaves.Lighter(0.12f), radius, radius * 1.1f).At(at).Fade(leaves.Darker(0.15f)).Detail(0.7f);
        // With no y offset both domes share a base height; this one reaches 0.9 + 0.7 = 1.6 radii
        // along z.
        m.Dome(leaves, radius * 0.7f)
            .At(at + new Vector3(0.2f, 0, 0.9f) * radius)
            .Fade(leaves.Darker(0.15f))
            .Detail(0.7f)
            .FineOnly();
    }
}
