/*
 * Assembles a glazed box with a live, animated skin inside. Build nests the parts as box,
 * showcase, offer and figure; the offer carries the collider and UnLockSkin, which is given the
 * skin's number, the figure and the whole box. The two outline materials are static, so all boxes
 * and their figures share them.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>A toy's display box, outlined in changing colours, in which a skin waves to be let out.</summary>
public static class SkinPickUp
{
    const float Width = 1.3f;
    const float Height = 2;
    const float Floor = 0.22f;
    const float FigureScale = 0.8f;

    static readonly Material BoxOutline = new Material(Shader.Outline, "3DColorOutline").Set(
        Material.OutlineWidth,
        0.035f
    );
    /// <summary>
    /// Copied before the width is set, so the box's own outline stays at 0.035. It must be declared
    /// after BoxOutline, as static fields are initialised in order.
    /// </summary>
    static readonly Material FigureOutline = BoxOutline.Copy().Set(Material.OutlineWidth, 0.012f);

    static readonly Mesh Casing = MeshBuilder.Make(m =>
    {
        m.RoundedBox(Palette.Purple, Width, Floor, Width, 0.07f).On(default).Top(0xfff6e0);
        m.RoundedBox(Palette.Purple, Width, 0.18f, Width, 0.07f).Under(0, Height, 0);
        using (m.Mirror())
        {
            // With the mirror this gives four posts, 0.56 from the middle both ways. They run from
            // 0.1 to 1.9, so their ends are hidden in the base and the roof.
            foreach (var z in Maths.Signs)
                m.Cylinder(0xffffff, 0.04f, Height - 0.2f).On(Width / 2 - 0.09f, 0.1f, z * (Width / 2 - 0.09f));
            m.Torus(Gold, 0.17f, 0.065f)
                .Scaled(1.25f, 1.6f, 0.8f)
                .At(0.27f, Height + 0.19f, 0)
                .Turned(90, 0, 0)
                .Turned(0, 0, 24);
        }
        m.Sphere(Gold, 0.12f).At(0, Height + 0.08f, 0);
        m.RoundedBox(Gold, 0.24f, 0.2f, Width + 0.03f, 0.07f).Under(0, Height + 0.015f, 0);
        m.RoundedBox(Gold, Width + 0.03f, 0.2f, 0.24f, 0.07f).Under(0, Height + 0.015f, 0);
    });

    /// <summary>
    /// The panes lie at 0.56 too, so their upright edges disappear inside the posts.
    /// </summary>
    static readonly Mesh Panes = MeshBuilder.Make(m =>
        m.Box(new Paint(Color.Hex(0xcff4ff, 0.16f)) { Gloss = 1 }, Width - 0.18f, Height - 0.2f, Width - 0.18f)
            .On(0, 0.1f, 0)
    );

    /// <summary>
    /// The pick-up of a skin. It stands on its origin, turned towards runners who come along +z on its right.
    /// </summary>
    public static Template Of(int skin) => new("SkinBox", () => Build(skin));

    /// <summary>
    /// The skin is a zero-based index into Skins, and one out of range throws there.
    /// </summary>
    static SceneObject Build(int skin)
    {
        var box = new SceneObject("SkinBox") { LocalEuler = new(0, 155, 0) };
        box.With(new MeshRenderer(Casing, Material.Default, BoxOutline) { CastsShadow = false });
        var showcase = box.Add("Showcase").With(new MeshRenderer(Panes, Material.Transparent) { CastsShadow = false });
        var offer = showcase.Add("SkinAd");
        // The figure's Root already carries the skin's own scale, so dividing by it shows each
        // skin at FigureScale: a Root of 1.25 gives 0.64, and 0.64 × 1.25 = 0.8.
        var figure = offer.Add(Skins.Build(skin, FigureOutline, Material.Default));
        (figure.LocalPosition, figure.LocalScale) = (
            Vector3.Up * Floor,
            new Vector3(FigureScale / figure.Child("Root").LocalScale.Y)
        );
        figure.Get<Animator>().SetBool(SkinParameters.IsMenu, true);
        offer.With(
            new BoxCollider(new(Width, Height, Width)) { Center = Vector3.Up * Height / 2 },
            new UnLockSkin
            {
                skinNum = skin,
                character = figure,
                box = box,
            }
        );
        return box;
    }
}
