/*
 * Parses colours, vectors, rotations and rectangles from text; Floats splits and converts for
 * everything except ParseColor32, which reads bytes.
 */
namespace PebbleDash.Game;

// Values written as numbers with commas between them.
public static partial class DataTableExtension
{
    /// <summary>
    /// Each part must be a whole number from 0 to 255: "255,128,0,255" parses, while "256,0,0,0" or
    /// fewer than four parts throws.
    /// </summary>
    [Kept]
    public static Color32 ParseColor32(string text)
    {
        var bytes = Array.ConvertAll(text.Split(','), byte.Parse);
        return new Color32(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    [Kept]
    public static Color ParseColor(string text) => Color.FromVector(ParseVector4(text));

    [Kept]
    public static Quaternion ParseQuaternion(string text) => ParseVector4(text).AsQuaternion();

    [Kept]
    public static Rect ParseRect(string text)
    {
        var v = ParseVector4(text);
        return new Rect(v.X, v.Y, v.Z, v.W);
    }

    [Kept]
    public static Vector2 ParseVector2(string text) => new(Floats(text));

    [Kept]
    public static Vector3 ParseVector3(string text) => new(Floats(text));

    public static Vector4 ParseVector4(string text) => new(Floats(text));

    /// <summary>
    /// Empty text still yields one empty part, which float.Parse rejects with an exception.
    /// </summary>
    static float[] Floats(string text) => Array.ConvertAll(text.Split(','), float.Parse);
}
