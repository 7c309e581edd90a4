namespace VelvetChair.Engine.Graphics;

/// <summary>
/// A solid line round some sprites and a soft halo beyond it. Widths are in the sprites' pixels from their edge.
/// </summary>
public readonly record struct Glow(Color Line, Color Halo, float LineWidth = 5, float HaloWidth = 20)
{
    // A blur cut off at a low alpha grows a shape with round corners; a dilation would square them.
    internal Aura LineAura => new(Line, LineWidth * 0.7f, Gain: 14, Cut: 0.5f);

    internal Aura HaloAura => new(Halo, HaloWidth * 0.45f, Gain: 2.4f, Cut: 0);
}
