namespace PebbleDash.Engine;

/// <summary>Looks along its object's forward, and draws to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public static LiveSet<Camera> All { get; } = new();

    /// <summary>The live camera that draws to the screen, if there is one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All.Items)
                if (camera.Target == null)
                    return camera;
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.2f;

    public float Far { get; set; } = 400;

    /// <summary>How far ahead the sun casts shadows. The farther, the blurrier they are.</summary>
    public float ShadowDistance { get; set; } = 34;

    public LayerMask Sees { get; set; } = LayerMask.All.Without(Layer.UI);

    /// <summary>A runner to keep in sight: whatever comes before it, or close to the lens, turns see-through.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>A texture is cleared to nothing and gets neither sky nor shadows.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Takes the place of the active scene's atmosphere.</summary>
    public Atmosphere? Atmosphere { get; set; }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
