using System.Buffers.Binary;
using SkiaSharp;

namespace PebbleDash.Tests;

/// <summary>Turns the dump of a virtual screen, which Xvfb keeps as an XWD file, into a PNG for a person.</summary>
static class ScreenPicture
{
    const int HeaderSizeField = 0;
    const int WidthField = 16;
    const int HeightField = 20;
    const int LineField = 48;
    const int ColourCountField = 76;
    const int ColourEntryBytes = 12;

    public static void Save(byte[] dump, string path)
    {
        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
        var (width, height, line) = (Field(WidthField), Field(HeightField), Field(LineField));
        var pixels = Field(HeaderSizeField) + Field(ColourCountField) * ColourEntryBytes;

        // The server writes its own byte order, which on these machines puts blue first.
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        for (var row = 0; row < height; row++)
            dump.AsSpan(pixels + row * line, width * 4).CopyTo(bitmap.GetPixelSpan()[(row * bitmap.RowBytes)..]);
        PictureFiles.Save(bitmap, path);
    }
}
