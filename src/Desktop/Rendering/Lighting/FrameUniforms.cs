/*
 * Packs a view's camera, sun, sky, fog and lamps into one block of plain values for the shaders.
 * The constructor fills it from state worked out earlier, so the shadow must be aimed and the
 * lamps chosen first. Field order is the memory layout, so it must change together with the
 * shader's block.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PebbleDash.Desktop;

/// <summary>The block "Frame" of frame.glsl, which says what the spare places hold.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct FrameUniforms
{
    public readonly Matrix4x4 ViewProjection;
    public readonly Matrix4x4 WorldToShadow;
    public readonly Vector4 Eye;
    public readonly Vector4 ViewRight;
    public readonly Vector4 ViewUp;
    public readonly Vector4 ViewForward;
    public readonly Vector4 Subject;
    public readonly Vector4 ToSun;
    public readonly Vector4 ToSunDisc;
    public readonly Vector4 Sunlight;
    public readonly Vector4 Shade;
    public readonly Vector4 Zenith;
    public readonly Vector4 Horizon;
    public readonly Vector4 Nadir;
    public readonly PerLamp LampPlace;
    public readonly PerLamp LampLight;

    public FrameUniforms(View view, SunShadow shadow, Lamps lamps, bool alphaIsGlow)
    {
        var air = view.Atmosphere;
        (ViewProjection, WorldToShadow) = (view.ViewProjection, shadow.WorldToMap);
        Eye = new Vector4(view.Eye, alphaIsGlow ? 0 : 1);
        ViewRight = new Vector4(view.Right * view.Opening.X, 0);
        ViewUp = new Vector4(view.Up * view.Opening.Y, 0);
        ViewForward = new Vector4(view.Forward, 0);
        Subject = view.Sightline.Uniform;
        ToSun = new Vector4(-air.SunDirection.Normalized(), shadow.TexelMetres);
        ToSunDisc = new Vector4(air.ToSunDisc, air.StarsOnlyAbove ? 0 : 1);
        Sunlight = air.Sunlight.WithAlpha(shadow.TexelShare).ToVector();
        Shade = air.Shade.ToVector();
        Zenith = air.Zenith.WithAlpha(air.Stars).ToVector();
        Horizon = air.Horizon.WithAlpha(air.FogStart).ToVector();
        // W is the reciprocal of the fog's depth: from 20 to 70 it is 1 / 50 = 0.02. The floor of
        // 1 prevents division by zero when start and end meet.
        Nadir = air.Nadir.WithAlpha(1 / MathF.Max(air.FogEnd - air.FogStart, 1)).ToVector();
        // Seen from the eye, which spares every pixel a subtraction for each lamp.
        for (var i = 0; i < Lamps.Most; i++)
        {
            (LampPlace[i], LampLight[i]) = lamps.Describe(i);
            // The zero leaves W, the inverse squared range, untouched.
            LampPlace[i] -= new Vector4(view.Eye, 0);
        }
    }

    /// <summary>
    /// Repeats the single field in place, so the lamps lie inside the struct and not behind a
    /// reference.
    /// </summary>
    [InlineArray(Lamps.Most)]
    public struct PerLamp
    {
        Vector4 _first;
    }
}
