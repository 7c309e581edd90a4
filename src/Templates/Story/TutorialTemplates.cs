using VelvetChair.Game.Story.Tutorial;

namespace VelvetChair.Templates;

/// <summary>The step tutorial's overlay: a dimmed room with a soft round window, a pointing hand and a bubble of words.</summary>
internal static class TutorialTemplates
{
    private const float BubbleWidth = 640;
    private const float Dimming = 0.8f;

    // Even lines, so that no step ends on one word alone.
    private static readonly TextStyle Words = Styles.Body with { Size = 34, Weight = FontWeight.Bold, Balanced = true };

    [Template("Prefabs/Screens/TutorialOverlay")]
    private static TutorialOverlay Overlay()
    {
        var overlay = Screen<TutorialOverlay>(ScreenId.TutorialOverlay, overlay =>
        {
            overlay.setAsCurrent = false;
            overlay.dims = [Dimmer(), Dimmer(), Dimmer(), Dimmer()];
            overlay.spotlight = See(Picture("spotlight").RectNode);
            overlay.cursor = See(Art("Controls/hand").RectNode.Named("Hand"));
            overlay.text = Text("", Words, BubbleWidth - 96);
            overlay.hint = Column(gap: 0, Box(BubbleWidth - 96, 0), overlay.text).Padded(new Margins(48, 38, 48, 44)).Skinned("bubble");
            var pause = Clickable("Pause", Picture("pause")).Sends(FlowEvent.Pause).Shows(ScreenId.Pause);
            overlay.pauseButton = pause.Node;
            return [.. overlay.dims, overlay.spotlight, overlay.cursor, overlay.hint, FullHeight(pause.Docked(Anchor.TopRight, -24, -2))];
        });
        var blocker = new RectNode("Blocker").Bleeding().With(new ColorFill { Color = Color.Clear, BlocksPointer = true });
        blocker.Active = false;
        overlay.invisibleBlocker = overlay.Node.AddChild(blocker);
        return overlay;
    }

    private static RectNode Dimmer() => new RectNode("Dim").With(new ColorFill { Color = Colors.Dusk.WithAlpha(Dimming), BlocksPointer = true });

    // What only points lets the tap through to what it points at.
    private static RectNode See(RectNode piece) => piece.With(new OpacityGroup { BlocksPointer = false });
}
