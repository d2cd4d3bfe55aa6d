/*
 * Assembles the whole in-game HUD and wires it to one UIGame component. Build makes the form, then
 * a layer for parkour, one for block survival, shared layers for skills, walking and flying, and
 * last the pop-ups. HudControls, HudReadouts, HudMatchPanel and HudPopUps create the widgets in
 * these layers and return their parts, which the UIGame initializer takes over. The order of the
 * AddLayer calls matters, since a later layer lies over an earlier one.
 */
namespace PebbleDash.Content;

/// <summary>The HUD: the controls that every mode has, a panel for each mode, and the pop-ups over them all.</summary>
static class HudTemplate
{
    /// <summary>
    /// This place and the joystick's are handed to UIGame as data, so the layout numbers stay here
    /// beside the widgets they belong to.
    /// </summary>
    static readonly Vector2 UnlockBoxPlace = new(0, 80);
    static readonly Vector2 JoystickRest = new(250, 300);
    /// <summary>
    /// The two ends of the call bar's slide, measured from the top edge: at 200 it is above the
    /// screen, at -80 it is in view.
    /// </summary>
    static readonly Travel TopBarTravel = new(new(0, 200), new(0, -80));
    /// <summary>
    /// The same for the side panel, measured from its corner. It is 290 wide, so 300 to the right
    /// puts it wholly off the screen, and -50 leaves a margin.
    /// </summary>
    static readonly Travel SidePanelTravel = new(new(300, -50), new(-50, -50));

    public static UiRect Build()
    {
        var form = Kit.NewForm("GameForm");
        var stick = HudControls.AddJoystick(form);
        // The hints teach finger gestures, so without touch they are not created at all.
        if (HudControls.IsTouch)
            TouchHints.AddTo(form);

        var parkour = form.AddLayer("Parkour");
        var coins = HudReadouts.AddCoins(parkour);
        var progress = HudReadouts.AddProgress(parkour);
        // A null key leaves the jump shoes without a keyboard shortcut, whereas the jetpack gets
        // R.
        var shoes = HudControls.AddProp(parkour, "JumpShoes", Pictures.JumpShoes, key: null);
        var jetpack = HudControls.AddProp(parkour, "Jetpack", Pictures.Jetpack, "R");
        var survival = form.AddLayer("BlockSurvival");
        var call = HudMatchPanel.AddCall(survival);
        var field = HudMatchPanel.AddField(survival);
        var tips = HudMatchPanel.AddCountIn(survival);

        // In every mode and also with the jetpack on, so that only the remote switch and a level's table decide.
        var skills = form.AddLayer("Skills");
        // Walking and flying have a layer each, so that a change between them can swap whole
        // layers. Flight starts hidden because a run begins on foot. Jump belongs to the walking
        // layer and goes with it, while dash and speed-up stay.
        var onFoot = form.AddLayer("OnFoot");
        var flight = form.AddLayer("Flight").Hidden();
        var (jump, dash, speedUp) = (
            HudControls.AddJump(onFoot),
            HudControls.AddDash(skills),
            HudControls.AddSpeedUp(skills)
        );
        var pause = form.AddIconButton("Pause", Palette.Blue, Pictures.Pause, 112).At(Anchor.TopRight, -100, -92);

        // The pop-ups come last and also get a raised order of their own, which keeps them over
        // the controls.
        var popUps = form.AddLayer("PopUps").With(HudControls.Raised(HudControls.PopUpOrder));
        var skip = HudPopUps.AddSkipOffer(popUps);
        var skin = HudPopUps.AddSkinOffer(popUps);
        var level = HudPopUps.AddLevelUnlocked(popUps);

        // Some widgets are created inside this initializer, such as the prop switch, the lift
        // button, the fuel bar, the hint line and the skip button. C# runs the assignments from
        // top to bottom, so moving such a line changes the order of the children within its layer.
        // These widgets go into layers made earlier, so they still lie below the pop-ups. The
        // coin's icon is found by its name "Icon" under the counter's frame, and renaming that
        // child would break the lookup.
        return form.With(
            new UIGame
            {
                rt_GameModeUIParent = [parkour, survival],
                pauseBtn = pause,
                moveObj = stick.Base,
                joystickRest = JoystickRest,
                moveChild = stick.Knob,
                useMoveCom = true,
                baseBtnRT = onFoot,
                jumpBtn = jump,
                btn_Dash = dash.Button,
                dashParts = dash,
                btn_SpeedUp = speedUp.Button,
                speedUpParts = speedUp,

                addJumpBtn = shoes.Button,
                jumpShoeSlot = shoes.Slot,
                jumpShoesBadge = shoes.Badge,
                addJumpMask = shoes.Mask,
                jumpShoesCount = shoes.Count,
                ad = shoes.VideoMark,
                btn_Rocket = jetpack.Button,
                jetpackSlot = jetpack.Slot,
                jetpackBadge = jetpack.Badge,
                img_rocketMask = jetpack.Mask,
                tmp_rocketNum = jetpack.Count,
                img_RocketAd = jetpack.VideoMark,
                btn_change = HudControls.AddPropSwitch(parkour),
                rocketBackpackRT = flight,
                btn_fly = HudControls.AddLift(flight),
                img_rocket_bar = HudReadouts.AddFuel(flight),

                coinText = coins,
                coinObj = coins.Frame().ChildRect("Icon"),
                progress = progress.Bar,
                progressText = progress.Text,
                chestImages = progress.Chests,
                chestOpenedMarks = progress.Opened,
                chestSpan = progress.Span,
                hintText = HudReadouts.AddHintLine(parkour),

                skipBtn = HudControls.AddSkip(parkour),
                skipAdObj = skip.Panel,
                skipAdBoxObj = skip.Box,
                skipAdBtn = skip.Accept,
                skipAdCloseBtn = skip.Close,
                unlockSkinObj = skin.Offer.Panel,
                unlockSkinBoxObj = skin.Offer.Box,
                unLockBtn = skin.Offer.Accept,
                unLockCloseBtn = skin.Offer.Close,
                skinTypeImg = skin.Portrait,
                unlockLevelRT = level.Panel,
                unlockLevelBoxRT = level.Box,
                unlockBoxPlace = UnlockBoxPlace,
                mapImgs = level.Cover,
                btn_unlockClose = level.Close,

                rt_bsTop = call.Bar,
                img_curColor = call.Swatch,
                img_curFruit = call.Fruit,
                m_slotMachine = call.Reel,
                tmp_bsColorName = call.Name,
                tmp_bsCountdown = call.Seconds,
                rt_bsRightTop = field.Panel,
                topBarTravel = TopBarTravel,
                sidePanelTravel = SidePanelTravel,
                tmp_bsCount = field.Count,
                tmp_OutList = field.OutList,
                outRows = field.Rows,
                outAvatars = field.Faces,
                rt_TipsParent = tips.Frame(),
                rt_bsTips = tips.UiRect,
                tmp_bsTips = tips,
            }
        );
    }
}
