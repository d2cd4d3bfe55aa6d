namespace PebbleDash.Content;

/// <summary>The vault around one stage. Its ends are mitred, so that it meets its neighbours at any angle.</summary>
/// <param name="Frame">On the sludge under the stage's start, facing its end.</param>
/// <param name="Mitres">How much shorter it is at its start and at its end, for each metre to the right.</param>
sealed record Hall(Spot Frame, float Length, (float Start, float End) Mitres, Vault Vault, SewerTheme Theme)
{
    public int Bays => Math.Max(1, (int)MathF.Round(Length / (9.5f * Vault.Scale)));

    /// <summary>A point in its frame, at a share of the way through.</summary>
    public Vector3 Point(float x, float y, float share) =>
        new(x, y, float.Lerp(x * Mitres.Start, Length - x * Mitres.End, share));

    public Vector3 Point(Vector2 section, float share) => Point(section.X, section.Y, share);

    /// <summary>The place on the sludge at a share of the way through.</summary>
    public Spot At(float x, float share) => Frame with { Origin = Frame.ToWorld(x, 0, Point(x, 0, share).Z) };

    /// <summary>The foot of the left (-1) or right (1) wall, with z pointing into it.</summary>
    public Spot Wall(int side, float share) => At(side * Vault.HalfWidth, share) with { Yaw = Frame.Yaw + side * 90 };
}
