namespace PebbleDash.Content;

/// <summary>Places for things that follow each other along a site.</summary>
public static class Row
{
    /// <summary>The middle of the top of one of a row of floors, each a gap and a rise from the one before.</summary>
    public static Vector3 Place(int index, float length, float gap, float rise = 0, float x = 0) =>
        new(x, (index + 1) * rise, (index + 1) * (length + gap) - length / 2);

    /// <summary>The place of one of several things that are spread evenly between the ends of a floor.</summary>
    public static Vector3 Spread(int index, int count, float length) => new(0, 0, length * (index + 1) / (count + 1));

    /// <summary>The middle of one of so many equal parts of a length, measured from the middle of the whole.</summary>
    public static float Centered(int index, int count, float length) => length * ((index + 0.5f) / count - 0.5f);

    /// <summary>1, -1, 1, ...</summary>
    public static int Alternate(int index) => index % 2 == 0 ? 1 : -1;
}
