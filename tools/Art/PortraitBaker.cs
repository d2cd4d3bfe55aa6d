/*
 * Sets up a small studio with one camera and photographs each skin in it twice. Bake poses the
 * figure, and Develop takes the photo, picks the part to keep, has Outlined shrink it and draw the
 * rim, and saves the print. Portraits are trimmed to the figure by SquareAround, while avatars
 * keep the whole frame. Photos are taken much larger than the prints, so the shrinking smooths
 * their edges.
 */
using SkiaSharp;

namespace PebbleDash.Tools;

/// <summary>
/// Photographs every skin for the interface: a posed portrait and an avatar, outlined like the icons.
/// </summary>
static class PortraitBaker
{
    const int PhotoPixels = 1024;
    const int PortraitPixels = 384;
    const int AvatarPixels = 160;
    /// <summary>
    /// The width of the rim on a portrait, in pixels of the finished print; Outlined adapts it to
    /// other sizes.
    /// </summary>
    const float OutlinePixels = 3.5f;
    /// <summary>
    /// Copies drawn around the circle, 15 degrees apart. Too few would make the rim bumpy at
    /// corners.
    /// </summary>
    const int OutlineStamps = 24;

    static readonly Atmosphere Light = new()
    {
        SunDirection = Vector3.Normalize(new Vector3(0.4f, -0.5f, 0.77f)),
        Shade = Color.Hex(0xb8b4ea),
    };

    static readonly Stance Waving = new(SkinAnimation.Greet, 0.22f, Yaw: 176);
    static readonly Stance Dancing = new(SkinAnimation.Dance, 0.1f, Yaw: 180);
    static readonly Stance Running = new(SkinAnimation.Move, 0.3f, Yaw: 156);
    static readonly Stance Cheering = new(SkinAnimation.Win, 0.68f, Yaw: 184);
    static readonly Stance Leaping = new(SkinAnimation.Jump, 0.7f, Yaw: 188);
    static readonly Stance Dashing = new(SkinAnimation.Dash, 1, Yaw: 140);

    // In skin order: what suits each character, and differs from its neighbours on the shelf.
    static readonly Stance[] Stances =
    [
        .. new[] { Waving, Dancing, Running, Dashing },
        .. new[] { Waving, Dancing, Running, Cheering },
        .. new[] { Waving, Dancing, Waving, Waving },
        .. new[] { Dancing, Waving, Running, Leaping },
    ];

    public static void Bake(string pictures)
    {
        using var driver = new Driver();
        using var viewfinder = new Viewfinder(WindowSize.Default);
        var studio = new SceneObject("Studio");
        Scenes.Keep(studio);
        var target = new RenderTexture("Portrait", PhotoPixels, PhotoPixels);
        var camera = studio.Add("Camera").Attach(new Camera { Target = target, Atmosphere = Light });

        for (var skin = 0; skin < Skins.Count; skin++)
        {
            var figure = Skins.Build(skin);
            // The height scale of the figure's root. All camera distances are multiplied by it, so
            // large and small characters fill their pictures alike.
            var (animator, size) = (figure.Get<Animator>(), figure.Child("Root").LocalScale.Y);
            // Stances needs an entry for every skin; a skin added without one fails here with an
            // index out of range.
            var (state, time, yaw) = Stances[skin];
            animator.SetFloat(SkinAnimation.Quirk, 0);
            animator.SetFloat(SkinParameters.Blend, 1);
            studio.Add(figure).LocalEuler = new(0, yaw, 0);
            animator.Play(state, time);
            camera.Frame(Vector3.Up * 0.93f * size, 2.2f * size, pitch: 4);
            Develop(Path.Combine(pictures, "Portraits", $"skin-{skin}.png"), PortraitPixels, trims: true);

            // The same figure is posed again for the avatar: one angle and animation for all
            // skins, and a closer, higher view, 1.3 instead of 2.2 units times the size.
            figure.LocalEuler = new(0, 168, 0);
            animator.SetFloat(SkinParameters.Blend, 0);
            animator.Play(SkinAnimation.Move);
            camera.Frame(Vector3.Up * 1.22f * size, 1.3f * size, pitch: 2);
            Develop(Path.Combine(pictures, "Avatars", $"skin-{skin}.png"), AvatarPixels, trims: false);
            // The studio is shared, so a figure left standing would appear in the next skin's
            // photos.
            figure.Destroy();
        }

        void Develop(string path, int pixels, bool trims)
        {
            using var photo = viewfinder.Display.Renderer.Photograph(camera);
            var frame = trims ? SquareAround(photo, margin: 0.02f) : SKRect.Create(PhotoPixels, PhotoPixels);
            using var print = Outlined(photo, frame, pixels);
            PictureFiles.Save(print, path);
        }
    }

    /// <summary>The square that the figure just fits, standing on its lower edge.</summary>
    static SKRect SquareAround(SKBitmap photo, float margin)
    {
        var (pixels, figure) = (photo.Pixels, Bounds.Empty);
        // Pixels lie row by row, so the remainder gives x and the quotient y. Any pixel that is
        // not fully transparent counts, which requires a transparent background.
        for (var i = 0; i < pixels.Length; i++)
            if (pixels[i].Alpha > 0)
                figure = figure.Including(new Vector3(i % photo.Width, i / photo.Width, 0));
        var side = MathF.Max(figure.Size.X, figure.Size.Y) * (1 + 2 * margin);
        // Centres the figure sideways and leaves the margin below its feet. A figure 400 wide and
        // 800 tall whose feet are at y 900 gets a side of 832, a top near 84.6 and a bottom near
        // 916.6.
        return SKRect.Create(figure.Center.X - side / 2, figure.Max.Y + side * (margin - 1), side, side);
    }

    /// <summary>
    /// Draws the framed part of the photo at the given size over a dark rim. The frame must be
    /// square, since one scale serves both directions; the caller disposes the returned bitmap.
    /// </summary>
    static SKBitmap Outlined(SKBitmap photo, SKRect frame, int pixels)
    {
        var print = new SKBitmap(pixels, pixels);
        using var canvas = new SKCanvas(print);
        using var image = SKImage.FromBitmap(photo);
        // SrcIn keeps the photo's transparency but replaces its colours, which turns the figure
        // into a flat silhouette of ink.
        using var inked = SKColorFilter.CreateBlendMode(new SKColor(0xff23204a), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = inked };
        var (scale, sampling) = (pixels / frame.Width, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.Clear();
        canvas.Scale(scale);
        // Applied to coordinates before the scaling, so this offset and those of the stamps are in
        // photo pixels.
        canvas.Translate(-frame.Left, -frame.Top);
        for (var stamp = 0; stamp < OutlineStamps; stamp++)
        {
            var (sin, cos) = float.SinCosPi(2f * stamp / OutlineStamps);
            // The width follows the square root of the print size, so small prints keep a visible
            // rim: an avatar gets 3.5 × √(160/384), about 2.3 pixels, not 1.5. Dividing by scale
            // converts that to photo pixels.
            var reach = OutlinePixels * MathF.Sqrt((float)pixels / PortraitPixels) / scale;
            canvas.DrawImage(image, sin * reach, cos * reach, sampling, ink);
        }
        // The photo goes on last and covers the stamps, so ink shows only around its edge.
        canvas.DrawImage(image, 0, 0, sampling);
        return print;
    }

    /// <summary>
    /// Time is handed to Animator.Play together with the state, and Yaw turns the figure about its
    /// vertical axis, in degrees.
    /// </summary>
    sealed record Stance(string State, float Time, float Yaw);
}
