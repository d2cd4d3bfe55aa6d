namespace PebbleDash.Tests;

public sealed class OccluderTests
{
    [Theory]
    [InlineData(0, 0, 15, 0, -30, true)]
    [InlineData(12, 0, 15, 0, -30, true)]
    [InlineData(15.5f, 0, 15, 0, -30, false)]
    [InlineData(0, 0, -12, 0, -30, false)]
    [InlineData(0, 19.5f, 15, 0, -30, false)]
    [InlineData(0, 0, 15, 60, -30, false)]
    [InlineData(0, 0, 15, 0, -5, false)]
    public void A_core_hides_only_what_is_wholly_behind_it(
        float x,
        float y,
        float z,
        float eyeY,
        float eyeZ,
        bool isHidden
    )
    {
        using var driver = new Driver();
        Scenes.Active.Add("Tower", Vector3.Up * 20).With(new OccludingCore(10));

        var eye = new Vector3(0, eyeY, eyeZ);
        Assert.Equal(isHidden, Occluder.AnyHides(Bounds.Around(new(x, y, z), Vector3.One), eye, eye));
    }

    // A hall 20 m wide, with walls 7 m high under a roof that rises to 10 m. It runs from z = 0 to z = 50 on the left
    // and to z = 30 on the right, where it turns.
    [Theory]
    [InlineData(16, 3, 20, true)]
    [InlineData(-25, 30, 35, true)]
    [InlineData(16, -8, 20, true)] // under the sludge, and above the roof: the shell encloses all of it
    [InlineData(16, 40, 20, true)]
    [InlineData(8, 3, 20, false)] // inside
    [InlineData(11, 3, 20, false)] // reaching through the wall
    [InlineData(16, 3, 45, false)] // seen past the end of the wall, through the open end
    [InlineData(0, 3, -6, false)] // beyond the near end, where the hall is open
    [InlineData(12, 3, 45, false)] // round the bend, past the end of the right wall
    public void A_hall_hides_what_is_beyond_its_side_walls(float x, float y, float z, bool isHidden)
    {
        using var driver = new Driver();
        Hall();

        var (eye, subject) = (new Vector3(0, 5, 10), new Vector3(0, 1, 18));
        Assert.Equal(isHidden, Occluder.AnyHides(Bounds.Around(new(x, y, z), Vector3.One * 2), eye, subject));
    }

    [Theory]
    [InlineData(0, 8, 10, 0, 18)] // the eye so near the roof that the camera may cut a hole in it
    [InlineData(8, 5, 10, 0, 18)] // the eye so near a wall that the camera may cut a hole in it
    [InlineData(0, 5, 10, 9, 18)] // the subject by the wall
    [InlineData(0, 5, 10, 15, 35)] // the subject round the bend, seen through the wall
    [InlineData(0, 5, -5, 0, 18)] // the eye outside
    public void A_hall_hides_nothing_when_the_camera_could_see_through_its_walls(
        float eyeX,
        float eyeY,
        float eyeZ,
        float subjectX,
        float subjectZ
    )
    {
        using var driver = new Driver();
        Hall();

        var (eye, subject) = (new Vector3(eyeX, eyeY, eyeZ), new Vector3(subjectX, 1, subjectZ));
        Assert.False(Occluder.AnyHides(Bounds.Around(new(16, 3, 20), Vector3.One * 2), eye, subject));
    }

    [Fact]
    public void Halls_in_a_row_hide_what_is_beyond_the_walls_of_the_next_one()
    {
        using var driver = new Driver();
        var (first, second) = (new OccludingHall(Section, 40, (0, 0)), new OccludingHall(Section, 40, (0, 0)));
        Scenes.Active.Add("First").With(first);
        Scenes.Active.Add("Second", new Vector3(0, 0, 40)).With(second);
        first.Next = second;
        var eye = new Vector3(0, 5, 10);
        bool Hides(float x, float z, Vector3 subject) =>
            Occluder.AnyHides(Bounds.Around(new(x, 3, z), Vector3.One * 2), eye, subject);

        Assert.True(Hides(16, 60, new(0, 1, 18)));
        Assert.False(Hides(0, 60, new(0, 1, 18)));
        Assert.False(Hides(2, 95, new(0, 1, 18)));
        Assert.True(Hides(16, 60, new(-3, 1, 50)));
        // The camera may cut a hole into the second hall's wall on its way to the subject.
        Assert.False(Hides(16, 60, new(-9, 1, 50)));
    }

    static Vector2[] Section => [new(-10, 0), new(-10, 7), new(0, 10), new(10, 7), new(10, 0)];

    static void Hall() => Scenes.Active.Add("Hall").With(new OccludingHall(Section, 40, (0, 1)));
}
