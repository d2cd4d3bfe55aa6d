/*
 * Draws one SVG at several sizes and wraps the PNGs in the icon containers of Windows and macOS,
 * wholly in memory. Windows and Mac both get their images from Png before they write anything,
 * because the offsets and lengths in the containers depend on the finished images.
 */
using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace PebbleDash.Tools;

/// <summary>The window's icon, drawn at the sizes that Windows and macOS show a program's icon at.</summary>
static class IconFiles
{
    const string Icon = "Assets/GameMain/Pictures/Icons/window.svg";
    static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 256];

    // Each type holds a PNG of one size; the second name of a size is its double for dense screens.
    static readonly (string Type, int Size)[] MacTypes =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("ic11", 32),
        ("ic12", 64),
        ("ic07", 128),
        ("ic08", 256),
        ("ic13", 256),
        ("ic09", 512),
        ("ic14", 512),
        ("ic10", 1024),
    ];

    /// <summary>An .ico file whose images are PNG, as Windows reads them since Vista.</summary>
    public static byte[] Windows()
    {
        var images = WindowsSizes.Select(Png).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        // The header takes 6 bytes and each directory entry 16, so with six sizes the first image
        // starts at 6 + 96 = 102. Each later image starts where the one before it ends.
        var offset = 6 + 16 * images.Count;
        foreach (var (size, image) in WindowsSizes.Zip(images))
        {
            // Width and height are single bytes, which cannot hold 256; the format reads 0 as 256,
            // and the smaller sizes pass through the remainder unchanged.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }
        // The images must follow in the order of the directory, since its offsets were added up in
        // that order.
        images.ForEach(writer.Write);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>An .icns file, whose lengths are big-endian.</summary>
    public static byte[] Mac()
    {
        var entries = MacTypes.Select(type => (type.Type, Image: Png(type.Size))).ToList();
        var file = new byte[8 + entries.Sum(entry => 8 + entry.Image.Length)];
        Header("icns", file.Length, file);
        var offset = 8;
        foreach (var (type, image) in entries)
        {
            // An entry's length counts its own 8-byte header, so an image of 100 bytes is
            // announced as 108.
            Header(type, 8 + image.Length, file.AsSpan(offset));
            image.CopyTo(file, offset + 8);
            offset += 8 + image.Length;
        }
        return file;

        static void Header(string type, int length, Span<byte> into)
        {
            for (var i = 0; i < 4; i++)
                into[i] = (byte)type[i];
            BinaryPrimitives.WriteInt32BigEndian(into[4..], length);
        }
    }

    static byte[] Png(int size)
    {
        using var drawing = new SKSvg();
        var picture =
            drawing.Load(Path.Combine(WorkingCopy.Folder, Icon))
            ?? throw new HarnessException($"The icon {Icon} does not load.");
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var bounds = picture.CullRect;
        // The longer side decides the scale, so the drawing keeps its proportions and a picture
        // that is not square leaves part of the surface transparent. A side of 64 drawn at size 16
        // is scaled by 0.25.
        var scale = size / MathF.Max(bounds.Width, bounds.Height);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
