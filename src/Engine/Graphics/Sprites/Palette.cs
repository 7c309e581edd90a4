namespace VelvetChair.Engine.Graphics;

/// <summary>The three colours that a recolourable sprite inherits from its root: fill, stroke and the current colour.</summary>
public readonly record struct Palette(Color Fill, Color Stroke, Color Shade);
