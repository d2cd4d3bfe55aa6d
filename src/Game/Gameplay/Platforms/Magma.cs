/*
 * Scrolls the main texture of the renderer's second material along X by a running offset; at 0.02
 * repeats a second, one repeat takes 50 seconds.
 */
namespace PebbleDash.Game;

/// <summary>Makes the second material of its renderer flow.</summary>
public sealed class Magma : Behaviour
{
    const float RepeatsPerSecond = 0.02f;

    Material _flow = null!;
    Vector2 _offset;

    protected override void OnFirstFrame() => _flow = Owner.Get<MeshRenderer>().OwnMaterial(1);

    protected override void OnFrame()
    {
        _offset.X += RepeatsPerSecond * Clock.Delta;
        _flow.SetTextureOffset(Material.MainTexture, _offset);
    }
}
