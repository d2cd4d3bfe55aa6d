namespace PebbleDash.Tools;

/// <summary>Aims a camera as a photographer would.</summary>
static class CameraFraming
{
    /// <summary>
    /// Looks along +z and a little down at a point, so that the picture is so many metres high there.
    /// </summary>
    public static void Frame(this Camera camera, Vector3 target, float metres, float pitch, float fieldOfView = 24)
    {
        camera.FieldOfView = fieldOfView;
        camera.Owner.LocalEuler = new(pitch, 0, 0);
        camera.Owner.Position = target - camera.Owner.Forward * (metres / 2 / float.TanPi(fieldOfView / 360));
    }
}
