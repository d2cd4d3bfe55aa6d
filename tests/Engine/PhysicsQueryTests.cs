/*
 * Checks that raycasts and sphere checks find a collider of each listed shape at its current place
 * after its parent has moved. One driver and world serve all the shapes, so each is disabled at
 * the end of its turn to keep it out of the next one's queries.
 */
namespace PebbleDash.Tests;

public sealed class PhysicsQueryTests
{
    [Fact]
    public void Queries_see_every_shape_where_it_is_now()
    {
        using var driver = new Driver();
        var world = Scenes.Keep(new SceneObject("World") { LocalPosition = PhysicsTests.Site });
        Collider[] shapes =
        [
            new BoxCollider(Vector3.One),
            new CylinderCollider(0.5f, 3),
            new SphereCollider(0.5f),
            new CapsuleCollider(0.5f, 3),
        ];
        foreach (var shape in shapes)
        {
            var holder = world.Add("Holder");
            var thing = holder.Add("Thing", new(0, 1, 50)).With(shape);
            thing.LocalScale = new Vector3(2);
            // The bounds given here have no size and lie at the old place, which the move below
            // leaves far behind.
            Physics.Confine(thing, Bounds.Around(thing.Position, default));
            var eye = PhysicsTests.Site + Vector3.Up;
            Assert.False(Physics.Raycast(eye, Vector3.Forward, 10, LayerMask.All, out _));

            holder.LocalPosition = new Vector3(0, 0, -45);

            Assert.True(Physics.Raycast(eye, Vector3.Forward, 10, LayerMask.All, out var hit));
            // The centre is now 5 ahead, and each shape, doubled in scale, reaches 1 towards the
            // eye, leaving 4.
            Assert.Equal(4, hit.Distance, 0.002f);
            Assert.False(Physics.Raycast(eye, Vector3.Forward, 10, Layer.Robot, out _));
            Assert.True(Physics.CheckSphere(eye, 4.1f, Layer.Default));
            Assert.False(Physics.CheckSphere(eye, 3.9f, Layer.Default));
            shape.Enabled = false;
        }
    }
}
