namespace PebbleDash.Content;

/// <summary>
/// The chest of the chest form and its two clips. The lid is two pictures on one hinge: the outside folds flat and the
/// inside unfolds from there, which reads as one lid swinging back.
/// </summary>
static class ChestRig
{
    const float Size = 600;

    // Heights in the chest's pictures, as shares from the bottom.
    const float FootHeight = 0.07f;
    const float HingeHeight = 116 / 256f;

    const float OpenSeconds = 1.1f;

    /// <summary>The share of the opening at which the lid gives way.</summary>
    const float Pop = 0.26f;

    // The joints.
    const int Whole = 0;
    const int Lid = 1;
    const int LidInside = 2;
    const int Light = 3;
    const int Shadow = 4;

    static readonly AnimatorGraph Clips = new(
        new AnimatorState(ChestSkeleton.Idle, 1.8f, Idle) { Loops = true },
        new AnimatorState(ChestSkeleton.Open, OpenSeconds, Open)
    );

    public static ChestSkeleton AddTo(UiRect stage, float y)
    {
        var root = stage.AddRect("Chest", Size, Size).At(0, y);
        var shadow = root.AddPatch("Shadow", Palette.Ink.WithAlpha(0.7f), 560, 90).At(Anchor.Bottom, 0, 40);
        shadow.FalloffDistance = 30;
        var light = root.AddRect("Light").At(0, 20);
        light.AddRays("Rays", 1500, Color.Hex(0xffd23f));
        light.AddIcon("Glow", Pictures.Glow, 1100).Colored(Color.Hex(0xfff3b8));

        var whole = OnJoint(root.AddRect("Whole", Size, Size), FootHeight);
        var inside = OnJoint(whole.AddIcon("LidInside", null, Size).UiRect, HingeHeight);
        var body = whole.AddIcon("Body", null, Size);
        var lid = OnJoint(whole.AddIcon("Lid", null, Size).UiRect, HingeHeight);
        root.AddSparkles("Sparkles", 720, 520);

        var animator = root.Attach(new Animator(Clips, whole, lid, inside, light, shadow.Owner));
        AddBurst(stage, animator, y);
        return root.Attach(
            new ChestSkeleton
            {
                animator = animator,
                pieces = [body, lid.Get<Image>(), inside.Get<Image>()],
                skins = new Dictionary<string, Picture[]>
                {
                    [ChestSkeleton.WoodenSkin] = PiecesOf(design: 1),
                    [ChestSkeleton.SilverSkin] = PiecesOf(design: 2),
                    [ChestSkeleton.RoyalSkin] = PiecesOf(design: 3),
                },
            }
        );
    }

    static Picture[] PiecesOf(int design) =>
        [Pictures.Chest(design, "body"), Pictures.Chest(design, "lid"), Pictures.Chest(design, "lid-open")];

    static UiRect OnJoint(UiRect piece, float height) => piece.Pinned(new Vector2(0.5f, height));

    /// <summary>Beside the chest and not on it, so that the stars fly on while the chest shrinks away.</summary>
    static void AddBurst(UiRect stage, Animator animator, float y)
    {
        var stars = UiParticleStyle.Confetti with
        {
            Burst = 36,
            Lifetime = 1.5f,
            Speed = 2600,
            Spread = 130,
            Size = new Vector2(72),
            Tumbles = false,
            Sprite = Pictures.Star,
            Colors = [Color.White],
        };
        var burst = stage.AddRect("Burst", 300, 20).At(0, y).Attach(new UiParticles(stars));
        burst.Owner.Attach(new ClipCue(animator, ChestSkeleton.Open, Pop, burst.Play));
    }

    /// <summary>It breathes, then hops and rattles as if something wanted out.</summary>
    static void Idle(Pose pose, float t, Animator _)
    {
        var hop = Curves.Hop(t, 0.56f, 0.78f);
        pose.Stretch(
            Whole,
            Curves.Keys(t, (0, 0), (0.3f, 0.02f), (0.53f, -0.08f), (0.62f, 0.07f), (0.8f, -0.05f), (1, 0))
        );
        pose.Move(Whole, 0, 44 * hop, 0);
        pose.Turn(Whole, 0, 0, 4 * hop * Curves.Wave(t, 9));
        pose.Move(Lid, 0, 8 * Curves.Hop(t, 0.64f, 0.84f), 0);
        Resize(pose, Shadow, 1 - 0.15f * hop);
        Resize(pose, LidInside, 0);
        Resize(pose, Light, 0);
    }

    static void Open(Pose pose, float t, Animator _)
    {
        const float flat = Pop + 0.06f;
        var hop = Curves.Hop(t, Pop - 0.04f, 0.56f);
        pose.Stretch(
            Whole,
            Curves.Keys(t, (0, 0), (0.19f, -0.2f), (0.3f, 0.16f), (0.5f, 0), (0.59f, -0.08f), (0.72f, 0))
        );
        pose.Move(Whole, 0, 70 * hop, 0);
        pose.Turn(Whole, 0, 0, 5 * Curves.Hop(t, 0, Pop) * Curves.Wave(t, 12));
        pose.Scale(Lid, 1, 1 - Curves.Rise(t, Pop - 0.04f, flat), 1);
        pose.Scale(LidInside, 1, Curves.Keys(t, (flat, 0), (0.42f, 1.25f), (0.54f, 0.94f), (0.66f, 1)), 1);
        Resize(pose, Shadow, 1 - 0.2f * hop);
        Resize(pose, Light, Curves.Keys(t, (Pop, 0), (0.44f, 1.15f), (0.7f, 1)));
    }

    static void Resize(Pose pose, int joint, float scale) => pose.Scale(joint, scale, scale, 1);
}
