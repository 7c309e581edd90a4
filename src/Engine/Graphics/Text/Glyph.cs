namespace VelvetChair.Engine.Graphics;

/// <summary>A glyph, the index of the character it stands for, and its extent along the line as shares of the size.</summary>
internal readonly record struct Glyph(ushort Id, int Character, float Start, float End);
