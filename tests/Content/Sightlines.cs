/*
 * Looks for props that would come between the runner and the camera. Blocked takes the camera's
 * offset from the live player and the props from the loaded scene, Views turns each route into
 * pairs of runner and camera positions, and Crosses tests the line of a pair against a prop's
 * triangles. A level with its player, map and scenery must be loaded before Blocked is called.
 */
namespace PebbleDash.Tests;

/// <summary>Follows the loaded course's route with the camera behind it, and finds scenery between the two.</summary>
static class Sightlines
{
    const float Stride = 1;
    const float ChestHeight = 1;

    public static IEnumerable<string> Blocked()
    {
        var map = Scenes.Find<CourseMap>()!;
        var player = Player.instance!;
        var behind = player.Owner.ToLocal(player.playerCamera.Position);
        // The sideways part of the offset is folded into the distance behind: 3 back and 4 aside
        // become 5 straight back at the same height.
        var boom = new Vector3(0, behind.Y, -behind.Flat.Length());
        var props = Scenes
            .Find("Scenery")!
            .AllBelow<MeshRenderer>()
            .Where(prop => prop.Material.Shader == Shader.Standard)
            .Select(prop => (prop, Bounds: prop.Mesh.Bounds.Transformed(prop.Owner.WorldMatrix)))
            .ToList();

        // The query runs when the caller enumerates it, so the game must still be open then. The
        // cheap test of the bounds comes first and spares most props the walk through their
        // triangles.
        return (
            from route in map.Routes
            from view in Views(route, boom)
            let span = Bounds.Empty.Including(view.Runner).Including(view.Camera)
            from hit in props
            where hit.Bounds.Overlaps(span) && Crosses(hit.prop, view.Runner, view.Camera)
            select $"stage {route.Number}: the prop at {hit.prop.Owner.Position:0}"
        ).Distinct();
    }

    /// <summary>A player looks along the way that the last few steps and the next few take.</summary>
    static IEnumerable<(Vector3 Runner, Vector3 Camera)> Views(Route route, Vector3 boom)
    {
        Vector3[] way = [.. route.Steps.Where(step => step.Carrier == null).Select(step => step.Point)];
        for (var i = 1; i < way.Length; i++)
        {
            // The heading runs from three points before the target to two after it, held within
            // the array: with ten points, i = 1 looks from point 0 to point 3.
            var heading = Quaternion.LookAlong((way[Math.Min(i + 2, way.Length - 1)] - way[Math.Max(i - 3, 0)]).Flat);
            // The target itself is left to the next leg, which starts there. The loop ends only
            // because a step never overshoots the target but lands on it exactly.
            for (var feet = way[i - 1]; feet != way[i]; feet = feet.MovedTowards(way[i], Stride))
                yield return (feet + Vector3.Up * ChestHeight, feet + heading.Turn(boom));
        }
    }

    static bool Crosses(MeshRenderer prop, Vector3 start, Vector3 end)
    {
        // Moving the two ends into the prop's space once saves transforming each of its vertices.
        var (p, q) = (prop.Owner.ToLocal(start), prop.Owner.ToLocal(end));
        var vertices = prop.Mesh.Vertices;
        var indices = prop.Mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            // The segment hits the triangle when its ends lie on opposite sides of the plane and
            // its line passes the three edges on the same side.
            var side = Side(p, q, a, b);
            if (Side(a, b, c, p) != Side(a, b, c, q) && side == Side(p, q, b, c) && side == Side(p, q, c, a))
                return true;
        }
        return false;
    }

    /// <summary>
    /// True on the side that the normal of a, b, c points to; a point in the plane itself gives
    /// false.
    /// </summary>
    static bool Side(Vector3 a, Vector3 b, Vector3 c, Vector3 point) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), point - a) > 0;
}
