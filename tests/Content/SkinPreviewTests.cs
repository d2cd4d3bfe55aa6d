/*
 * Checks that the menu's skin preview keeps each figure within its picture. The test puts one skin
 * after another into the preview, samples its shows at even moments, and keeps the greatest result
 * of Reach for each show. A reach above 1 is recorded rather than asserted at once, so one run
 * lists the cropped shows together.
 */
namespace PebbleDash.Tests;

public sealed class SkinPreviewTests
{
    const int Moments = 24;

    static readonly string[] Shows = [SkinAnimation.Greet, SkinAnimation.Dance, SkinAnimation.Win, SkinAnimation.Lose];

    [Fact]
    [Trait("Speed", "Slow")]
    public void No_skin_leaves_the_previews_picture_in_any_of_its_poses()
    {
        using var game = new GameDriver().AsReturningPlayer().ReachMenu();
        var preview = RenderCharacher.Shown!;
        List<string> cropped = [];
        for (var skin = 0; skin < Skins.Count; skin++)
        {
            preview.SetCharacher(skin);
            var figure = preview.Owner.FindBelow<Animator>()!;
            foreach (var show in Shows)
            {
                var reach = 0f;
                for (var moment = 0; moment < Moments; moment++)
                {
                    // The moments run from 0 to 23/24 of the show.
                    figure.Play(show, (float)moment / Moments);
                    reach = MathF.Max(reach, Reach(figure.Owner.Get<MeshRenderer>(), preview.Camera));
                }
                if (reach > 1)
                    cropped.Add($"{skin} {show} {reach:F2}");
            }
        }
        Assert.True(cropped.Count == 0, string.Join(", ", cropped));
    }

    /// <summary>How far the figure gets from the centre of the square picture, whose edge is at 1.</summary>
    static float Reach(MeshRenderer figure, Camera camera)
    {
        // The inverse of the camera's world matrix takes world points into the camera's space,
        // where Z is the depth.
        Matrix4x4.Invert(camera.Owner.WorldMatrix, out var intoView);
        var reach = 0f;
        foreach (var vertex in figure.Mesh.Vertices)
        {
            var seen = Vector3.Transform(figure.Joints![vertex.Joint].ToWorld(vertex.Position), intoView);
            reach = MathF.Max(reach, MathF.Max(MathF.Abs(seen.X), MathF.Abs(seen.Y)) / seen.Z);
        }
        // Half the field of view, as a fraction of pi, is the angle over 360: at 60 degrees
        // TanPi(1/6) is 0.577, so a vertex with that slope lies at 1, on the edge.
        return reach / float.TanPi(camera.FieldOfView / 360);
    }
}
