/*
 * Builds the main screen, the settings with the account popup over them, and the black splash. The
 * main screen is a frame of widgets docked to the edges, most of them made by other templates, and
 * its tiles and round buttons open further screens by id. A RoomFrame on the same node receives
 * the dock's measurements, so these constants and the docked layout have to change together.
 */
namespace VelvetChair.Templates;

/// <summary>The main screen, which keeps to the edges so that the salon stays in view, and its settings.</summary>
internal static class MainTemplates
{
    // Where the dock's band is lowest, at the right, and where its tiles end.
    private const float DockDepth = 56;
    /// <summary>
    /// Measured from the bottom edge. The dock row starts at 28, which leaves 168 for its tiles, so
    /// a change to that offset or to the tiles' height must be carried over here.
    /// </summary>
    private const float DockTop = 196;

    [Template("Prefabs/Screens/Main")]
    public static MainScreen MainMenu()
    {
        var main = Screen<MainScreen>(ScreenId.Main, screen => [Controls(screen)]);
        // Added once the screen is complete, since the frame needs the finished screen as well as
        // its node.
        main.Node.Add(new RoomFrame { screen = main, dockDepth = DockDepth, dockTop = DockTop });
        return main;
    }

    /// <summary>
    /// The tall tinted box is docked to the top and then moved up by its own height of 2000, so it
    /// colours only what lies above the frame. The widths of 8000 let shade and tint reach past the
    /// sides of wide displays.
    /// </summary>
    private static RectNode Controls(MainScreen screen) => FullHeight(
        Picture("top_shade").Sized(8000, 190).Docked(Anchor.Top),
        Box(8000, 2000).With(new ColorFill { Color = Color.Hex(0x2A1233, 0.6f) }).Docked(Anchor.Top, 0, 2000),
        Box(0, 0, Picture("dock")).Docked(Anchor.Bottom),
        Row(gap: 32,
            LivesTemplates.Widget(),
            Counter(ResourceType.GoldResource),
            Counter(ResourceType.DiamondResource)).Named("Counters").Docked(Anchor.TopLeft, 32, -34),
        Row(gap: 12,
            RoundButton("Help", "help").Shows(ScreenId.FAQLocationScreen),
            RoundButton("Settings", "settings").Shows(ScreenId.Settings)).Named("Corner").Docked(Anchor.TopRight, -30, -18),
        GiftTemplates.Bar().Docked(Anchor.Top, 360, -18),
        DeliveryTemplates.Widget().Docked(Anchor.TopRight, -32, -200),
        OfferTemplates.OffersPanel().Docked(Anchor.TopLeft, 40, -124),
        Row(gap: 36,
            DockTile("Salons", "pin", "Main.Salons").Shows(ScreenId.Locations),
            DockTile("Shop", "shop", "Main.Shop").Shows(ScreenId.Shop).Node.With(new TransformRegistrator(MainScreenHints.ShopAnchor)),
            DockTile("Decor", "roller", "Main.Decor").Shows(ScreenId.DecorationsScreen),
            AchievementTemplates.Tile(),
            CharacterTemplates.Tile()).Named("Dock").Docked(Anchor.BottomLeft, 56, 28),
        screen.playButton = PlayMarquee(screen).Docked(Anchor.BottomRight, -40, 52));

    [Template("Prefabs/Screens/Settings")]
    public static BaseScreen Settings() => Modal<BaseScreen>(ScreenId.Settings, _ =>
    {
        // Created before the body because the account button binds to its Show method, and stacked
        // after the panel so that it lies on top.
        var account = AccountPopup.Create();
        var body = Column(gap: 16,
            SettingRow("music", "Settings.Music", Switch<MusicButton>()),
            SettingRow("sound", "Settings.Sound", Switch<SFXButton>()),
            SettingRow("vibration", "Settings.Vibration", Switch<VibrationButton>()),
            Row(gap: 16,
                TextButton("Settings.Language", Tone.Sky, 352).Shows(ScreenId.Languages),
                TextButton("Account.Open", Tone.Lilac, 352).OnClick(account.Show)));
        return Stack(Panel(Title("Settings.Title"), body, CloseButton().Hides(ScreenId.Settings)), account);
    });

    [Template("Prefabs/Screens/BlackSplash")]
    public static BlackSplashScreen BlackSplash() => Screen<BlackSplashScreen>(ScreenId.Default, screen =>
    {
        // The splash only covers other screens for a while, so it must not count as the current
        // one.
        screen.setAsCurrent = false;
        // The fill bleeds over the edges and blocks the pointer, so nothing beneath can be pressed
        // while it is up. Add returns the fill, which the screen keeps as its splash.
        return [screen.splash = new RectNode().Bleeding().Add(new ColorFill { Color = Color.Black, BlocksPointer = true })];
    });

    /// <summary>
    /// Attaches no click action; the caller stores the button as playButton for the screen to use.
    /// The level number starts empty and is stored in levelText.
    /// </summary>
    private static Button PlayMarquee(MainScreen screen)
    {
        var button = Clickable("Play", Box(476, 216,
            Breathing(Picture("glow").Sized(660, 400), depth: 0.1f),
            Picture("marquee"),
            Animation("MarqueeLights", "chase"),
            Breathing(Text("Button.Play", Styles.Outlined(94, Tone.Green), 380)).At(0, 20),
            Row(gap: 10, Text("Level.Caption", Styles.Heading), screen.levelText = Value("", Styles.Heading))
                .Padded(new Margins(46, 11, 46, 16)).Skinned("plate").At(0, -94),
            Sparkles(460, 190, perSecond: 1.5f)));
        // Registers the button under the anchor name from MainScreenHints, as the shop tile does
        // with its own, so hints can find it by name.
        button.Node.With(new ButtonEvent { id = "MainScreenPlay" }, new TransformRegistrator(MainScreenHints.PlayAnchor));
        return button;
    }

    /// <summary>
    /// The parts share a width of 720: the icon ends at 22 + 84 = 106, the text runs from 126 to
    /// 416, and the control is docked 26 from the right edge, so a wide control has to fit into the
    /// rest.
    /// </summary>
    private static RectNode SettingRow(string icon, string key, Component control) => Skin("card", 720, 116,
        Icon(icon, 84).Docked(Anchor.Left, 22, 3),
        Text(key, Styles.Strong, 290).Docked(Anchor.Left, 126, 3),
        control.Docked(Anchor.Right, -26, 2));
}
