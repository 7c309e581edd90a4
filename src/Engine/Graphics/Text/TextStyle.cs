namespace VelvetChair.Engine.Graphics;

public enum FontWeight { Regular, Medium, SemiBold, Bold, ExtraBold }

public enum HAlign { Left, Center, Right }

public enum VAlign { Top, Middle, Bottom }

/// <summary>How a text looks and how it is fitted into its box. Sizes are in pixels.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 28;

    public FontWeight Weight { get; init; } = FontWeight.SemiBold;

    public Color Color { get; init; } = Color.White;

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The width of the stroke round the letters, as a share of the size; half of it shows.</summary>
    public float Outline { get; init; }

    /// <summary>How far a copy in the outline's colour is dropped, as a share of the size.</summary>
    public float Drop { get; init; }

    public HAlign Align { get; init; } = HAlign.Center;

    public VAlign VAlign { get; init; } = VAlign.Middle;

    public bool Wrap { get; init; }

    /// <summary>Wrapped lines are made as even as their number allows, so that no last word stands alone.</summary>
    public bool Balanced { get; init; }

    /// <summary>A wrapped word that is longer than a whole line is cut, instead of overflowing.</summary>
    public bool BreaksWords { get; init; }

    /// <summary>A text too large for its box shrinks, but not below this size; 0 never shrinks it.</summary>
    public float MinSize { get; init; }

    /// <summary>The distance between lines, as a multiple of the font's own.</summary>
    public float LineSpacing { get; init; } = 1;
}
