/*
 * Photographs one gallery scene three times: by day, by day with shadows off, and at night. Take
 * builds the scene and camera once, then changes settings, lights and viewpoint between pictures,
 * so the order of its steps decides what each one shows.
 */
namespace PebbleDash.Tools;

/// <summary>The renderer's features in a gallery, by day and by night.</summary>
static class EngineShots
{
    static readonly Atmosphere Night = new()
    {
        SunDirection = new Vector3(0.35f, -0.4f, -0.8f),
        Sunlight = Color.Hex(0x9aa6e6),
        Shade = Color.Hex(0x4c4890),
        Zenith = Color.Hex(0x120f38),
        Horizon = Color.Hex(0x4b3585),
        Nadir = Color.Hex(0x17143f),
        Stars = 1,
    };

    public static void Take(Studio studio)
    {
        var driver = studio.StartEmpty();
        var scene = Scenes.Active;
        Gallery.AddTo(scene);
        var eye = scene.Add("Camera").With(new Camera(), new CustomBloomEffect());

        Look(eye, new Vector3(0, 9, -10), default);
        driver.Wait(1.5f);
        studio.Snap("day");
        // This switch belongs to no scene, so it goes back to true straight after the picture;
        // otherwise the night view would lack shadows too.
        Quality.Shadows = false;
        studio.Snap("without-shadows");
        Quality.Shadows = true;

        scene.Atmosphere = Night;
        foreach (var (x, color) in new[] { (-5, 0xffa040), (5, 0x40c8ff) })
            scene.Add("Lamp", new Vector3(x, 2, -2)).With(new PointLight(Color.Hex(color), 8));
        Look(eye, new Vector3(0, 4, -12), Vector3.Up * 3);
        studio.Snap("night");
    }

    static void Look(SceneObject eye, Vector3 from, Vector3 at) =>
        (eye.Position, eye.Rotation) = (from, Quaternion.LookAlong(at - from));
}
