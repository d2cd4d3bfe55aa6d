namespace PebbleDash.Content;

/// <summary>
/// The course is far longer than a camera sees, so the skyline travels with the camera. The cone stays in its true
/// direction and grows, until the camera is near enough for it to stand where it belongs.
/// </summary>
sealed class VolcanoSkyline(SceneObject cone, Vector3 foot) : Behaviour, IAfterFrame
{
    const float Distance = 250;
    const float BelowEye = 14;
    const float SmallestScale = 0.86f;

    public void OnAfterFrame()
    {
        if (Camera.Main?.Owner.Position is not { } eye)
            return;
        var away = (foot - eye).Flat;
        Owner.Position = eye with { Y = MathF.Min(eye.Y - BelowEye, foot.Y) };
        cone.LocalPosition = Vector3.Zero.MovedTowards(away, Distance);
        cone.LocalScale = new Vector3(float.Lerp(1, SmallestScale, Maths.Clamp01((away.Length() - Distance) / foot.Z)));
    }
}
