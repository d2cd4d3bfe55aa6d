namespace PebbleDash.Content;

/// <summary>Point lights, tagged so that a level can switch them off on a small device.</summary>
public static class Lamps
{
    const float Range = 9;

    public static SceneObject Light(Color color, Vector3 at, float range = Range) =>
        new SceneObject("Light") { Tag = Level.PointLightTag, LocalPosition = at }.With(new PointLight(color, range));
}
