/*
 * Models a child's face inside a dinosaur hood, with the suit's own snout, eyes, spikes and tail
 * built around it. ModelHead sets the face first and then adds the hood and what sits on it;
 * ModelBody adds the belly and a swinging tail. Both use Spike, which turns a root and a tip into
 * a cone, so the row runs on from head to tail.
 */
using static PebbleDash.Content.Finishes;

namespace PebbleDash.Content;

/// <summary>A child who looks out of the jaws of a big, soft dinosaur suit.</summary>
sealed class DinosaurSuit : Figure
{
    const int Green = 0x4fdc70;
    const int DarkGreen = 0x25a45c;
    const int Belly = 0xfff0a8;
    const int Spikes = 0xffa02e;

    static readonly Paint Skin = Complexion(0xf0bd94);

    protected override Egg Torso { get; } =
        new(new(0, 0.57f, 0), new(0.29f, 0.32f, 0.26f)) { Taper = 0.18f, Shoulders = 2.1f };

    protected override Outfit Outfit { get; } = new(Green, Green, Green, Green) { Girth = 1.22f };

    protected override float Size => 1.17f;

    protected override void ModelHead()
    {
        FaceOnly(Skin);
        Draw(
            new()
            {
                Eye = new(0.135f, -0.05f),
                Blush = 0xf0857a,
                MouthHeight = -0.175f,
            }
        );
        Hood(Green, 0.055f, new(52, 40), latitude: -10, trim: DarkGreen);
        var snout = new Egg(new(0, 0.27f, 0.24f), new(0.31f, 0.135f, 0.3f)) { Shoulders = 2.6f, Corners = 2.6f };
        Solid(Green, snout, 14);
        for (var bearing = -72; bearing <= 72; bearing += 29)
            Cone(White, 0.042f, 0.085f).On(snout.At(bearing, -42, -0.015f)).Turned(180, 0, 0).Sides(5);
        Sphere(DarkGreen, 0.032f).At(snout.At(22, 32, -0.008f)).Mirrored().FineOnly();
        using (Mirror())
        {
            // These are the suit's eyes, not the child's. Each ball is smaller but reaches further
            // forward, to 0.175, 0.198 and 0.215, so lid, white and pupil all show.
            Sphere(Green, 0.115f).At(0.2f, 0.4f, 0.06f);
            Sphere(White, 0.088f).At(0.205f, 0.42f, 0.11f);
            Sphere(Shiny(Ink), 0.045f).At(0.2f, 0.435f, 0.17f);
        }
        // The spikes follow the middle of the back of the head from crown to neck. Their roots at
        // 0.03 lie under the hood's surface at 0.055, which hides the joins.
        foreach (var latitude in (int[])[88, 56, 24, -8])
            Spike(Head.At(180, latitude, 0.03f), Head.At(180, latitude, 0.24f));
        using (FromBehind())
        {
            // The spots lie on the hood and not on the head, so the 0.055 must match the one given
            // to Hood.
            Spot(DarkGreen, Head.Grown(0.055f), 0.22f, 0.1f, 0.06f, 0.05f).Mirrored().FineOnly();
            Spot(DarkGreen, Head.Grown(0.055f), 0.27f, -0.05f, 0.04f, 0.035f).Mirrored().FineOnly();
        }
    }

    protected override void ModelBody()
    {
        Solid(Green, Torso, 14);
        Spot(Belly, Torso, 0, 0.55f, 0.19f, 0.22f);
        Spike(Torso.At(180, 18, -0.02f), Torso.At(180, 26, 0.15f));
        Swing(
            Joints.Tail,
            new(0, 0.45f, -0.18f),
            () =>
            {
                var tail = Outlines.Curve(6, new(0, 0.47f, -0.12f), new(0, 0.24f, -0.5f), new(0.08f, 0.36f, -0.8f));
                Tube(Green, tail, 0.2f, 0.035f).Sides(10);
                // The roots sink from 0.114 above the curve at point 2 to 0.03 at point 5, as the
                // tube thins. The loop reads tail[5], so Curve must return at least six points.
                for (var i = 2; i <= 5; i++)
                    Spike(
                        tail[i] + Vector3.Up * (0.17f - 0.028f * i),
                        tail[i] + new Vector3(0, 0.39f - 0.045f * i, -0.06f)
                    );
            }
        );
    }

    protected override void ModelShin()
    {
        // The base shin is kept, and the claws are added to it.
        base.ModelShin();
        Claws(White);
    }

    /// <summary>
    /// The base radius is half the distance from root to tip, so a spike 0.2 long is 0.2 wide
    /// before the slight squeeze in x.
    /// </summary>
    void Spike(Vector3 root, Vector3 tip) =>
        Cone(Spikes, Vector3.Distance(root, tip) / 2, Vector3.Distance(root, tip), 0.015f)
            .Scaled(0.9f, 1, 1)
            .On(root)
            .Pointing(tip - root)
            .Sides(6);
}
