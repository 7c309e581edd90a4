namespace VelvetChair.Templates;

public static partial class Kit
{
    /// <summary>Lets a piece swell and settle slowly, by this share of its size, so that it never stands frozen.</summary>
    public static RectNode Breathing(Element piece, float depth = 0.03f) => Box(0, 0, Box(0, 0, piece).With(new Breath(depth)));

    private sealed class Breath(float depth) : Component
    {
        private const double Seconds = 2.4;

        protected override void OnAnimate() => Node.LocalScale = new Vector2(1 + depth * (float)Math.Sin(Time.UnscaledNow * Math.Tau / Seconds));
    }
}
