/*
 * Builds the screens around a running level: the goals list with its boosts, the announcement, the
 * HUD, the pause menu and the confirmation. They are chained by screen ids: the start button of
 * the goals list opens the announcement, the HUD's pause button opens the pause menu, and its
 * restart and exit buttons open the confirmation. Flow events for pausing and resuming are sent by
 * the buttons themselves. Fields of each screen are filled while its tree is built.
 */
namespace VelvetChair.Templates;

/// <summary>The screens that lead into a level and accompany it.</summary>
internal static class LevelTemplates
{
    /// <summary>
    /// Start does two things at once, opening the announcement and hiding this screen; without the
    /// second, the list would stay up beneath it.
    /// </summary>
    [Template("Prefabs/Screens/LevelGoals")]
    public static GoalsScreen LevelGoals() => Popup<GoalsScreen>(ScreenId.LevelGoals, "Goals.Title", screen => Column(gap: 24,
        Row(gap: 28,
            Row(gap: 10, Text("Level.Caption", Styles.Heading), screen.levelNumber = Value("", Styles.Heading)),
            screen.levelsProgress = CountingBar(Tone.Mint, 480)),
        Skin("stage", 820, 300, screen.goalsContainer = Row(gap: 18)),
        Skin("well", 820, 168,
            Text("Goals.Boosts", Styles.Heading with { Size = 32, Wrap = true }, 230).At(-272, 0),
            BoosterTemplates.PreBoosters().At(122, 2)),
        PrimaryButton("Goals.Start", 440).Shows(ScreenId.GoalsPopup).Hides(ScreenId.LevelGoals)), width: 960);

    [Template("Prefabs/Screens/GoalsPopup")]
    public static GoalsPopup Announcement() => Screen<GoalsPopup>(ScreenId.GoalsPopup, screen =>
    {
        // This and the two lines below hand over functions, so the screen can create as many
        // goals, separators and gaps as the level needs.
        screen.goalTemplate = GoalTemplates.Announced;
        screen.separator = () => Picture("sparkle").Node;
        screen.emptyObject = () => Box(66, 66);
        var band = Stack(
            Dim(opacity: 0.55f),
            Skin("panel", 1560, 520, Skin("stage", 1440, 390).At(0, -2), Sparkles(1380, 340, perSecond: 8)).At(0, -20),
            Ribbon(Title("Goals.Title"), 800).At(0, 244)).Add(new OpacityGroup());
        // Add returns the opacity group, so goals and band are groups, and their nodes are reached
        // through Node. They are separate so that the band can fade while the goals keep their own
        // opacity.
        var goals = Row(gap: 10).At(0, 30).Add(new OpacityGroup());
        screen.goalsContainer = goals.Node;
        // The clip names run against the opacity: "FadeOut" brings the band from 0 to 1 and then
        // pops the goals up, "FadeIn" takes both from 1 to 0. FadeInComplete is called only after
        // 0.45 + 0.05 + a wait of 0.5, which add up to 1. Whoever plays the clips depends on these
        // names.
        screen.fade = band.Node.Add(new ClipPlayer
        {
            Clips =
            {
                ["FadeOut"] = () =>
                {
                    // Set when the clip starts, not within the tweens, because the goals are not
                    // touched until the band has faded in and would otherwise show at their old
                    // opacity and size for that time.
                    band.Opacity = goals.Opacity = 0;
                    goals.Node.LocalScale = new Vector2(0.4f);
                    return Tween.Sequence()
                        .Append(Tween.To(0, 1, 0.2f, opacity => band.Opacity = opacity))
                        .Call(() => goals.Opacity = 1)
                        .Append(goals.Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack));
                },
                ["FadeIn"] = () => Tween.Sequence()
                    .Append(Tween.To(1, 0, 0.45f, opacity => band.Opacity = opacity))
                    .Append(Tween.To(1, 0, 0.05f, opacity => goals.Opacity = opacity))
                    .Wait(0.5f)
                    .OnComplete(screen.FadeInComplete),
            },
        });
        // The last row is made by the same method as the HUD's goals row and, like it, lies in a
        // full-height frame, so a goal that flies to it ends where the HUD shows it.
        return [band, goals, FullHeight(screen.topGoalsContainer = GoalsRow())];
    });

    /// <summary>
    /// The pause button also answers the escape key, and it must both send the pause event and open
    /// the menu. The array of pre-booster markers is stored and spread into the row in one
    /// expression.
    /// </summary>
    [Template("Prefabs/Screens/Hud")]
    public static Hud Hud() => Screen<Hud>(ScreenId.Hud, screen => [FullHeight(
        Box(0, 0, Picture("valance")).Docked(Anchor.Top),
        Row(gap: 22,
            HudPill(170, Icon("client", 64), screen.clientCount = Value("", Styles.Heading)),
            Row(gap: 6, [.. screen.activatedPreBoosters = PreBoosterMarkers()])).Docked(Anchor.TopLeft, 32, -17),
        screen.goalsContainer = GoalsRow(),
        screen.timerContainer = HudPill(236, screen.timer = Ring(Tone.Rose, "timer", 84), screen.timerText = Value("", Styles.Heading))
            .Docked(Anchor.TopRight, -148, -17),
        BoosterTemplates.Boosters().Docked(Anchor.BottomRight, -24, 20),
        Clickable("Pause", Picture("pause")).AnswersEscape().Sends(FlowEvent.Pause).Shows(ScreenId.Pause).Docked(Anchor.TopRight, -24, -2))]);

    /// <summary>
    /// Both ways back to the game, the button and the cross, send Unpause and hide the menu; a new
    /// way back has to do both as well. Restart and exit send nothing themselves, they only open
    /// the confirmation.
    /// </summary>
    [Template("Prefabs/Screens/Pause")]
    public static PauseScreen Pause() => Modal<PauseScreen>(ScreenId.Pause, screen => Panel(Title("Pause.Title"), Column(gap: 24,
        Skin("well", 660, 230, Row(gap: 28, Switch<MusicButton>("music"), Switch<SFXButton>("sound"), Switch<VibrationButton>("vibration"))),
        PrimaryButton("Button.Continue", 660).Sends(FlowEvent.Unpause).Hides(ScreenId.Pause),
        Row(gap: 24,
            RoundButton("Help", "help").Shows(ScreenId.FAQLocationScreen),
            screen.replayButton = TextButton("Button.Restart", Tone.Sky, 256).Shows(ScreenId.ConfirmationPopup),
            screen.exitButton = SecondaryButton("Button.Exit", 256).Shows(ScreenId.ConfirmationPopup))),
        CloseButton().Sends(FlowEvent.Unpause).Hides(ScreenId.Pause), width: 800));

    /// <summary>
    /// Serves for restart as well as exit. Title and button text start with the wording for exit
    /// and are stored so that the screen can change them, and the continue button has no action
    /// here. Cancel and the cross only hide the popup, which leaves the menu beneath as it was.
    /// </summary>
    [Template("Prefabs/Screens/ConfirmationPopup")]
    public static ConfirmationPopup Confirmation() => Modal<ConfirmationPopup>(ScreenId.ConfirmationPopup, screen => Panel(
        screen.headerText = Title("ConfirmationPopup.Exit.Header.Caption"),
        Column(gap: 28,
            Row(gap: 28, Icon("heart_broken", 170), Text("ConfirmationPopup.Warning", maxWidth: 500)),
            Row(gap: 24,
                screen.continueButton = ToneButton("Confirm", Tone.Rose, 360, screen.continueButtonText = ButtonText("Button.Exit", Tone.Rose, 300)),
                PrimaryButton("Button.Cancel", 360).Hides(ScreenId.ConfirmationPopup))),
        CloseButton().Hides(ScreenId.ConfirmationPopup), width: 900));

    /// <summary>
    /// Shared by the HUD and the announcement, so that a change of place applies to both.
    /// </summary>
    private static RectNode GoalsRow() => Row(gap: 22).Docked(Anchor.Top, 0, -17);

    /// <summary>
    /// The icon's centre stays 40 from the left edge at any width: a pill of 170 puts it at 40 - 85
    /// = -45, one of 236 at -78.
    /// </summary>
    private static RectNode HudPill(float width, Image icon, Label value) =>
        Skin("hud_pill", width, 66, icon.At(40 - width / 2, 0), value.At(30, 0));

    private static ActivatedPreBooster[] PreBoosterMarkers() =>
    [
        Marker(ResourceType.PlayerSpeedPreBooster, "shoes"),
        Marker(ResourceType.RewardPreBooster, "coins_x2"),
        Marker(ResourceType.ProcedureAccelerationPreBooster, "bolt"),
    ];

    /// <summary>
    /// Hidden at first, and told apart from its neighbours only by its booster type.
    /// </summary>
    private static ActivatedPreBooster Marker(ResourceType type, string icon) =>
        Box(74, 66, Picture("booster_lilac").Sized(80, 80), Icon(icon, 52)).Hidden().Add(new ActivatedPreBooster { preBoosterType = type });
}
