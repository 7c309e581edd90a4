namespace VelvetChair.Game.Flow;

/// <summary>Sizes its rectangle round a text that follows its own content.</summary>
public sealed class TextContainerWrapper : Component
{
    public Label text = null!;
    public Vector2 minSize;

    /// <summary>The margins above and below.</summary>
    public Vector2 yBounds;

    /// <summary>The margins on the left and on the right.</summary>
    public Vector2 xBounds;

    public void UpdateSize()
    {
        if (IsRunning)
            StartRoutine(ResizeNextFrame());
    }

    protected override void OnEnable() => UpdateSize();

    private IEnumerator<Wait> ResizeNextFrame()
    {
        yield return Wait.NextFrame;
        text.Arrange();
        this.RectNode.Size = Vector2.Max(text.RectNode.Size + new Vector2(xBounds.X + xBounds.Y, yBounds.X + yBounds.Y), minSize);
    }
}
