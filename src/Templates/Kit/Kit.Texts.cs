namespace VelvetChair.Templates;

public static partial class Kit
{
    /// <summary>A localized text that takes the room it needs, up to a width at which it wraps or shrinks. With no key, a behaviour sets one.</summary>
    public static LocalizedText Text(string key, TextStyle? style = null, float maxWidth = float.PositiveInfinity) =>
        Value(key == "" ? "" : key.Localize(), style ?? Styles.Body, maxWidth).Node.Add(new LocalizedText { localizationKey = key });

    /// <summary>The same for a text that is not translated, such as a number.</summary>
    public static Label Value(string text = "", TextStyle? style = null, float maxWidth = float.PositiveInfinity) =>
        new RectNode().Add(new Label { Text = text, Style = style ?? Styles.Strong, Fit = Fit.Both, MaxWidth = maxWidth });

    /// <summary>An icon and an amount side by side.</summary>
    public static Label PriceTag(string icon, string amount = "", TextStyle? style = null)
    {
        var label = Value(amount, style);
        Row(gap: 8, Icon(icon, label.Style.Size * 1.4f), label);
        return label;
    }
}
