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
    public void Hides_only_what_is_wholly_behind_it(float x, float y, float z, float eyeY, float eyeZ, bool isHidden)
    {
        using var driver = new Driver();
        Scenes.Active.Add("Tower", Vector3.Up * 20).With(new Occluder(10));

        Assert.Equal(isHidden, Occluder.AnyHides(Bounds.Around(new(x, y, z), Vector3.One), new(0, eyeY, eyeZ)));
    }
}
