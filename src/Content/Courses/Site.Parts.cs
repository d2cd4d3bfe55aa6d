using System.Runtime.CompilerServices;

namespace PebbleDash.Content;

// What moves. Speeds are metres or degrees a second; a phase is the share of a cycle that has passed at the start.
public sealed partial class Site
{
    public const float PartDrawDistance = 110;

    // What dips first lurches by this share of the way, to warn its rider.
    const float WarningShare = 0.2f;

    /// <summary>
    /// A mesh that is made once for each place in the code, theme and <paramref name="variant"/>, and so drawn in one
    /// call.
    /// </summary>
    public Mesh Model(
        object variant,
        Action<MeshBuilder> recipe,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    ) => stage.Workshop.Model((file, line, Theme, variant), recipe);

    /// <summary>An object with a look of its own, to be set in motion.</summary>
    public SceneObject Part(Vector3 at, Mesh mesh, SceneObject? on = null, params Material[] materials) =>
        (on ?? frame).Add("Part", at).With(new MeshRenderer(mesh, materials) { DrawDistance = PartDrawDistance });

    /// <summary>A part to stand on, in the look of the theme's raft.</summary>
    public SceneObject Raft(Vector3 at, float width, float length, SceneObject? on = null) =>
        Part(at, Model((width, length), m => Theme.Raft(m, width, length)), on).With(Slab(width, length));

    /// <summary>To and fro, with a stop at each end.</summary>
    public void Shuttle(SceneObject part, Vector3 by, float speed, float stop, float phase = 0) =>
        Drive(
            part,
            new PlatformMove
            {
                moveSpeed = speed,
                stopTime = stop,
                targetPos = [part.LocalPosition + by],
            },
            2 * (by.Length() / speed + stop),
            phase
        );

    /// <summary>Like <see cref="Shuttle"/>, but it stays at home for three stops and away for one.</summary>
    public void Dip(SceneObject part, Vector3 by, float speed, float stop, float secondsLate = 0)
    {
        var period = 2 * by.Length() / speed + 4 * stop;
        var move = new PlatformMove
        {
            moveSpeed = speed,
            stopTime = stop,
            targetPos = [part.LocalPosition + by * WarningShare, part.LocalPosition + by],
        };
        Drive(part, move, period, -secondsLate / period);
    }

    /// <summary>One way, and then at once back at the start.</summary>
    public void Stream(SceneObject part, Vector3 by, float speed, float phase = 0) =>
        Drive(
            part,
            new PlatformMove
            {
                moveType = PlatformMotion.OneWay,
                moveSpeed = speed,
                targetPos = [part.LocalPosition + by],
            },
            by.Length() / speed,
            phase
        );

    /// <summary>
    /// A part in a <see cref="Stream"/> whose look grows at the start of its run and shrinks at the end.
    /// </summary>
    public SceneObject Drifter(Vector3 at, Mesh mesh, Vector3 by, float speed, float phase, Motion? motion = null)
    {
        var part = frame.Add("Part", at);
        var look = part.Add("Look").With(new MeshRenderer(mesh) { DrawDistance = PartDrawDistance, Motion = motion });
        Stream(part, by, speed, phase);
        return part.With(new Emerging(look, at, at + by));
    }

    /// <summary>Round and round, taking along whoever stands on it. A negative speed turns the other way.</summary>
    public void Spin(SceneObject part, Vector3 axis, float speed) =>
        Drive(part, Turning(PlatformTurn.World, frame.Rotation.Turn(axis), speed), 360 / MathF.Abs(speed), phase: 0);

    /// <summary>Round and round in its own axes, for what nobody stands on.</summary>
    public void Whirl(SceneObject part, Vector3 axis, float speed, float phase = 0) =>
        Drive(part, Turning(PlatformTurn.Local, axis, speed), 360 / MathF.Abs(speed), phase);

    /// <summary>Like a pendulum, by an angle to either side.</summary>
    public void Swing(SceneObject part, Vector3 axis, float angle, float speed, float phase = 0)
    {
        var swing = Turning(PlatformTurn.Pendulum, frame.Rotation.Turn(axis), speed);
        (swing.startAngle, swing.endAngle) = (-angle, angle);
        Drive(part, swing, 4 * angle / speed, phase);
    }

    /// <summary>
    /// For a part on a whirling one: it carries its riders, and turns back as fast so that it keeps its bearing.
    /// </summary>
    public void Hang(SceneObject part, Vector3 axis, float speed)
    {
        var move = Turning(PlatformTurn.Local, axis, -speed);
        move.moveType = PlatformMotion.Carried;
        part.Attach(move);
    }

    /// <summary>The part's own renderer and collider are there for half of the time: they fade, or blink.</summary>
    public void ComeAndGo(SceneObject part, bool fades, float phase = 0)
    {
        var period = fades ? 7 : 6;
        var delay = Maths.Wrap(-phase, 1) * period;
        part.With(
            new PlatformFadeKill { type = fades ? PlatformCycle.Fade : PlatformCycle.Blink, Delay = delay },
            new Cycle(period, delay)
        );
    }

    /// <summary>A beam, jet or flame that kills, and is there for half of the time.</summary>
    public void Blinker(
        Collider collider,
        Vector3 at,
        Mesh look,
        float phase,
        Vector3 euler = default,
        Motion? motion = null,
        params Material[] materials
    )
    {
        var blinker = Deadly(collider, at, euler: euler);
        blinker.Attach(
            new MeshRenderer(look, materials)
            {
                CastsShadow = false,
                DrawDistance = PartDrawDistance,
                Motion = motion,
            }
        );
        ComeAndGo(blinker, fades: false, phase);
    }

    static PlatformMove Turning(PlatformTurn type, Vector3 axis, float speed) =>
        new()
        {
            rotaType = type,
            rotaAxis = axis * MathF.Sign(speed),
            rotaSpeed = MathF.Abs(speed),
        };

    static void Drive(SceneObject part, PlatformMove move, float period, float phase)
    {
        move.HeadStart = Maths.Wrap(phase, 1) * period;
        part.With(move, new Cycle(period));
    }
}
