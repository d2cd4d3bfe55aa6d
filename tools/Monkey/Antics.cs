/*
 * Turns a seeded Random into a stream of input and disturbances for a GameDriver. The constructor
 * builds a weighted table of acts, and PlayOne runs one of them and then lets some frames pass.
 * Keys, fingers and the mouse button may stay down from one act to the next, so a caller ends a
 * stretch of play with LetGo. The Random is shared with the caller, so an added or reordered draw
 * changes what a given seed plays.
 */
namespace PebbleDash.Tools;

/// <summary>The things that a monkey does to the game, and that the world does meanwhile.</summary>
sealed class Antics
{
    const int Fingers = 3;
    const int MostFramesBetweenActs = 24;

    static readonly Key[] PlayKeys =
    [
        Key.W,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Space,
        Key.LeftShift,
        Key.LeftControl,
        Key.F,
        Key.R,
    ];
    static readonly Key[] AllKeys = Enum.GetValues<Key>();
    static readonly float[] FrameTimes = [0, 1 / 240f, 1 / 60f, 1 / 60f, 1 / 60f, 1 / 60f, 1 / 30f, 1 / 15f, 0.5f];
    static readonly Vector2[] ScreenSizes =
    [
        new(1280, 720),
        new(1024, 768),
        new(2560, 1080),
        new(320, 240),
        new(720, 1280),
    ];

    /// <summary>
    /// Each row is one whole set of answers. The rewarded row stands twice, so it is drawn two
    /// times in six.
    /// </summary>
    static readonly string[][] VideoAnswers =
    [
        [StandInHost.Rewarded],
        [StandInHost.Rewarded],
        [StandInHost.NotRewarded],
        [StandInHost.Rewarded, StandInHost.Rewarded],
        ["rubbish"],
        [],
    ];

    readonly GameDriver _game;
    readonly Random _random;
    readonly Action[] _acts;

    public Antics(GameDriver game, Random random)
    {
        (_game, _random) = (game, random);
        (int Weight, Action Act)[] acts =
        [
            (22, ClickAControl),
            (4, () => game.ClickAt(AnyPoint())),
            (14, () => game.Input.Press(Pick(PlayKeys))),
            (14, () => game.Input.Release(Pick(PlayKeys))),
            (3, () => game.Tap(Pick(AllKeys))),
            (6, () => game.Input.MoveMouseBy(AnyPoint() - Screen.Size / 2)),
            (4, Scroll),
            (10, Touch),
            (2, () => game.Wait(3)),
            (1, () => game.Calendar.Advance(TimeSpan.FromHours(random.Next(30)))),
            (1, ChangeAdAnswers),
            (1, () => Screen.Size = Pick(ScreenSizes)),
            (1, VisitBackground),
        ];
        // Repeating each act by its weight lets a uniform pick respect the weights: they add up to
        // 83, so ClickAControl has 22 chances in 83.
        _acts = [.. acts.SelectMany(entry => Enumerable.Repeat(entry.Act, entry.Weight))];
    }

    public void PlayOne()
    {
        Pick(_acts)();
        // Gives 0 to 23 frames, each with its own length.
        for (var frames = _random.Next(MostFramesBetweenActs); frames > 0; frames--)
            _game.StepBy(Pick(FrameTimes));
    }

    public void LetGo()
    {
        foreach (var key in AllKeys)
            _game.Input.Release(key);
        // The ids 1 to 3 match those that Touch uses.
        for (var finger = 1; finger <= Fingers; finger++)
            _game.Input.Touch(finger, TouchPhase.Ended, default);
    }

    void ClickAControl()
    {
        if (_game.ReachableControls() is not [_, ..] controls)
            return;
        // Often twice: the second click lands on whatever the first one set in motion.
        _game.Click(Pick(controls));
        if (_random.Next(4) == 0)
            _game.ClickAt(Input.MousePosition);
    }

    void Scroll()
    {
        _game.Input.MoveMouseTo(AnyPoint());
        // Gives -9 to 6 notches, so scrolling down is likelier than up.
        _game.Input.Scroll(_random.Next(-9, 7));
    }

    void Touch()
    {
        var finger = _random.Next(Fingers) + 1;
        // A finger that is down can only move, end or be cancelled, and one that is up can only
        // begin, which keeps each touch's phases in order.
        var isDown = Input.Touches.ToArray().Any(touch => touch.Id == finger && !touch.IsOver);
        var phase = isDown
            ? Pick([TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Ended, TouchPhase.Cancelled])
            : TouchPhase.Began;
        // Elsewhere the mouse stands in for the fingers and the phase is ignored: a held button
        // drags, a free one is pressed and left down.
        if (Device.Platform == PlatformKind.Android)
            _game.Input.Touch(finger, phase, AnyPoint());
        else if (Input.IsHeld(Key.MouseLeft))
            _game.PointerMove(AnyPoint());
        else
            _game.PointerDown(AnyPoint());
    }

    void ChangeAdAnswers() =>
        (_game.Host.VideoAnswers, _game.Host.VideoSeconds) = (Pick(VideoAnswers), Pick([0.1f, 0.5f, 3, 12]));

    void VisitBackground()
    {
        // The calendar moves on while the game is in the background, so it returns to a time 0 to
        // 59 minutes later.
        Application.InBackground = true;
        _game.Calendar.Advance(TimeSpan.FromMinutes(_random.Next(60)));
        Application.InBackground = false;
    }

    Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    /// <summary>
    /// The list must not be empty, or the index is out of range.
    /// </summary>
    T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}
