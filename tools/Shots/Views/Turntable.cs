namespace PebbleDash.Tools;

/// <summary>An empty sunlit floor on which characters and things are looked at.</summary>
sealed class Turntable
{
    static readonly Mesh Lawn = MeshBuilder.Make(m =>
        m.Quad(new Paint(0x86d95e).Patterned(Pattern.Checker, 0x7acd55, 2), 200, 200)
    );

    public Turntable(Studio studio)
    {
        Driver = studio.StartEmpty();
        Scenes.Keep(Root);
        Floor = Root.Add("Floor").With(new MeshRenderer(Lawn) { CastsShadow = false });
        Camera = Root.Add("Camera").Attach(new Camera());
    }

    public Driver Driver { get; }

    public SceneObject Root { get; } = new("Turntable");

    public Camera Camera { get; }

    public SceneObject Floor { get; }

    /// <summary>
    /// Sets a thing down under a parent of its own, which is returned. At a yaw of 180 it faces the camera.
    /// </summary>
    public SceneObject Place(SceneObject thing, Vector3 at, float yaw = 180)
    {
        var place = Root.Add("Place", at);
        place.LocalEuler = new(0, yaw, 0);
        place.Add(thing);
        return place;
    }
}
