using Silk.NET.OpenGL;

namespace PebbleDash.Desktop;

/// <summary>A point of a mask.</summary>
/// <param name="Cover">From 0 to 1: how much of a pattern's accent, or of a sprite, shows.</param>
/// <param name="Light">A factor of the colour, below 2.</param>
readonly record struct MaskPoint(float Cover, float Light = 1)
{
    public static implicit operator MaskPoint(float cover) => new(cover);
}

/// <summary>
/// Square masks as the layers of one texture, so that a single draw call can show them all. Each is worked out when it
/// is first needed.
/// </summary>
/// <param name="draw">Gives a layer's point at coordinates from 0 to 1.</param>
sealed unsafe class MaskSheet(Gpu gpu, int size, int layers, GLEnum wrap, Func<int, Vector2, MaskPoint> draw)
    : IDisposable
{
    const TextureTarget Kind = TextureTarget.Texture2DArray;

    // Keeps a floor sharp at a slant.
    const float DetailBias = -0.2f;

    uint _texture;
    int _drawn;

    /// <param name="wanted">A bit for each layer that will be read.</param>
    public void Bind(int wanted)
    {
        if (_texture == 0)
            Allocate();
        gpu.Bind(Sampler.masks, _texture, Kind);
        for (var missing = wanted & ~_drawn; missing != 0; missing &= missing - 1)
            Fill(BitOperations.TrailingZeroCount(missing));
        _drawn |= wanted;
    }

    public void Dispose() => gpu.Gl.DeleteTexture(_texture);

    static Vector2[] Halve(Vector2[] points, int side)
    {
        var half = new Vector2[points.Length / 4];
        for (var i = 0; i < half.Length * 4; i++)
            half[i / side / 2 * (side / 2) + i % side / 2] += points[i] / 4;
        return half;
    }

    void Allocate()
    {
        _texture = gpu.NewTexture(wrap, mipmapped: true, Kind);
        if (gpu.IsSoftware)
            gpu.Gl.TexParameter(Kind, TextureParameterName.TextureLodBias, DetailBias);
        for (var (level, side) = (0, (uint)size); side > 0; level++, side /= 2)
            gpu.Gl.TexImage3D(
                Kind,
                level,
                InternalFormat.Rgba8,
                side,
                side,
                (uint)layers,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                null
            );
    }

    void Fill(int layer)
    {
        var points = new Vector2[size * size];
        for (var i = 0; i < points.Length; i++)
        {
            var (cover, light) = draw(layer, new Vector2(i % size + 0.5f, i / size + 0.5f) / size);
            points[i] = new Vector2(cover, light * 128 / 255);
        }
        for (var (level, side) = (0, (uint)size); side > 0; level++, side /= 2)
        {
            ReadOnlySpan<Color32> pixels = Array.ConvertAll(points, point => (Color32)new Color(point.X, point.Y, 0));
            gpu.Gl.TexSubImage3D(Kind, level, 0, 0, layer, side, side, 1, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
            points = Halve(points, (int)side);
        }
    }
}
