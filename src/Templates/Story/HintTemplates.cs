namespace VelvetChair.Templates;

/// <summary>The hand and the arrow of idle hints. Neither takes a click from what lies under it.</summary>
internal static class HintTemplates
{
    private const float ArrowScale = 1.4f;

    [Template("Prefabs/Hints/Pointer")]
    private static Canvas Pointer() => Hand(Scenery.RingOrder + 6);

    // Over the main screen, which is the rearmost of the screens.
    [Template("Prefabs/Hints/ScreenPointer")]
    private static Canvas ScreenPointer() => Hand(SceneUI.FirstSortingOrder + 1);

    [Template("Prefabs/Hints/Arrow")]
    private static Canvas Arrow() => Floating(Scenery.AirOrder + 1, Art("Effects/arrow").Scaled(ArrowScale).RectNode);

    private static Canvas Hand(int order) => Floating(order, Art("Controls/hand").RectNode.Named("Hand"));

    private static Canvas Floating(int order, RectNode piece)
    {
        var canvas = Canvas.Create(order, "Hint").Sized(0, 0).With(new OpacityGroup { BlocksPointer = false }).Containing(piece);
        var drawn = canvas.Require<Canvas>();
        drawn.ReceivesInput = false;
        return drawn;
    }
}
