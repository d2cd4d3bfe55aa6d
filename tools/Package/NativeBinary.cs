/*
 * Tells the format and processors of a binary from its bytes, without loading it as code. Read
 * chooses the format by the magic number and has Portable, Elf or MachO translate the machine
 * number; each Mach-O image is also searched for a signature. Packager.Check compares the result
 * with the system that it builds for.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace PebbleDash.Tools;

public enum BinaryFormat
{
    /// <summary>
    /// A file under 64 bytes, or one in which no known image is found.
    /// </summary>
    Unknown,
    Portable,
    MachO,
    Elf,
}

/// <summary>
/// What the header of a program or library says of the system and processors that it is built for; a processor
/// that the packages never meet is null.
/// </summary>
public sealed record NativeBinary(
    BinaryFormat Format,
    IReadOnlyList<Architecture?> Architectures,
    IReadOnlyList<Architecture?> Signed
)
{
    const uint MachO64 = 0xFEEDFACF;
    /// <summary>
    /// This and the fields after it are big-endian. Entries of 20 bytes start at byte 8, each with
    /// its image's offset 8 bytes in, so the first offset is read at 16 and the second at 36.
    /// </summary>
    const uint Universal = 0xCAFEBABE;
    const int MachOX64 = 0x01000007;
    const int MachOArm64 = 0x0100000C;
    const uint CodeSignatureCommand = 0x1D;
    const ushort PortableX64 = 0x8664;
    const ushort PortableArm64 = 0xAA64;
    const ushort ElfX64 = 62;
    const ushort ElfArm64 = 183;

    public static NativeBinary Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // The fixed positions read below all lie within 64 bytes; the furthest, at 0x3C, takes the
        // last four of them.
        if (bytes.Length < 64)
            return new(BinaryFormat.Unknown, [], []);
        if (bytes is [(byte)'M', (byte)'Z', ..])
        {
            // The number at 0x3C is the offset of the PE signature, whose 4 bytes come before the
            // machine number. A header at 0x80 therefore has its machine number at 0x84.
            var header = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(0x3C));
            var machine = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(header + 4));
            return new(BinaryFormat.Portable, [Portable(machine)], []);
        }
        if (bytes is [0x7F, (byte)'E', (byte)'L', (byte)'F', ..])
            return new(BinaryFormat.Elf, [Elf(BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(18)))], []);

        // A universal file holds one image for each processor, each found by its offset.
        List<(Architecture?, bool)> images =
            BinaryPrimitives.ReadUInt32LittleEndian(bytes) == MachO64 ? [Image(bytes)]
            : BinaryPrimitives.ReadUInt32BigEndian(bytes) == Universal
                ?
                [
                    .. Enumerable
                        .Range(0, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(4)))
                        .Select(slice =>
                            Image(bytes.AsSpan(BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16 + slice * 20))))
                        ),
                ]
            : [];
        // Signed is a subset of the architectures: a universal file with two images, one of them
        // signed, lists two architectures and one signed.
        return images is []
            ? new(BinaryFormat.Unknown, [], [])
            : new(
                BinaryFormat.MachO,
                [.. images.Select(image => image.Item1)],
                [.. images.Where(image => image.Item2).Select(image => image.Item1)]
            );
    }

    static (Architecture?, bool IsSigned) Image(ReadOnlySpan<byte> image) =>
        (MachO(BinaryPrimitives.ReadInt32LittleEndian(image[4..])), IsMachOSigned(image));

    // Apple's processors load no program or library that lacks a signature, if only one made without a certificate.
    static bool IsMachOSigned(ReadOnlySpan<byte> image)
    {
        // The 64-bit header is 32 bytes long, with the number of load commands at 16 and the
        // commands right behind it. Only the presence of a signature command is tested, not
        // whether the signature is valid.
        var (count, offset) = (BinaryPrimitives.ReadInt32LittleEndian(image[16..]), 32);
        // A command begins with its kind and then its own size, which leads to the next: one of 72
        // bytes at 32 is followed by one at 104.
        for (
            var command = 0;
            command < count;
            command++, offset += BinaryPrimitives.ReadInt32LittleEndian(image[(offset + 4)..])
        )
            if (BinaryPrimitives.ReadUInt32LittleEndian(image[offset..]) == CodeSignatureCommand)
                return true;
        return false;
    }

    static Architecture? Portable(ushort machine) =>
        machine switch
        {
            PortableX64 => Architecture.X64,
            PortableArm64 => Architecture.Arm64,
            _ => null,
        };

    static Architecture? Elf(ushort machine) =>
        machine switch
        {
            ElfX64 => Architecture.X64,
            ElfArm64 => Architecture.Arm64,
            _ => null,
        };

    static Architecture? MachO(int processor) =>
        processor switch
        {
            MachOX64 => Architecture.X64,
            MachOArm64 => Architecture.Arm64,
            _ => null,
        };
}
