namespace VelvetChair.Desktop;

/// <summary>What draws a window's frames.</summary>
public enum DrawWith
{
    /// <summary>
    /// OpenGL on a graphics device. Where there is none, or OpenGL is itself drawn on the processor, the game's own
    /// drawing on the processor is faster and lighter.
    /// </summary>
    Best,

    /// <summary>OpenGL wherever it works, drawn in software or not.</summary>
    OpenGl,

    /// <summary>The processor, even where OpenGL works.</summary>
    Processor,
}
