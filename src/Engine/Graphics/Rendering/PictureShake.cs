namespace VelvetChair.Engine.Graphics;

/// <summary>
/// What stands in for vibration on a desktop: a short, slight shake of the finished picture. No click target moves.
/// </summary>
public sealed class PictureShake
{
    private const float Seconds = 0.3f;
    private const float Swings = 3.5f;

    /// <summary>In canvas pixels.</summary>
    private const float Reach = 5;

    private float _left;

    /// <summary>A shake that is under way is not prolonged, so a rush of red zones does not keep the room trembling.</summary>
    public void Start() => _left = _left > 0 ? _left : Seconds;

    /// <summary>
    /// How far to the right the next frame is drawn: whole pixels of the window, which keeps the picture sharp.
    /// </summary>
    public float Advance(float elapsedSeconds)
    {
        _left = MathF.Max(_left - elapsedSeconds, 0);
        var share = _left / Seconds;
        return MathF.Round(Reach * Viewport.Density * share * MathF.Sin(MathF.Tau * Swings * share));
    }
}
