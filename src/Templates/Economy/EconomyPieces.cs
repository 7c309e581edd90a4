using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>Small pieces that the economy's screens share.</summary>
internal static class EconomyPieces
{
    public static PriceView Price(TextStyle style) => Row(gap: 16).Add(new PriceView
    {
        priceItemPrefab = (icon, count) =>
            Row(gap: 8, Box(style.Size * 1.45f, style.Size * 1.45f).With(new Image { Sprite = icon, KeepsAspect = true }), Value(Amounts.Of(count), style)),
    });

    /// <summary>Rays of light that turn slowly behind something.</summary>
    public static RectNode Rays(float size) =>
        Picture("rays").Sized(size, size).RectNode.With(new RotatingEntity { period = 26, clockwise = true });

    /// <summary>Hides the main screen's counters behind a popup that has counters of its own.</summary>
    public static T Curtained<T>(this T popup) where T : BaseScreen
    {
        popup.content.AddChild(Art("Shop/curtain").Sized(8000, 300).Docked(Anchor.Top).Node).SiblingIndex = 1;
        return popup;
    }
}
