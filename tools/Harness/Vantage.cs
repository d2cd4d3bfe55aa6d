namespace PebbleDash.Tools;

/// <summary>A view of a level from outside the game's own camera, without the interface.</summary>
public static class Vantage
{
    const float ShadowDistance = 70;

    /// <summary>Takes the screen over for the rest of the run.</summary>
    public static Camera Look(Vector3 from, Vector3 at)
    {
        foreach (var canvas in Scenes.Objects.Where(o => o.TryGet<Canvas>() != null).ToList())
            canvas.Active = false;
        var camera = Camera.Main!;
        camera.Owner.SetParent(Scenes.Active.Root);
        (camera.Owner.Position, camera.Owner.Rotation) = (from, Quaternion.LookAlong(at - from));
        (camera.ShadowDistance, camera.Subject) = (ShadowDistance, null);
        return camera;
    }
}
