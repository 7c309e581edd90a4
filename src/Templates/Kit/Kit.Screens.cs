namespace VelvetChair.Templates;

public static partial class Kit
{
    private const float PanelWidth = 860;

    /// <summary>A screen over the whole canvas, with nothing behind its pieces.</summary>
    public static T Screen<T>(ScreenId id, Func<T, Element[]> pieces) where T : BaseScreen, new()
    {
        var screen = new T { screenId = id, screensOrderIndex = ScreenOrder.IndexOf(id), setAsCurrent = true };
        screen.content = Stack(pieces(screen)).Named("Content");
        return Canvas.Create(SceneUI.FirstSortingOrder).Containing(screen.content).Add(screen);
    }

    /// <summary>One piece that pops in over the dimmed room.</summary>
    public static T Modal<T>(ScreenId id, Func<T, Element> piece) where T : BaseScreen, new() => Screen<T>(id, screen =>
    {
        (screen.animateOnShow, screen.setAsCurrent, screen.isPopup) = (true, false, true);
        return [Dim(), screen.container = Stack(piece(screen))];
    });

    /// <summary>A titled panel that pops in, with a close button that hides it. For another title or way out, give <see cref="Modal"/> a <see cref="Panel"/>.</summary>
    public static T Popup<T>(ScreenId id, string titleKey, Func<T, Element> body, float width = PanelWidth) where T : BaseScreen, new() =>
        Modal<T>(id, screen => Panel(Title(titleKey), body(screen), CloseButton().Hides(id), width));

    /// <summary>The velvet frame with its ribbon. It is as high as its body needs, and the body may be 140 less wide than it.</summary>
    public static RectNode Panel(LocalizedText title, Element body, Button? close = null, float width = PanelWidth, Tone ribbon = Tone.Rose)
    {
        var ornaments = Stack(Ribbon(title, MathF.Min(width - 110, 900), ribbon).Docked(Anchor.Top, 0, 88));
        if (close is not null)
            ornaments.Holding(close.Docked(Anchor.TopRight, 28, 22));

        return Column(gap: 0, Box(width - 140, 0), body, ornaments).Padded(new Margins(70, 104, 70, 74)).Skinned("panel").At(0, -16);
    }

    /// <summary>A ribbon's text; the ribbon gives it its outline and its room.</summary>
    public static LocalizedText Title(string key, float size = 58) => Text(key, Styles.Outlined(size));

    /// <summary>Comes in rose, teal and lilac. The width includes its tails.</summary>
    public static RectNode Ribbon(LocalizedText title, float width, Tone tone = Tone.Rose)
    {
        title.text.Style = title.text.Style with { OutlineColor = tone.Line() };
        title.text.MaxWidth = width - 260;
        return Picture(tone.Of("ribbon"), title.At(0, 12)).RectNode.Sized(width, 200);
    }
}
