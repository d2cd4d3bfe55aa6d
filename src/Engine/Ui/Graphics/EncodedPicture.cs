using System.Buffers.Binary;

namespace PebbleDash.Engine;

/// <summary>A PNG or JPEG file in memory, such as a download.</summary>
public sealed record EncodedPicture(byte[] Bytes, int Width, int Height) : Texture
{
    /// <summary>Reads the size from the header; none when the bytes are no such picture.</summary>
    public static EncodedPicture? TryRead(byte[] bytes) =>
        (PngSize(bytes) ?? JpegSize(bytes)) is (> 0 and var width, > 0 and var height)
            ? new EncodedPicture(bytes, width, height)
            : null;

    static (int, int)? PngSize(ReadOnlySpan<byte> file) =>
        file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] && file.Length >= 24
            ? (BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..]))
            : null;

    static (int, int)? JpegSize(ReadOnlySpan<byte> file)
    {
        if (file is not [0xFF, 0xD8, ..])
            return null;
        for (var at = 2; at + 9 <= file.Length && file[at] == 0xFF; at += 2 + Word(file, at + 2))
        {
            var startsFrame = file[at + 1] is >= 0xC0 and <= 0xC2;
            if (startsFrame)
                return (Word(file, at + 7), Word(file, at + 5));
        }
        return null;
    }

    static int Word(ReadOnlySpan<byte> file, int at) => BinaryPrimitives.ReadUInt16BigEndian(file[at..]);
}
