/*
 * Builds the developer tools from a few plain helpers instead of the game's styled kit. CheatMenu,
 * DebugScreen and ErrorLog each make their own canvas and combine Panel, Key and Viewed; MenuEntry
 * and LogRow are factories for the entries that the menu and the logger add at run time. Screens
 * are opened and closed by publishing ShowScreenMessage through the Broker, not by calling them
 * directly. The error log stands apart from that and is drawn at its own, high sorting order.
 */
namespace VelvetChair.Templates;

/// <summary>The cheat menu, debug screen and error log. They are plain on purpose, so that nobody takes them for the game.</summary>
internal static class DebugTools
{
    private const float MenuWidth = 620;
    private const float LogWidth = 1180;
    private const float RowHeight = 72;
    private const int LogSortingOrder = 4000;

    private static readonly Color Alarm = Color.Hex(0xA82C28);
    private static readonly TextStyle Small = new() { Size = 26, Weight = FontWeight.Regular, Align = HAlign.Left, Wrap = true, BreaksWords = true };

    [Template("Prefabs/Screens/CheatMenu")]
    private static CheatMenuScreen CheatMenu()
    {
        // Docked to the top, so the list grows downwards as entries are added to it.
        var entries = new RectNode().Docked(Anchor.Top).With(new ColumnLayout { Gap = 10 });
        var scrollView = new ScrollView { Content = entries };
        var panel = Panel(MenuWidth, 1016).Docked(Anchor.Left, x: 32).Containing(Viewed(scrollView));
        // The menu comes with one entry of its own, which opens the debug screen. MenuEntry is
        // passed as a method, so each use builds a new button.
        var menu = new CheatMenuScreen
        {
            screenId = ScreenId.CheatMenu,
            screensOrderIndex = ScreenOrder.IndexOf(ScreenId.CheatMenu),
            content = panel,
            scrollView = scrollView,
            buttonPrefab = MenuEntry,
            events = [new("Debug screen", "", () => Broker.Publish(new ShowScreenMessage(ScreenId.Debug)))],
        };
        var corner = Key("•••", 64, 30, Colors.Velvet);
        // The menu itself is built for every kind of build, but this key that opens it is active
        // only in a debug build.
        corner.RectNode.Named("Cheats").Docked(Anchor.BottomLeft).Active = Application.Device.IsDebugBuild;
        // The state is read at the moment of the click, so the same key opens a closed menu and
        // closes an open one.
        corner.Clicked.Subscribe(_ => Broker.Publish(new ShowScreenMessage(ScreenId.CheatMenu, active: !menu.IsActive)));

        // The key is a sibling of the panel and not its child, so hiding the panel leaves the key
        // in place to bring it back.
        Canvas.Create(SceneUI.FirstSortingOrder)
            .With(menu, new PrefsCheats(), new TutorialCheats(), new LocationCheats(), new ResourcesCheats(), new LevelEndCheats())
            .Containing(panel, corner.Node);
        return menu;
    }

    [Template("Prefabs/Screens/Debug")]
    private static DebugScreen DebugScreen()
    {
        var screen = new DebugScreen
        {
            screenId = ScreenId.Debug,
            screensOrderIndex = ScreenOrder.IndexOf(ScreenId.Debug),
            ClearPrefsBtn = Key("Clear preferences", 480, RowHeight, Alarm),
            SkipTutorButton = Key("Skip tutorial", 480, RowHeight, Colors.Velvet),
        };
        var done = Key("Done", 480, RowHeight, Colors.Velvet);
        done.Clicked.Subscribe(_ => Broker.Publish(new ShowScreenMessage(ScreenId.Debug, active: false)));
        // The panel has no size of its own: its column holds three keys of 72 with two gaps of 10,
        // so 236 in height before the padding.
        screen.content = Panel(0, 0).Docked(Anchor.BottomRight, x: -32, y: 32)
            .With(new ColumnLayout { Gap = 10, Padding = new Margins(20, 20) })
            .Containing(screen.ClearPrefsBtn.Node, screen.SkipTutorButton.Node, done.Node);
        return Canvas.Create(SceneUI.FirstSortingOrder).Containing(screen.content).Add(screen);
    }

    [Template("Scenes/ExeptionsLogger")]
    private static Node ErrorLog()
    {
        var rows = new RectNode().Docked(Anchor.TopRight, x: -32, y: -32).With(new ColumnLayout { Gap = 6 });
        // The width is 1180 less the margin of 20 that Viewed leaves on either side. The height
        // starts at 0 and follows the text, which gives the scroll view something to scroll.
        var trace = new RectNode().Sized(LogWidth - 40, 0).Docked(Anchor.Top).Add(new Label { Style = Small, Fit = Fit.Height });
        // Hidden at first, since there is no trace to show until the logger has an error.
        var tracePanel = Panel(LogWidth, 390).Docked(Anchor.BottomRight, x: -32, y: 32).Hidden().Containing(Viewed(new ScrollView { Content = trace.RectNode }));
        var logger = new ExeptionsLogger { exeptionLogPrefab = LogRow, parent = rows, stacktraceParent = tracePanel, stacktraceText = trace };
        return new Node().Containing(Canvas.Create(LogSortingOrder, "ErrorLog").With(logger).Containing(rows, tracePanel));
    }

    private static TextIconButton MenuEntry()
    {
        var button = Key("", MenuWidth - 40, RowHeight, Colors.Velvet);
        // The inner Add runs first and returns the opacity group, which the greying component then
        // needs as its argument.
        button.Node.Add(new GreyWhileDisabled(button, button.Node.Add(new OpacityGroup())));
        // The icon stays empty until an entry is given a picture.
        var icon = Icon(null, RowHeight - 24);
        button.RectNode.Holding(icon.Docked(Anchor.Left, 12));
        // An entry starts hidden, so whoever creates one must also show it. Require finds the
        // label that Key put on the same node; a Key without a label would make it fail.
        return button.Node.Hidden().Add(new TextIconButton { button = button, icon = icon, text = button.Node.Require<Label>() });
    }

    private static ExeptionLog LogRow()
    {
        // The row shows one unwrapped line, cut off by the Clip below. The with expression makes a
        // copy, so Small still wraps for the trace.
        var text = new RectNode().Stretched(new Margins(12, 12)).Add(new Label { Style = Small with { Wrap = false, VAlign = VAlign.Top } });
        var row = new RectNode().Sized(LogWidth, 56).With(new ColorFill { Color = Alarm, Radius = 12 }, new Clip()).Containing(text.Node);
        return row.Add(new ExeptionLog { text = text, button = row.Add(new Button()) });
    }

    /// <summary>
    /// BlocksPointer keeps presses on the panel's empty parts from reaching what lies behind.
    /// </summary>
    private static RectNode Panel(float width, float height) =>
        new RectNode().Sized(width, height).With(new ColorFill { Color = Colors.Dusk.WithAlpha(0.97f), Radius = 24, BlocksPointer = true });

    /// <summary>
    /// The view's Content must be set before the call, because it is placed inside the viewport
    /// here. The Clip hides what is scrolled out.
    /// </summary>
    private static RectNode Viewed(ScrollView view) => new RectNode().Stretched(new Margins(20, 20)).With(view, new Clip()).Containing(view.Content);

    private static Button Key(string title, float width, float height, Color color) => new RectNode(title).Sized(width, height)
        .With(new ColorFill { Color = color, Radius = 16 }, new Label { Text = title, Style = new TextStyle { Size = 30, MinSize = 20 } })
        .Add(new Button());
}
