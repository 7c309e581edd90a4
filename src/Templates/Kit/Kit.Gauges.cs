namespace VelvetChair.Templates;

public static partial class Kit
{
    /// <summary>The fill of a bar in its track: dark by default, or "track_light" on paper.</summary>
    public static Image Bar(Tone tone, float width, float height = 44, string track = "track")
    {
        var fill = new RectNode().Stretched(3).Add(new Image { Sprite = UiSprite(tone.Of("fill")) });
        Skin(track, width, height, fill);
        return fill;
    }

    /// <summary>A bar with "value/maximum" on it.</summary>
    public static Progressbar CountingBar(Tone tone, float width, float height = 44)
    {
        var bar = new Progressbar { progress = Bar(tone, width, height), progressText = Value("", Styles.Outlined(28)) };
        return bar.progress.Piece.Holding(bar.progressText).Add(bar);
    }

    /// <summary>The arc of a ring round an icon.</summary>
    public static Image Ring(Tone tone, string icon, float size = 128)
    {
        var arc = Picture(tone.Of("ring")).Sized(size, size);
        arc.FillMethod = FillMethod.Clockwise;
        Picture("ring_base", arc, Icon(icon, size * 0.44f)).Sized(size, size);
        return arc;
    }

    /// <summary>What the wallet holds of a resource, on a plate that grows with the number.</summary>
    public static ResourceInfoWidget Counter(ResourceType type)
    {
        var counter = new ResourceInfoWidget { resourceType = type };
        var plate = Box(290, 73,
            Stack().Stretched(new Margins(36, 0, 0, 0)).Skinned("plate"),
            counter.icon = Icon(null, 104).Docked(Anchor.Left, -4, 2),
            counter.count = Value().At(18, 2),
            PlusButton($"{type}.Bank").Shows(ScreenId.Bank).Docked(Anchor.Right, 10, 2));
        counter.textContainer = plate.Add(new TextContainerWrapper { text = counter.count, minSize = plate.Size, xBounds = new Vector2(110, 74) });
        return plate.Named($"{type}Counter").Add(counter);
    }

    /// <summary>One reward line: its icon, with the amount over its foot.</summary>
    public static RewardWidget Reward()
    {
        var item = new PurchaceItemView();
        var content = Box(140, 140, item.icon = Icon(null, 112).At(0, 10), item.countText = Value("", Styles.Outlined(36), 140).At(0, -50)).With(item);
        return Box(140, 140, content).Add(new RewardWidget { content = content, purchaceItemView = item });
    }
}
