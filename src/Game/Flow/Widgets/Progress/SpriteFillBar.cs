namespace VelvetChair.Game.Flow;

/// <summary>A bar in the world, whose fill is scaled against the full bar.</summary>
public sealed class SpriteFillBar : Component
{
    public Node fullFillImage = null!;
    public Node fillImage = null!;
    public bool scaleX = true;
    public bool scaleY;

    public void SetFillBar(float fillAmount)
    {
        var filled = fullFillImage.LocalScale * Math.Clamp(fillAmount, 0, 1);
        var own = fillImage.LocalScale;
        fillImage.LocalScale = new Vector2(scaleX ? filled.X : own.X, scaleY ? filled.Y : own.Y);
    }
}
