/*
 * Checks how the player moves, looks and rides, by feeding keys and pointer motion to the game and
 * measuring Feet, the camera and the recorded sounds. Each test calls Start first, which loads a
 * stage, sets the frame rate and fixes the origin of Feet. RunTo leaves W held, so a test that
 * needs the runner at rest calls Stop after it. The theories repeat at 15, 30 and 60 frames a
 * second to show that results do not hang on the frame time. Circler, at the end, is a carrier
 * made just for the riding test.
 */
namespace PebbleDash.Tests;

public sealed class MovementTests : ProvingTest
{
    [Fact]
    public void A_running_jump_rises_and_carries_as_far_as_the_levels_count_on()
    {
        Start();
        RunTo(3);

        var flight = JumpAndLand();

        Assert.Equal(2.9f, flight.Max(place => place.Y), 0.03f);
        // The first place is taken before the jump's first frame and the last on landing, so their
        // difference in Z is the whole length of the jump.
        Assert.Equal(3.5f, flight[^1].Z - flight[0].Z, 0.08f);
        Assert.Equal(1, Game.Audio.Count("Jump"));
    }

    [Fact]
    public void Keys_run_the_way_that_the_mouse_has_turned_the_camera()
    {
        Start();
        Game.DragView(new Vector2(90, -500));
        Game.Wait(0.5f);
        // A drag of 90 across turns the view by 90 degrees, while 500 of vertical drag gives a
        // pitch of just 40, where the tilt stops.
        Near.Equal(new(40, 90, 0), Runner.playerView.rota);

        Game.Hold(Key.W, 0.55f);
        Game.Step(2);
        // At 5 m/s, 0.55 s covers 2.75 m, and the quarter turn of the camera makes that +X instead
        // of +Z.
        Near.Equal(new(2.75f, 0, 0), Feet, 0.01f);
        Near.Equal(Vector3.Right, Runner.character.Forward, 0.01f);
        Assert.Equal(1, Game.Audio.Count("Footstep"));

        // W and S cancel out, and D wins over A.
        foreach (var key in new[] { Key.W, Key.S, Key.A, Key.D })
            Game.Input.Press(key);
        Game.Step();
        // The camera is still turned by 90 degrees, yet D gives plain Right, so moveDir holds the
        // direction of the keys before the camera's turn is applied.
        Assert.Equal(Vector3.Right, Runner.moveDir);
    }

    [Fact]
    public void The_mouse_drags_the_joystick_until_a_pop_up_holds_every_control()
    {
        Start();
        Game.PointerDown(new Vector2(500, 300));
        Game.Step();
        Game.PointerMove(new Vector2(500, 420));
        Game.Wait(0.5f);
        // Half a second at 5 m/s would be 2.5 m, so 2 m leaves room for the start.
        Assert.True(Feet.Z > 2);

        Game.Tap(Key.U);
        // The pointer is still down on the joystick here, so the wait below tests the held stick
        // along with W, Space and the right button.
        var held = Feet;
        Game.Input.Press(Key.W);
        Game.Input.Press(Key.Space);
        Game.Input.Press(Key.MouseRight);
        Game.Step();
        Game.Input.MoveMouseBy(new Vector2(40, 0));
        Game.Wait(0.3f);

        // The comparison is exact: the pop-up must stop the runner and the view outright, not just
        // slow them.
        Assert.Equal((held, Vector3.Zero), (Feet, Runner.playerView.rota));
    }

    [Fact]
    public void The_view_turns_only_while_the_right_button_drags_it_away_from_the_hud()
    {
        List<bool> locks = [];
        // Records each request to lock or free the pointer, in order. It subscribes before Start
        // so that a request made while the level opens would be caught too.
        Game.Input.LockAsked += locks.Add;
        Start();
        var hud = UIGame.instance!;

        // On its way to a button and back, and steering by the left button, the pointer turns nothing.
        Game.Input.MoveMouseTo(Game.ScreenPointOf(hud.pauseBtn.Owner.ToString()));
        Game.Input.MoveMouseBy(new Vector2(300, 200));
        Game.Step();
        Game.PointerDown(new Vector2(500, 300));
        Game.Input.MoveMouseBy(new Vector2(-90, 0));
        Game.PointerMove(new Vector2(400, 300));
        Game.PointerUp();
        Game.Input.MoveMouseTo(Game.ScreenPointOf(hud.jumpBtn.Owner.ToString()));
        // The pointer rests on the jump button when this drag begins, and where a drag begins
        // decides whether it may turn the view.
        Game.DragView(new Vector2(90, 0));
        Assert.Equal(Vector3.Zero, Runner.playerView.rota);
        Assert.Empty(locks);

        Game.Input.MoveMouseTo(new Vector2(640, 400));
        Game.DragView(new Vector2(90, 0));
        Assert.Equal(90, Runner.playerView.rota.Y, 0.01f);
        Assert.Equal([true, false], locks);

        // A pop-up ends the drag, and the button still held after it turns nothing.
        Game.Input.Press(Key.MouseRight);
        Game.Step();
        Game.Tap(Key.U);
        Game.Wait(1);
        Game.Click(hud.btn_unlockClose.Owner.ToString());
        Game.Wait(1);
        Assert.False(UIGame.puaseInput);
        Game.Input.MoveMouseBy(new Vector2(90, 0));
        Game.Step();
        Assert.Equal(90, Runner.playerView.rota.Y, 0.01f);
        // The second true comes from the press and the second false from the pop-up that ended the
        // drag. The motion after the pop-up closed must add no third pair.
        Assert.Equal([true, false, true, false], locks);

        // A quick drag keeps its motion, that of the press's frame and that of the release's.
        Game.Input.Release(Key.MouseRight);
        Game.Input.MoveMouseTo(new Vector2(640, 400));
        Game.Step();
        Game.Input.Press(Key.MouseRight);
        Game.Input.MoveMouseBy(new Vector2(20, 0));
        Game.Step();
        Game.Input.MoveMouseBy(new Vector2(25, 0));
        Game.Input.Release(Key.MouseRight);
        Game.Step(2);
        // The view stood at 90, and the two motions add 20 and 25 degrees. Losing the press's
        // frame would give 115, and losing the release's 110.
        Assert.Equal(135, Runner.playerView.rota.Y, 0.01f);
    }

    [Fact]
    public void The_camera_slides_out_of_a_wall_and_back_when_it_is_gone()
    {
        Start();
        Game.Wait(0.5f);
        // The resting place is read after half a second, so that the camera's own settling is not
        // taken for an effect of the wall.
        var home = Eye.Position;
        var wall = Scenes.Active.Add("Wall", home).With(new BoxCollider(new Vector3(20, 20, 3)));
        Game.Wait(1);
        // The wall is 3 m deep and centred on the camera, so its face is 1.5 m away. The camera
        // must pass that and keep a little clearance, but not rush up to the player.
        Assert.InRange(Eye.Position.Z - home.Z, 1.7f, 2.3f);

        wall.Destroy();
        Game.Wait(2);
        Near.Equal(home, Eye.Position, 0.01f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_gap_is_jumped_and_a_jump_in_the_air_is_refused(int fps)
    {
        Start(ProvingStage.Gap, fps);
        RunTo(3.1f);

        Game.Tap(Key.Space);
        Game.Wait(0.3f);
        // This presses Space again 0.3 s into the first jump, while the runner is still in the
        // air.
        var flight = JumpAndLand();

        // A single running jump peaks at about 2.9 m, so a second jump granted in the air would
        // break the upper bound. The range is wide because at 15 frames a second the highest
        // moment can fall between two frames.
        Assert.InRange(flight.Max(place => place.Y), 2.5f, 3);
        Assert.InRange(flight[^1].Z, 6, 7.5f);
    }

    [Fact]
    public void A_jump_is_heard_and_seen_only_when_the_runner_leaves_the_ground()
    {
        Start();
        Game.Input.Press(Key.Space);
        Game.Input.Release(Key.Space);
        Game.Step();
        // The runner has just left the ground by the key, so the button asks for a jump in the
        // air, which must add no second sound.
        Game.Click("OnFoot/Jump");
        Assert.Equal(1, Game.Audio.Count("Jump"));

        // The first jump's effect has to end by itself, or the check for a silent second jump
        // could find it still playing.
        Game.WaitUntil(() => Runner.isGround && !Runner.jumpEff.IsPlaying);
        Game.Tap(Key.R);
        Game.Tap(Key.Space);
        Game.Wait(0.5f);
        Assert.Equal((1, false), (Game.Audio.Count("Jump"), Runner.jumpEff.IsPlaying));
        // The feet stay on the ground, which shows that the jump itself was refused and not just
        // its sound and effect.
        Assert.Equal(0, Feet.Y, 0.05f);
    }

    [Fact]
    public void An_owned_trail_follows_a_run_and_goes_half_a_second_after_it_stops()
    {
        // The save is seeded before Start, so that the level opens with the trail already owned.
        Game.Seed((SaveKeys.Trail, true));
        Start();
        Assert.False(Runner.fx_Trail.Active);

        Game.Input.Press(Key.W);
        Game.Wait(1);
        Assert.True(Runner.fx_Trail.Active);
        Game.Input.Release(Key.W);
        // This wait and the next add up to 0.55 s, so the two checks fall just before and just
        // after the half second.
        Game.Wait(0.45f);
        Assert.True(Runner.fx_Trail.Active);
        Game.Wait(0.1f);
        Assert.False(Runner.fx_Trail.Active);

        Game.Tap(Key.R);
        Game.Hold(Key.W, 0.5f);
        Assert.False(Runner.fx_Trail.Active);
    }

    [Fact]
    public void A_jump_comes_straight_down_from_a_ceiling()
    {
        Start();
        // The box is 1 m high around 2.6 m, so its underside is at 2.1 m, well in the way of a
        // jump that would lift the feet by 2.9 m.
        Course.Owner.Add("Ceiling", new(0, 2.6f, 0)).Attach(new BoxCollider(new(4, 1, 4)));

        // One to three frames are at most 0.05 s near the top. A runner who kept his upward speed
        // would hang under the ceiling for longer.
        Assert.InRange(JumpAndLand().Count(place => place.Y > 0.49f), 1, 3);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_dash_covers_its_distance_at_any_frame_rate(int fps)
    {
        Start(fps: fps);

        Runner.Dash();
        // One frame of 11 ms makes the dash's frames uneven, so the 4 m cannot come out right
        // merely because the dash lasts a whole number of equal frames.
        Game.StepBy(0.011f);
        Game.Wait(1);

        Near.Equal(new(0, 0, 4), Feet, 0.01f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_ladder_is_climbed_while_a_key_is_held_and_left_on_its_landing(int fps)
    {
        Start(ProvingStage.Ladder, fps);
        Game.Input.Press(Key.W);
        Game.WaitUntil(() => Feet.Y > 1.5f);
        Stop();
        // The climb gets time to settle before the place is noted, because the later comparison
        // allows no tolerance.
        Game.Wait(0.4f);
        var rest = Feet;
        Game.Tap(Key.Space);
        Game.Wait(1);
        Assert.Equal(rest, Feet);

        Game.Input.Press(Key.W);
        // From here on the key is up, so the runner has to finish the step on to the landing
        // unaided.
        Game.WaitUntil(() => Runner.ladderEnd1);
        Stop();
        Game.Wait(1.5f);

        Assert.True(Runner is { isLadder: false, isGround: true });
        Assert.Equal(ProvingCourse.LadderHeight, Feet.Y, 0.01f);
        Assert.InRange(Feet.Z, 9.7f, 10.5f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_ferry_carries_the_player_across_without_slipping(int fps)
    {
        Start(ProvingStage.Ferry, fps);
        var ferry = Part(ProvingStage.Ferry, "Ferry");
        // Waits for the far end and then for the return to the near one, so that the player boards
        // with a full crossing ahead whatever the ferry's phase was at the start.
        Game.WaitUntil(() => ferry.LocalPosition.Z > 13);
        Game.WaitUntil(() => ferry.LocalPosition.Z < 5.001f);
        RunTo(4.5f);
        Stop();
        var seat = Feet - ferry.LocalPosition;

        Game.WaitUntil(() =>
        {
            // The check sits inside the condition, so it runs each time the wait looks, and a slip
            // in the middle of the crossing is caught even if it evens out later.
            Near.Equal(seat, Feet - ferry.LocalPosition, 0.002f);
            return ferry.LocalPosition.Z > 13.999f;
        });
        RunTo(16);

        Assert.Equal((int)ProvingStage.Ferry + 1, Course.curPlatformStartIndex);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_disc_takes_the_player_and_the_camera_round_with_it(int fps)
    {
        Start(ProvingStage.Disc, fps);
        var disc = Part(ProvingStage.Disc, "Disc");
        RunTo(5);
        Stop();
        // Both places are kept in the disc's own space, where a rider and a camera that turn with
        // it stand still.
        var (seat, view) = (disc.ToLocal(Runner.Owner.Position), disc.ToLocal(Eye.Position));

        // Counting in frames per second gives 12 s of riding at each rate.
        for (var frame = 0; frame < 12 * fps; frame++)
        {
            Game.Step();
            Near.Equal(seat, disc.ToLocal(Runner.Owner.Position), 0.01f);
            Near.Equal(view, disc.ToLocal(Eye.Position), 0.02f);
        }
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_lift_a_swing_and_a_carrier_of_a_new_kind_keep_their_rider_on_the_spot(int fps)
    {
        Start(fps: fps);
        // In turn: a ring without turning, a straight slanting lift with short stops, a swing of
        // 15 degrees to either side, and a path that also spins. Between them they cover shifting,
        // tilting and both at once.
        Carrier[] motions =
        [
            new Circler(),
            new PlatformMove
            {
                targetPos = [new(24, 6, 0)],
                moveSpeed = 6,
                stopTime = 0.2f,
            },
            new PlatformMove
            {
                rotaType = PlatformTurn.Pendulum,
                rotaAxis = Vector3.Forward,
                startAngle = -15,
                endAngle = 15,
            },
            new PlatformMove
            {
                targetPos = [new(20, -4, 8)],
                rotaAxis = Vector3.Up,
                rotaSpeed = -70,
            },
        ];
        foreach (var motion in motions)
        {
            var deck = Course.Owner.Add("Deck", new(20, 0, 0)).With(new BoxCollider(new(6, 0.2f, 6)), motion);
            // The runner starts 2 m off the middle, so that a turn of the deck has to move him
            // too. He drops from 0.3 m on to the top at 0.1 m, and his seat is read once he has
            // landed.
            Feet = new Vector3(22, 0.3f, 0);
            Game.Wait(0.4f);
            var seat = deck.ToLocal(Runner.Owner.Position);

            for (var frame = 0; frame < 6 * fps; frame++)
            {
                Game.Step();
                Assert.True(Runner.isPlatformMove);
                Near.Equal(seat, deck.ToLocal(Runner.Owner.Position), 0.08f);
            }
            // The next deck is added at the same place, so this one has to go first.
            deck.Destroy();
        }
    }

    [Fact]
    public void The_camera_never_jerks_through_a_run_a_climb_and_a_drop()
    {
        Start(ProvingStage.Ladder);
        Game.Input.Press(Key.W);
        var (last, lastStep) = (Eye.Position, Vector3.Zero);

        Game.WaitUntil(() =>
        {
            // The test compares one frame's step with the last, so it limits changes of speed and
            // not speed itself. Starting to run at 5 m/s changes the step by 5 / 60 = 0.083 m,
            // about half of what is allowed.
            var step = Eye.Position - last;
            // The most is the start of a run, 5 m/s within a frame, and the glide on to the ladder.
            Assert.InRange(Vector3.Distance(step, lastStep), 0, 0.17f);
            (last, lastStep) = (Eye.Position, step);
            return Feet.Z > ProvingCourse.Spacing;
        });
    }

    [Fact]
    public void A_speed_up_is_as_fast_as_the_configuration_says_for_five_seconds()
    {
        // The configuration is set before Start, so that the level runs with the multiplier of
        // 1.2.
        Game.UseConfig("""{"max_move_speed_multiplier":1.2}""");
        Start((ProvingStage)26);
        Game.Input.Press(Key.W);

        Game.Tap(Key.F);

        // The first round expects 5 × 1.2 = 6 m/s and the second the normal 5. A round lasts 1 +
        // 4.1 = 5.1 s, so the second begins just after the five seconds are over.
        foreach (var (pace, blend) in new[] { (6f, 2f), (5f, 1f) })
        {
            var from = Feet.Z;
            Game.Wait(1);
            Assert.Equal(pace, Feet.Z - from, 0.02f);
            Assert.Equal((blend, blend == 2), (Runner.blendTarget, Runner.fx_SpeedUp.Owner.Children[0].Active));
            Game.Wait(4.1f);
        }
    }

    /// <summary>A kind of mover that the game has not got: it goes round in a ring without turning.</summary>
    sealed class Circler : Carrier
    {
        const float Radius = 3;
        float _angle;

        /// <summary>
        /// The ring starts at its outermost point on +X, so the place farthest from the start is a
        /// whole diameter, 6 m, away.
        /// </summary>
        protected override Bounds Room() => Bounds.Around(Owner.Position, new Vector3(2 * Radius));

        /// <summary>
        /// Publishes the same shift that it applies to its owner, as a rider moved by anything else
        /// would slip. One radian a second at a radius of 3 m is 3 m/s, or 0.05 m in a frame at 60
        /// a second.
        /// </summary>
        protected override void Step(float seconds)
        {
            var before = Place(_angle);
            _angle += seconds;
            deltaPostion = Place(_angle) - before;
            Owner.Position += deltaPostion;
        }

        /// <summary>
        /// The place is measured from the middle of the ring. Step uses just the difference of two
        /// such places, so the ring can lie anywhere.
        /// </summary>
        static Vector3 Place(float angle) => new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * Radius;
    }
}
