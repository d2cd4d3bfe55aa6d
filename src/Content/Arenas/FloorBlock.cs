namespace PebbleDash.Content;

/// <summary>
/// A block of an arena's floor. When it vanishes, a stand-in without a collider tumbles into the pool.
/// </summary>
static class FloorBlock
{
    /// <summary>What is seen of a block. It is stood on right across the gap to its neighbours.</summary>
    public const float Width = Arena.BlockSize - 0.12f;

    const float DropSeconds = 0.5f;
    const float TumbleDegrees = 70;
    const float FruitPopSeconds = 0.25f;

    static readonly Mesh FruitFace = MeshBuilder.Make(m =>
    {
        m.Quad(Finishes.Glowing(0xffffff, 0.45f), Width - 0.1f, Width - 0.1f).Fitted();
    });

    public static Template Of(Mesh look) => new("Block", () => Build(look));

    static SceneObject Build(Mesh look)
    {
        var root = new SceneObject("Block");
        var size = new Vector3(Arena.BlockSize, Arena.BlockHeight, Arena.BlockSize);
        root.Add("Mesh")
            .With(
                new MeshRenderer(look) { CastsShadow = false },
                new BoxCollider(size) { Center = Vector3.Down * size.Y / 2 }
            );
        var fruit = root.Add("Fruit", Vector3.Up * 0.03f).With(new MeshRenderer(FruitFace) { CastsShadow = false });
        var standIn = root.Show(look);
        fruit.Active = standIn.Active = false;

        var block = root.Attach(new Block());
        block.Vanished += () => Drop(standIn, block.Material!);
        block.FruitAppeared += () => fruit.Scaled(0.2f).ScaleTo(1, FruitPopSeconds).Ease(Ease.OutBack);
        return root;
    }

    static void Drop(SceneObject standIn, Material material)
    {
        (standIn.Active, standIn.Get<MeshRenderer>().Material) = (true, material);
        var place = standIn.Parent!.Position;
        var axis = Quaternion.FromYaw(place.X * 47 + place.Z * 113).Turn(Vector3.Right);
        new Tween(standIn, DropSeconds, () => Pose).Ease(Ease.Linear).Then(() => standIn.Active = false);
        Pose(0);

        // It sets off as fast as a runner falls, so that nobody is seen to sink through it.
        void Pose(float share)
        {
            standIn.LocalPosition = Vector3.Up * (Arena.PoolLevel - 1) * share * (0.85f + 0.15f * share);
            standIn.LocalRotation = Quaternion.Around(axis, TumbleDegrees * share);
            standIn.LocalScale = new Vector3(1 - 0.6f * share);
        }
    }
}
