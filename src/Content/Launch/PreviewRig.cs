namespace PebbleDash.Content;

/// <summary>
/// The stage of the character preview. A runner's feet stand about a twentieth of the picture above its edge.
/// </summary>
static class PreviewRig
{
    // The game fixes where the camera stands. A small model before a long lens fills the picture without distortion.
    const float ModelScale = 0.55f;
    const float FieldOfView = 30.5f;
    const float CameraPitch = 2.9f;

    static readonly Atmosphere Light = new()
    {
        SunDirection = Vector3.Normalize(new Vector3(-0.45f, -0.6f, -0.66f)),
        Shade = Color.Hex(0xb0aee6),
    };

    public static SceneObject Build()
    {
        var rig = new SceneObject("RenderCharacher");
        rig.Add("CharacherRoot").LocalScale = new Vector3(ModelScale);

        // Runners face forward and the camera stands behind the origin, so its mount is turned round.
        var mount = rig.Add("CameraMount");
        mount.LocalEuler = new Vector3(0, 180, 0);
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Far = 10,
            Sees = Layer.UI,
            Atmosphere = Light,
        };
        mount.Add("Camera").With(camera).LocalEuler = new Vector3(CameraPitch, 0, 0);
        return rig;
    }
}
