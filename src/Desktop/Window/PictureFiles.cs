using SkiaSharp;
using Svg.Skia;

namespace PebbleDash.Desktop;

/// <summary>Decodes the files behind <see cref="Picture"/>s. Callers keep what they get: decoding is slow.</summary>
public static class PictureFiles
{
    public static bool IsVector(Picture picture) => picture.Path.EndsWith(".svg", StringComparison.Ordinal);

    /// <inheritdoc cref="Open"/>
    /// <param name="longerSide">The pixels that an SVG is drawn at. Other pictures keep their own size.</param>
    public static SKImage? Load(Picture picture, int longerSide = 256)
    {
        using var source = Open(picture);
        return source?.Rasterise(source.IsVector ? longerSide : (int)source.LongerSide);
    }

    /// <summary>Gives nothing, and logs why, when the file is missing or is no picture.</summary>
    public static PictureSource? Open(Picture picture)
    {
        try
        {
            var bytes = Assets.ReadBytes(picture.Path);
            return (IsVector(picture) ? ReadDrawing(bytes) : ReadPixels(bytes))
                ?? throw new IOException("It is no picture.");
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

    static PictureSource? ReadDrawing(byte[] bytes)
    {
        var svg = new SKSvg();
        return svg.Load(new MemoryStream(bytes)) == null ? null : new PictureSource(svg);
    }

    static PictureSource? ReadPixels(byte[] bytes) =>
        SKImage.FromEncodedData(bytes) is { } encoded ? new PictureSource(encoded) : null;
}
