namespace PebbleDash.Content;

/// <summary>Point lights, tagged so that a level can switch them off on a small device.</summary>
public static class Lamps
{
    public const float Range = 9;

    public static SceneObject Light(Color color, float range) =>
        new SceneObject("Light") { Tag = Level.PointLightTag }.With(new PointLight(color, range));
}
