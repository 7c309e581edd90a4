namespace VelvetChair.Templates;

/// <summary>The colours in which buttons, pills, chips, tiles, bars and rings are drawn.</summary>
public enum Tone { Green, Rose, Sky, Gold, Lilac, Teal, Grey, Red, Mint, Velvet, Peach }

/// <summary>The game's palette.</summary>
public static class Colors
{
    public static readonly Color Ink = Color.Hex(0x3B2147);
    public static readonly Color Muted = Color.Hex(0x74506F);
    public static readonly Color Velvet = Color.Hex(0x8E2F6B);
    public static readonly Color Rose = Color.Hex(0xF2668B);
    public static readonly Color Blush = Color.Hex(0xFFD9DF);
    public static readonly Color Cream = Color.Hex(0xFFF6EA);
    public static readonly Color Peach = Color.Hex(0xFFB38A);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Mint = Color.Hex(0x5FD3B3);
    public static readonly Color Teal = Color.Hex(0x1F9E9A);
    public static readonly Color Sky = Color.Hex(0x6EC1F2);
    public static readonly Color Lilac = Color.Hex(0xB79CF0);
    public static readonly Color Leaf = Color.Hex(0x58B956);
    public static readonly Color Alarm = Color.Hex(0xE8453C);
    public static readonly Color Dusk = Color.Hex(0x2B1245);

    /// <summary>The outline of shapes in this tone, and of the letters on them.</summary>
    public static Color Line(this Tone tone) => Color.Hex(tone switch
    {
        Tone.Green => 0x1B5A2Du,
        Tone.Rose => 0x82214E,
        Tone.Sky => 0x1B4C88,
        Tone.Gold => 0x94500F,
        Tone.Lilac => 0x4F368F,
        Tone.Teal => 0x0D4C55,
        Tone.Grey => 0x62516E,
        Tone.Red => 0x761A2B,
        Tone.Mint => 0x11605F,
        Tone.Peach => 0x92472F,
        _ => 0x43143B,
    });

    /// <summary>The name of a family's sprite in this tone, such as "button_green".</summary>
    public static string Of(this Tone tone, string family) => $"{family}_{tone.ToString().ToLowerInvariant()}";
}
