namespace VelvetChair.Engine.Graphics;

/// <summary>A solid line round a shape and a soft halo beyond it. Widths are in canvas pixels from the shape's edge.</summary>
public readonly record struct Glow(Color Line, Color Halo, float LineWidth = 5, float HaloWidth = 20);
