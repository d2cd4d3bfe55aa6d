namespace PebbleDash.Content;

/// <summary>
/// The recipe of one character on the shared rig. It faces +z with its feet at the origin. A limb is modelled once, as
/// the right one hanging from its joint, and mirrored.
/// </summary>
abstract partial class Figure : MeshBuilder
{
    protected const int Ink = 0x23204a;
    protected const int White = 0xffffff;
    protected static readonly Paint Peach = Complexion(0xffd6b4);

    const float UpperArmLength = 0.15f;
    const float ForearmLength = 0.17f;
    const float HipHeight = 0.42f;
    protected const float KneeHeight = 0.24f;
    const float NeckHeight = 0.86f;

    readonly Vector3[] _pivots = new Vector3[Joints.Count];

    // Where, in the figure, the origin of the shapes that are being added lies.
    Vector3 _origin;

    /// <summary>The head, about its own centre.</summary>
    protected virtual Egg Head { get; } = new(default, new(0.39f, 0.335f, 0.35f)) { Taper = 0.04f };

    protected virtual Egg Torso { get; } = new(new(0, 0.62f, 0), new(0.225f, 0.275f, 0.19f)) { Taper = 0.14f };

    protected virtual float Size => 1;

    /// <summary>How far behind the spine a jetpack sits.</summary>
    protected virtual float BackDepth => Torso.Radii.Z;

    protected abstract Outfit Outfit { get; }

    /// <summary>1 while a right limb is modelled, -1 for a left one.</summary>
    protected int Side { get; private set; } = 1;

    public SkinModel Model()
    {
        Vector3 hips = new(0, HipHeight, 0),
            shoulder = new(Torso.Radii.X - 0.02f, 0.76f, 0),
            hip = new(Torso.Radii.X * 0.49f, HipHeight, 0),
            elbow = shoulder + Vector3.Down * UpperArmLength,
            knee = hip with { Y = KneeHeight };
        Model(Joints.Body, hips, default, ModelBody);
        Model(Joints.Head, new(0, NeckHeight, 0), new(0, NeckHeight + Head.Radii.Y - 0.03f, 0), ModelHead);
        ModelPair(Joints.Arm, shoulder, shoulder, ModelArm);
        ModelPair(Joints.Forearm, elbow, elbow, ModelForearm);
        ModelPair(Joints.Leg, hip, hip, ModelLeg);
        ModelPair(Joints.Shin, knee, knee with { Y = 0 }, ModelShin);
        return new(Build(withCloseUp: true, withMiddle: true), _pivots, Size, new(0, 0.64f, -BackDepth));
    }

    /// <summary>About the centre of the head.</summary>
    protected abstract void ModelHead();

    /// <summary>About the point between the feet.</summary>
    protected abstract void ModelBody();

    /// <summary>
    /// Shapes that another joint swings about <paramref name="pivot"/>, in the coordinates now in use.
    /// </summary>
    protected void Swing(int joint, Vector3 pivot, Action shapes) => Model(joint, _origin + pivot, _origin, shapes);

    /// <summary>The right ear or pigtail, and its mirror image.</summary>
    protected void Ears(Vector3 pivot, Action shapes) => ModelPair(Joints.Ear, _origin + pivot, _origin, shapes);

    /// <summary>A special skin's companions, each modelled about its own centre, which circle the figure.</summary>
    protected void Orbiting(Action shapes) =>
        Model(
            Joints.Orbit,
            default,
            default,
            () =>
            {
                for (var i = 0; i < 3; i++)
                    using (At(0, 0, 0, yaw: 120 * i + 70))
                    using (At(0, 0.4f + 0.22f * i, Torso.Radii.X + 0.46f))
                        shapes();
            }
        );

    /// <summary>Skin shines a little by itself, so that a face stays warm in the shade of a hat.</summary>
    protected static Paint Complexion(int rgb) => Finishes.Glowing(rgb, 0.22f);

    void ModelPair(int joint, Vector3 pivot, Vector3 origin, Action shapes)
    {
        foreach (var side in Maths.Signs)
        {
            var mirror = new Vector3(Side = side, 1, 1);
            Model(Joints.OnSide(joint, side), pivot * mirror, origin * mirror, shapes);
        }
    }

    void Model(int joint, Vector3 pivot, Vector3 origin, Action shapes)
    {
        var outer = _origin;
        (_pivots[joint], _origin) = (pivot, origin);
        using (OnJoint(joint, Matrix4x4.CreateScale(Side, 1, 1) * Matrix4x4.CreateTranslation(origin - pivot)))
            shapes();
        _origin = outer;
    }
}
