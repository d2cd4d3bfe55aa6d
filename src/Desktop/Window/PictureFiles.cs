using SkiaSharp;
using Svg.Skia;

namespace PebbleDash.Desktop;

/// <summary>Decodes the files behind <see cref="Picture"/>s. Callers keep what they get: decoding is slow.</summary>
public static class PictureFiles
{
    public static bool IsVector(Picture picture) => picture.Path.EndsWith(".svg", StringComparison.Ordinal);

    /// <summary>Gives nothing, and logs why, when the file is missing or is no picture.</summary>
    /// <param name="longerSide">The pixels that an SVG is drawn at. Other pictures keep their own size.</param>
    public static SKImage? Load(Picture picture, int longerSide = 256)
    {
        try
        {
            var bytes = Assets.ReadBytes(picture.Path);
            return (
                    IsVector(picture)
                        ? Rasterise(bytes, longerSide)
                        : SKImage.FromEncodedData(bytes)?.ToRasterImage(true)
                ) ?? throw new IOException("It is no picture.");
        }
        catch (IOException error)
        {
            Log.Error($"Can not load picture '{picture.Path}': {error.Message}");
            return null;
        }
    }

    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.Copy(SKColorType.Rgba8888);
        using var file = File.Create(path);
        pixels.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    static SKImage? Rasterise(byte[] bytes, int longerSide)
    {
        using var svg = new SKSvg();
        if (svg.Load(new MemoryStream(bytes)) is not { } drawing)
            return null;
        var size = drawing.CullRect.Size;
        var scale = longerSide / MathF.Max(size.Width, size.Height);
        var (width, height) = ((int)MathF.Ceiling(size.Width * scale), (int)MathF.Ceiling(size.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }
}
