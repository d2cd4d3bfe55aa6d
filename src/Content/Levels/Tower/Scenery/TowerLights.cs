namespace PebbleDash.Content;

/// <summary>The pale searchlights that sweep the sky and the sea. They only show: the ones that kill are red.</summary>
static class TowerLights
{
    static readonly Color Glare = Color.Hex(0xfff6d0);

    /// <summary>Turns round and round at the top of the tower.</summary>
    public static Prop Beacon { get; } =
        new(m => m.Radially(2, () => DrawBeam(m, pitch: 3, length: 90, lens: 1.6f)))
        {
            Material = Material.Transparent,
            Motion = new() { Spin = 22 },
            DrawDistance = 250,
        };

    public static Prop Skyward { get; } = Sweeping(pitch: -20);

    public static Prop Downward { get; } = Sweeping(pitch: 24);

    static Prop Sweeping(float pitch) =>
        new(m => DrawBeam(m, pitch, length: 40, lens: 0.6f))
        {
            Material = Material.Transparent,
            Motion = new()
            {
                Sway = 38,
                SwayAxis = Vector3.Up,
                Period = 9,
            },
            DrawDistance = 200,
        };

    static void DrawBeam(MeshBuilder m, float pitch, float length, float lens)
    {
        // A fade runs downwards, so the beam is made hanging and turned afterwards.
        var hanging = MeshBuilder.Make(beam =>
            beam.Lathe(new Paint(Glare.WithAlpha(0.6f)) { Glow = 1 }, (lens + length * 0.06f, -length), (lens, 0))
                .Sides(12)
                .Fade(Glare.WithAlpha(0))
        );
        m.Append(hanging).Turned(pitch - 90, 0, 0);
    }
}
