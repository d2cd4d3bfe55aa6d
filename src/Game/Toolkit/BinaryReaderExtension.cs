/*
 * Builds colours, dates, rotations, rectangles and vectors from a reader's primitive values, with
 * the larger vectors made from the smaller ones.
 */
namespace PebbleDash.Game;

/// <summary>Reads compound values from a binary row.</summary>
public static class BinaryReaderExtension
{
    extension(BinaryReader reader)
    {
        // Arguments are evaluated from left to right, so their order here is the byte order of the
        // row.
        [Kept]
        public Color32 ReadColor32() => new(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte());

        [Kept]
        public Color ReadColor() => Color.FromVector(reader.ReadVector4());

        // The eight bytes are a tick count, and the result carries no time zone.
        [Kept]
        public DateTime ReadDateTime() => new(reader.ReadInt64());

        [Kept]
        public Quaternion ReadQuaternion() => reader.ReadVector4().AsQuaternion();

        [Kept]
        public Rect ReadRect() => new(reader.ReadVector2(), reader.ReadVector2());

        public Vector2 ReadVector2() => new(reader.ReadSingle(), reader.ReadSingle());

        public Vector3 ReadVector3() => new(reader.ReadVector2(), reader.ReadSingle());

        public Vector4 ReadVector4() => new(reader.ReadVector3(), reader.ReadSingle());
    }
}
