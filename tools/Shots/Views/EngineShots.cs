namespace PebbleDash.Tools;

/// <summary>The renderer's features on a sample course, by day and by night.</summary>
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
        SampleCourse.AddTo(scene);
        var eye = scene.Add("Camera").With(new Camera(), new CustomBloomEffect());

        Look(eye, new Vector3(0, 3.6f, -5.5f), new Vector3(0, 1.3f, 1));
        driver.Wait(1.5f);
        studio.Snap("day");
        Quality.Shadows = false;
        studio.Snap("without-shadows");
        Quality.Shadows = true;

        Look(eye, SampleCourse.Gallery + new Vector3(0, 9, -10), SampleCourse.Gallery);
        studio.Snap("gallery");

        scene.Atmosphere = Night;
        foreach (var (x, color) in new[] { (-5, 0xffa040), (5, 0x40c8ff) })
            scene.Add("Lamp", SampleCourse.Gallery + new Vector3(x, 2, -2)).With(new PointLight(Color.Hex(color), 8));
        Look(eye, SampleCourse.Gallery + new Vector3(0, 4, -12), SampleCourse.Gallery + Vector3.Up * 3);
        studio.Snap("night");
    }

    static void Look(SceneObject eye, Vector3 from, Vector3 at) =>
        (eye.Position, eye.Rotation) = (from, Quaternion.LookAlong(at - from));
}
