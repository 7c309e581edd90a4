namespace VelvetChair.Desktop;

/// <summary>How the window opens.</summary>
public sealed record WindowSettings
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public DrawWith DrawWith { get; init; }

    /// <summary>False runs frames as fast as they can be drawn, to measure them.</summary>
    public bool LimitFrameRate { get; init; } = true;
}
