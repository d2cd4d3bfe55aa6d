using SkiaSharp;

namespace PebbleDash.Desktop;

/// <summary>The Skia images behind the engine's textures. A picture is rasterised once for each step of size.</summary>
sealed class TextureImages(GRContext gpu, Func<RenderTexture, uint> showRenderTexture) : IDisposable
{
    const int FramesKept = 3600;

    /// <summary>A photograph is large and quickly decoded again, where a drawing is small and slow to rasterise.</summary>
    const int FramesKeptOfPhotographs = 120;

    const int LargestIcon = 512;
    const float StepsPerDoubling = 6;

    /// <summary>Only backdrops are drawn larger, and they are stretched rather than kept at four bytes a pixel.</summary>
    const float LongestSide = 1024;
    const uint Texture2D = 0x0DE1;
    const uint Rgba8 = 0x8058;

    readonly FrameCache<Picture, PictureSource?> _sources = new(FramesKept, PictureFiles.Open);
    readonly FrameCache<(PictureSource Source, int Side), SKImage> _rasters = new(
        FramesKept,
        key => Upload(gpu, key.Source.Rasterise(key.Side))
    );
    readonly FrameCache<(PictureSource Source, int Side), SKImage> _photographs = new(
        FramesKeptOfPhotographs,
        key => Upload(gpu, key.Source.Rasterise(key.Side))
    );
    readonly FrameCache<EncodedPicture, SKImage?> _decoded = new(
        FramesKept,
        file => SKImage.FromEncodedData(file.Bytes)
    );
    readonly FrameCache<(RenderTexture Texture, uint Name), SKImage?> _borrowed = new(
        framesKept: 1,
        key => Borrow(gpu, key.Texture, key.Name)
    );

    /// <summary>A picture's own size; none when it cannot be loaded.</summary>
    public Vector2? SizeOf(Picture picture) => _sources[picture]?.Size;

    /// <param name="pixels">How large it will be shown.</param>
    public SKImage? Get(Texture? texture, Vector2 pixels) =>
        texture switch
        {
            Picture picture when _sources[picture] is { } source => Raster(source, SideFor(source, pixels)),
            EncodedPicture file => _decoded[file],
            RenderTexture target when showRenderTexture(target) is > 0 and var name => _borrowed[(target, name)],
            _ => null,
        };

    public void EndFrame()
    {
        _sources.EndFrame();
        _rasters.EndFrame();
        _photographs.EndFrame();
        _decoded.EndFrame();
        _borrowed.EndFrame();
    }

    public void Dispose()
    {
        _sources.Dispose();
        _rasters.Dispose();
        _photographs.Dispose();
        _decoded.Dispose();
        _borrowed.Dispose();
    }

    static int SideFor(PictureSource source, Vector2 pixels)
    {
        var zoom = pixels / source.Size;
        var wanted = Math.Clamp(source.LongerSide * MathF.Max(zoom.X, zoom.Y), 8, LongestSide);
        var side = MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * StepsPerDoubling) / StepsPerDoubling);
        return (int)MathF.Round(source.IsVector ? side : MathF.Min(side, source.LongerSide));
    }

    /// <summary>Drawn as they are, the pixels would be kept twice: by the image, and in Skia's cache of textures.</summary>
    static SKImage Upload(GRContext gpu, SKImage pixels)
    {
        using (pixels)
            return pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false);
    }

    static SKImage? Borrow(GRContext gpu, RenderTexture texture, uint name)
    {
        using var backend = new GRBackendTexture(
            texture.Width,
            texture.Height,
            false,
            new GRGlTextureInfo(Texture2D, name, Rgba8)
        );
        return SKImage.FromTexture(gpu, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    SKImage Raster(PictureSource source, int side) =>
        (!source.IsVector && side > LargestIcon ? _photographs : _rasters)[(source, side)];
}
