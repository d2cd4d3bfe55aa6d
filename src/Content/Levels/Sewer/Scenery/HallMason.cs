using static PebbleDash.Content.Plumbing;

namespace PebbleDash.Content;

/// <summary>Lays the brickwork of a <see cref="Hall"/>, with its ribs, quays and mains.</summary>
sealed class HallMason(Hall hall)
{
    const float QuayWidth = 2;
    const float QuayHeight = 0.9f;

    const float BrickSize = 3.4f;
    const float RibDepth = 0.8f;
    const float RibWidth = 1.4f;
    const float RibCourse = 1.3f;

    readonly MeshBuilder _mesh = new();

    /// <param name="before">The vault that it opens from; none for a dead end.</param>
    /// <param name="after">The vault that it opens into.</param>
    /// <returns>What its shell hides, to be linked to the hall after it.</returns>
    public OccludingHall Build(Vault? before, Vault? after)
    {
        // Courses of brick follow a mesh's x axis on walls and ceilings alike, so the hall is laid along it.
        using (_mesh.At(0, 0, 0, yaw: 90))
        {
            // What stands out from the shell comes first, so that the shell behind it is not shaded only to be hidden.
            for (var bay = 0; bay <= hall.Bays; bay++)
                AddRib((float)bay / hall.Bays);
            foreach (var side in Maths.Signs)
                AddSide(side);
            AddShell();
            AddEndWall(before, share: 0);
            AddEndWall(after, share: 1);
        }
        var walls = new SceneObject("Hall") { LocalEuler = new(0, -90, 0) };
        hall.Frame.Put(
            walls.With(new MeshRenderer(_mesh.Build()) { CastsShadow = false, DrawDistance = SewerTheme.Sight }),
            0,
            0,
            0
        );
        // What lies beyond the walls, in the halls round a bend, is not drawn. The sludge hides what is below.
        var shell = new OccludingHall(hall.Vault.Outline(), hall.Length, hall.Mitres);
        hall.Frame.Put(new SceneObject("Shell").With(shell), 0, 0, 0);
        return shell;
    }

    void AddShell()
    {
        var outline = hall.Vault.Outline();
        for (var i = 1; i < outline.Length; i++)
            Along(BrickAt(outline[i - 1].Y, outline[i].Y), outline[i - 1], outline[i])
                .Fade(BrickColor(MathF.Min(outline[i - 1].Y, outline[i].Y)));
    }

    /// <summary>Closes the hall around a narrower neighbour.</summary>
    void AddEndWall(Vault? neighbour, float share)
    {
        if (neighbour?.HalfWidth >= hall.Vault.HalfWidth)
            return;
        var outer = hall.Vault.Outline();
        var inner = neighbour?.Outline() ?? [.. outer.Select(_ => new Vector2(0, -0.5f))];
        for (var i = 1; i < outer.Length; i++)
            Facet(
                    BrickAt(hall.Vault.Spring, 0),
                    hall.Point(outer[i - 1], share),
                    hall.Point(outer[i], share),
                    hall.Point(inner[i - 1], share),
                    hall.Point(inner[i], share)
                )
                .TwoSided();
    }

    /// <summary>An arch of dressed stone.</summary>
    void AddRib(float share)
    {
        var vault = hall.Vault;
        var (outer, inner) = (vault.Outline(-0.3f), vault.Outline(RibDepth * vault.Scale));
        var half = Vector3.Forward * RibWidth * vault.Scale / 2;
        for (var i = 1; i < outer.Length; i++)
        {
            var stone = Brick(Color.Lerp(hall.Theme.Trim, hall.Theme.Atmosphere.Zenith, i % 2 * 0.12f), RibCourse * 4);
            var (a, b) = (hall.Point(outer[i - 1], share), hall.Point(outer[i], share));
            var (c, d) = (hall.Point(inner[i - 1], share), hall.Point(inner[i], share));
            Facet(stone, a - half, b - half, c - half, d - half);
            Facet(stone, c - half, d - half, c + half, d + half);
            Facet(stone, c + half, d + half, a + half, b + half);
        }
    }

    void AddSide(int side)
    {
        var (wall, scale) = (hall.Vault.HalfWidth, hall.Vault.Scale);
        var (kerb, cornice) = (wall - QuayWidth * scale, hall.Vault.Spring);
        var flags = new Paint(hall.Theme.Trim.Darker(0.3f)).Patterned(Pattern.Tiles, hall.Theme.Trim.Darker(0.5f), 3);
        Strip(flags, new(wall, QuayHeight), new(kerb, QuayHeight));
        Strip(flags.Color, new(kerb, QuayHeight), new(kerb, -0.1f)).Fade(Slime);
        Strip(Ooze with { Pattern = Pattern.None, Glow = 0.7f }, new(kerb, 0.12f), new(kerb - 0.35f, 0.06f));
        _mesh.Conduit(
            side < 0 ? Copper : Enamel,
            Point(wall - 1.5f * scale, cornice + 3.2f * scale, 0),
            Point(wall - 1.5f * scale, cornice + 3.2f * scale, 1),
            0.55f * scale,
            hall.Bays * 2
        );
        _mesh
            .Rod(
                Brass,
                Point(wall - 0.5f, cornice + 1.7f * scale, 0),
                Point(wall - 0.5f, cornice + 1.7f * scale, 1),
                0.22f * scale
            )
            .Sides(6);

        Vector3 Point(float x, float y, float share) => hall.Point(side * x, y, share);

        Piece Strip(Paint paint, Vector2 outside, Vector2 inside) =>
            side > 0
                ? Along(paint, outside, inside)
                : Along(paint, inside with { X = -inside.X }, outside with { X = -outside.X });
    }

    Piece Along(Paint paint, Vector2 from, Vector2 to) =>
        Facet(paint, hall.Point(from, 0), hall.Point(to, 0), hall.Point(from, 1), hall.Point(to, 1));

    Piece Facet(Paint paint, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        _mesh.Sheet(paint, 1, 1, (u, v) => Vector3.Lerp(Vector3.Lerp(a, b, u), Vector3.Lerp(c, d, u), v)).Seamless();

    Paint BrickAt(float y, float otherY) =>
        new Paint(BrickColor(MathF.Max(y, otherY))).Patterned(
            Pattern.Bricks,
            hall.Theme.Masonry.Darker(0.5f),
            BrickSize * hall.Vault.Scale
        );

    /// <summary>Green with the sludge's light at the foot, and lost in the dark at the crown.</summary>
    Color BrickColor(float y) =>
        y < 0
            ? Color.Lerp(hall.Theme.Masonry, Slime, 0.6f)
            : Color.Lerp(
                hall.Theme.Masonry,
                hall.Theme.Atmosphere.Zenith,
                0.6f * Maths.Clamp01((y - hall.Vault.Spring) / hall.Vault.Rise)
            );
}
