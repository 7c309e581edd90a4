namespace VelvetChair.Game.Story;

// The column of bubbles.
public partial class DialoguePlayer
{
    private const float PastLineOpacity = 0.5f;

    private void ClearColumn()
    {
        place.ClearChildren();
        place.SizeDelta = place.SizeDelta with { Y = noScrollSize };
        _scrolling?.Kill();
        scroll.Content.Size = scroll.Content.Size with { Y = 0 };
        _contentHeight = 0;
        _buttons.Clear();
        _pendingOptions = null;
        _isAsking = false;
        CurrentLine = null;
    }

    private void OnLine(LineMessage message)
    {
        var line = StagedLine.Of(message);
        _state = States.Line;
        tapToContinue.Active = false;
        CurrentLine?.graphics.FadeTo(PastLineOpacity, fadeDuration);

        var bubble = AddBubble(line.Words, line.FromLeft);
        bubble.continueButton.Active = true;
        if (line.NameKey is { } key)
            bubble.name.text.Text = key.Localize();
        if (line.RightSlot is { } right)
            ShadowRightSprite(right);
        if (line.LeftSlot is { } left)
            ShadowLeftSprite(left);
        StartRoutine(Appear(bubble, line.FromLeft, () => OnLineAppeared(bubble)));
    }

    // A hasty reader is several lines ahead by now; only the newest may bring up the prompt or the options.
    private void OnLineAppeared(DialogueLineHandler bubble)
    {
        if (bubble != CurrentLine)
            return;
        AllowContinue(true);
        ShowPendingOptions();
    }

    private DialogueLineHandler AddBubble(string text, bool fromLeft)
    {
        CurrentLine?.continueButton.Active = false;
        CurrentLine = place.Instantiate(fromLeft ? leftLinePrefab : rightLinePrefab);
        CurrentLine.text.Text = text;
        return CurrentLine;
    }

    private IEnumerator<Wait> Appear(DialogueLineHandler bubble, bool fromLeft, Action then)
    {
        bubble.graphics.Opacity = 0;
        bubble.graphics.FadeTo(1, fadeDuration);

        // By then it is laid out and knows its size.
        yield return Wait.EndOfFrame;
        var rect = bubble.RectNode;
        var home = new Vector2(0, -_contentHeight);
        rect.AnchoredPosition = home with { X = fromLeft ? -rect.Size.X : rect.Size.X };
        Slide(rect, home);

        _contentHeight += rect.Size.Y + linePadding;
        if (_contentHeight > noScrollSize)
            place.SizeDelta = place.SizeDelta with { Y = _contentHeight };
        ScrollDownTo(_contentHeight);
        yield return Wait.RealSeconds(fadeDuration);
        then();
    }

    private void Slide(RectNode rect, Vector2 end, float delay = 0) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, fadeDuration)
            .Delayed(delay).Unscaled().BoundTo(rect);

    /// <summary>
    /// Lengthens the page to a depth below the top of <see cref="place"/> and glides to its end. Where a bubble would come to
    /// rest half under the valance, the page goes on until the bubble has passed beneath it.
    /// </summary>
    private void ScrollDownTo(float depth)
    {
        var page = scroll.Content;
        var top = -place.AnchoredPosition.Y;
        var length = MathF.Max(page.Size.Y, top + depth);
        var covered = length - scroll.RectNode.Size.Y + coveredTop;
        foreach (var (upper, lower) in place.GetAllInChildren<DialogueLineHandler>().Select(Span))
        {
            if (top + upper < covered && covered < top + lower)
                length += top + lower - covered;
        }

        page.Size = page.Size with { Y = length };
        _scrolling?.Kill();
        _scrolling = Tween.To(() => scroll.Position, value => scroll.Position = value, 1, fadeDuration).Unscaled().BoundTo(page);
    }

    /// <summary>How far below the top of <see cref="place"/> a bubble begins, with its name plate, and where it ends.</summary>
    private static (float Upper, float Lower) Span(DialogueLineHandler bubble)
    {
        var rect = bubble.RectNode;
        var plate = bubble.name.RectNode;
        var rise = plate.Active ? rect.ToLocal(Vector2.Transform(plate.Rect.Max, plate.ToWorld)).Y - rect.Rect.Max.Y : 0;
        var top = -rect.AnchoredPosition.Y;
        return (top - MathF.Max(0, rise), top + rect.Size.Y);
    }
}
