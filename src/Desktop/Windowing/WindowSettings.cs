namespace VelvetChair.Desktop;

/// <summary>How the window opens.</summary>
public sealed record WindowSettings
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>False draws on the processor even where OpenGL works.</summary>
    public bool UseGl { get; init; } = true;

    /// <summary>False runs frames as fast as they can be drawn, to measure them.</summary>
    public bool LimitFrameRate { get; init; } = true;
}
