/*
 * Builds faces and other flat drawings and bends them onto the front of an egg. Spot and Mark make
 * a flat shape, and LayOn places it and warps it to the surface at a height given by its layer, so
 * layers rather than call order decide what covers what. Draw models all the looks of the eyes and
 * mouth at once, each under a joint of its own. Posing.Express later shrinks the looks that the
 * mood does not call for.
 */
namespace PebbleDash.Content;

// Faces, and other flat drawings that are laid on the front of an egg in layers.
abstract partial class Figure
{
    /// <summary>
    /// The gap between layers, which keeps stacked drawings from sharing a surface. Layer 3 lies 3
    /// * 0.0045 = 0.0135 above the egg.
    /// </summary>
    const float LayerHeight = 0.0045f;

    static readonly Paint Glint = new(Color.White) { Glow = 0.45f };

    protected void Draw(Face face)
    {
        var (x, y, size) = (face.Eye.X, face.Eye.Y, face.EyeSize);
        int[] sides = face.HasRightEyeOnly ? [1] : [-1, 1];
        // The joint sits at eye height because a blink scales it in y: the eyes then close towards
        // their own middle instead of sliding down the face.
        Look(Joints.OpenEyes, y, () => Array.ForEach(sides, side => DrawEye(face, side)));
        Look(
            Joints.ShutEyes,
            y,
            () =>
            {
                // Whites come first here, since they are set for eyes on something dark, where a
                // thin stroke in the line's paint would be lost.
                foreach (var side in sides)
                    Mark(face.Whites ?? face.Line, Head, Bow(0.07f * size, 0.05f, 0.032f), side * x, y - 0.02f, 3)
                        .FineOnly();
            }
        );
        if (face.Brows is { } brows)
            foreach (var side in sides)
                Mark(brows, Head, Bow(0.058f, 0.012f, 0.028f), side * x, y + 0.12f * size, 3, side * face.Resolve)
                    .FineOnly();
        if (face.Blush is { } blush)
            Spot(blush, Head, x + 0.095f, y - 0.105f, 0.05f, 0.032f, 2).Mirrored().FineOnly();
        // Mark counts in layers, so the lift is divided by their height. A lift of 0.045 gives
        // layer 3 + 10 = 13, which is 0.0135 + 0.045 above the head.
        if (face.MouthHeight is { } mouth)
            DrawMouths(face.Line, mouth, 3 + face.MouthLift / LayerHeight);
    }

    /// <summary>One look of the eyes or the mouth, at its height on the face.</summary>
    protected void Look(int joint, float height, Action shapes) => Swing(joint, new(0, height, 0), shapes);

    /// <summary>An oval on the front of an egg.</summary>
    protected Piece Spot(
        Paint paint,
        Egg egg,
        float x,
        float y,
        float width,
        float height,
        float layer = 1,
        float tilt = 0
    )
    {
        var size = MathF.Max(width, height);
        // Warping moves only the corners of a mesh. A wide spot therefore gets rings at 0.72 and
        // 0.38 of its radius to follow the curve, or the egg could show through its flat middle.
        var disc = size > 0.1f ? Lathe(paint, (1, 0), (0.72f, 0), (0.38f, 0), (0, 0)) : Disc(paint, 1);
        // The disc is modelled lying down, so its height goes into z before the quarter turn
        // stands it up. Sides grow with size: 0.08 gives 8 + 5 = 13.
        return LayOn(egg, disc.Scaled(width, 1, height).Turned(90, 0, 0), x, y, layer, tilt)
            .Sides(8 + (int)(size * 70));
    }

    /// <summary>A small outline on the front of an egg.</summary>
    protected Piece Mark(
        Paint paint,
        Egg egg,
        (float, float)[] outline,
        float x,
        float y,
        float layer = 2,
        float tilt = 0
    ) => LayOn(egg, Polygon(paint, outline), x, y, layer, tilt);

    /// <summary>Until the scope ends, what is drawn on the front of an egg lands on its back.</summary>
    protected Scope FromBehind() => At(0, 0, 0, yaw: 180);

    /// <summary>A stroke that arches up, or sags when its rise is negative, and is thickest in the middle.</summary>
    protected static (float, float)[] Bow(float halfWidth, float rise, float thickness) =>
        [
            .. from edge in (int[])[1, -1]
            from step in Enumerable.Range(0, 7)
            let across = float.CosPi(step / 6f) * edge
            let arch = 1 - across * across
            select (across * halfWidth, arch * rise + edge * thickness * (0.22f + 0.28f * arch)),
        ];

    /// <summary>
    /// The order matters: the tilt turns the shape about its own centre before it is moved, and the
    /// warp needs the final x and y to find the surface. OntoFront changes only z, so the outline
    /// seen from the front stays as drawn.
    /// </summary>
    static Piece LayOn(Egg egg, Piece flat, float x, float y, float layer, float tilt) =>
        flat.Turned(0, 0, tilt).At(x, y, layer * LayerHeight).Warped(egg.OntoFront);

    /// <summary>
    /// Stacks the eye from the whites at layer 2 up to the glints at 5; a new part needs a layer of
    /// its own between its neighbours.
    /// </summary>
    void DrawEye(Face face, int side)
    {
        var (x, y, size) = (face.Eye.X * side, face.Eye.Y, face.EyeSize);
        if (face.Whites is { } whites)
            Spot(whites, Head, x, y, 0.072f * size, 0.091f * size, 2);
        Spot(face.Line, Head, x, y, 0.059f * size, 0.08f * size, 3);
        Spot(face.Iris, Head, x, y - 0.024f * size, 0.043f * size, 0.046f * size, 3.6f)
            .Fade(face.Iris.Color.Lighter(0.4f))
            .FineOnly();
        Spot(face.Line, Head, x, y + 0.002f, 0.034f * size, 0.042f * size, 4.2f).FineOnly();
        // The glints' offsets are not multiplied by side, so both eyes catch the light on the same
        // side.
        Spot(Glint, Head, x + 0.019f * size, y + 0.033f * size, 0.023f * size, 0.025f * size, 5);
        Spot(Glint, Head, x - 0.022f * size, y - 0.03f * size, 0.01f, 0.01f, 5).FineOnly();
        if (face.HasLashes)
            Mark(
                    face.Line,
                    Head,
                    [(0, -0.02f), (side * 0.06f, 0.035f), (-side * 0.02f, 0.025f)],
                    x + side * 0.04f,
                    y + 0.045f,
                    3
                )
                .FineOnly();
    }

    /// <summary>
    /// The three mouths share one place and rely on Express to leave a single one at full size. The
    /// frown is set lower because its bow arches up from its ends, while the smile's sags.
    /// </summary>
    void DrawMouths(Paint line, float y, float layer)
    {
        Look(Joints.Smile, y, () => Mark(line, Head, Bow(0.058f, -0.03f, 0.024f), 0, y + 0.012f, layer));
        Look(Joints.Frown, y, () => Mark(line, Head, Bow(0.045f, 0.028f, 0.022f), 0, y - 0.025f, layer).FineOnly());
        Look(
            Joints.Cheer,
            y,
            () =>
            {
                // Cutting the oval at 0.01 leaves its lower part, an open mouth with a flat top. A
                // glowing line keeps its own paint here.
                Mark(
                    line.Glow > 0 ? line : 0x7a1f3d,
                    Head,
                    [.. Outlines.Oval(0.068f, 0.085f).Where(p => p.Y < 0.01f)],
                    0,
                    y + 0.026f,
                    layer
                );
                Spot(0xff7d8c, Head, 0, y - 0.033f, 0.035f, 0.02f, layer + 1).FineOnly();
            }
        );
    }
}
