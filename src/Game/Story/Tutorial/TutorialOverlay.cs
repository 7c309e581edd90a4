namespace VelvetChair.Game.Story.Tutorial;

/// <summary>
/// The step tutorial's overlay: the room dimmed but for a soft round window on the target, a hand that points into it,
/// and a bubble of words. A tap inside the window reaches what lies under it. The invisible blocker stands apart, and
/// swallows every tap between steps.
/// </summary>
public sealed class TutorialOverlay : BaseScreen
{
    private const float Reach = 4000;
    private const float HandBobPixels = 26;
    private const float HandBobSeconds = 0.55f;

    /// <summary>Square, with the window's edge at this share of its side.</summary>
    public float windowShare = 0.75f;
    public RectNode spotlight = null!;

    /// <summary>Left, right, above and below the spotlight.</summary>
    public RectNode[] dims = [];
    public RectNode cursor = null!;

    /// <summary>Where the hand rests from the window's middle, for a window of the default size.</summary>
    public Vector2 cursorAnchor = new(150, -150);
    public LocalizedText text = null!;
    public RectNode hint = null!;
    public Node invisibleBlocker = null!;

    /// <summary>Where the HUD has its own, which the dimming covers: a level can always be paused.</summary>
    public Node pauseButton = null!;

    private Tween? _bob;

    /// <summary>The press of this frame came while the overlay was up, whatever that press has opened or closed since.</summary>
    public bool TookPress { get; private set; }

    public void Present(TutorialHintData data)
    {
        text.LocalizationKey = data.TextKey;
        hint.LocalPosition = data.hintPosition;
        var hasWindow = data.Size != Vector2.Zero;
        var centre = hasWindow ? data.Target * Viewport.PixelsPerUnit : Vector2.Zero;
        var side = hasWindow ? MathF.Max(data.Size.X, data.Size.Y) / windowShare : 0;
        Frame(centre, side);
        spotlight.Active = cursor.Active = hasWindow;
        pauseButton.Active = IsScreenActive(ScreenId.Hud);
        if (hasWindow)
            PointAt(centre + (cursorAnchor * side * windowShare / 450));
        if (!IsActive)
            Broker.Publish(new ShowScreenMessage(screenId, log: false));
    }

    public override void Hide()
    {
        _bob?.Kill();
        base.Hide();
    }

    // Taken after the presses and before the frame's streams, in which a step may already step aside for what a press opened.
    protected override void OnFrame() => TookPress = Pointer.WentDown && IsActive;

    private void Frame(Vector2 centre, float side)
    {
        var (low, high) = (OnPixels(centre - new Vector2(side / 2)), OnPixels(centre + new Vector2(side / 2)));
        Place(spotlight, low, high);
        Place(dims[0], new Vector2(-Reach, -Reach), new Vector2(low.X, Reach));
        Place(dims[1], new Vector2(high.X, -Reach), new Vector2(Reach, Reach));
        Place(dims[2], low with { Y = high.Y }, new Vector2(high.X, Reach));
        Place(dims[3], low with { Y = -Reach }, high with { Y = low.Y });
    }

    /// <summary>
    /// On whole pixels of the window, which the canvas is centred in, so that no hairline opens between the window and the
    /// dimming round it.
    /// </summary>
    private static Vector2 OnPixels(Vector2 canvas)
    {
        var density = Viewport.Density;
        if (density <= 0)
            return canvas;
        var half = Viewport.PixelSize / 2;
        return (Vector2.Round(half + (canvas * density)) - half) / density;
    }

    private static void Place(RectNode piece, Vector2 from, Vector2 to)
    {
        piece.LocalPosition = (from + to) / 2;
        piece.Size = Vector2.Max(to - from, Vector2.Zero);
    }

    private void PointAt(Vector2 rest)
    {
        _bob?.Kill();
        cursor.LocalPosition = rest;
        var towards = Vector2.Normalize(new Vector2(-1, 1)) * HandBobPixels;
        _bob = cursor.MoveLocalTo(rest + towards, HandBobSeconds).Eased(Ease.InOutSine).Yoyo().Unscaled();
    }
}
