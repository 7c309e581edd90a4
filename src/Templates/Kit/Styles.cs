namespace VelvetChair.Templates;

/// <summary>The named text styles. Each shrinks to fit its room, but never below a readable size.</summary>
public static class Styles
{
    private const float Smallest = 26;

    /// <summary>Sentences on paper.</summary>
    public static readonly TextStyle Body = new() { Size = 32, MinSize = Smallest, Color = Colors.Ink, Wrap = true };

    /// <summary>Small print on paper.</summary>
    public static readonly TextStyle Caption = Body with { Size = Smallest, Color = Colors.Muted };

    /// <summary>Names and numbers on paper.</summary>
    public static readonly TextStyle Strong = Body with { Size = 34, Weight = FontWeight.Bold, Wrap = false };

    public static readonly TextStyle Heading = Strong with { Size = 38, Color = Colors.Velvet };

    /// <summary>White letters with an outline, for anything that is not paper.</summary>
    public static TextStyle Outlined(float size, Tone tone = Tone.Velvet) => new()
    {
        Size = size,
        MinSize = MathF.Min(size, Smallest),
        Weight = FontWeight.ExtraBold,
        OutlineColor = tone.Line(),
        Outline = 0.2f,
        Drop = 0.07f,
    };
}
