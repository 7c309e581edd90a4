/*
 * Builds the booster buttons of the HUD, the pre-booster slots and the popup that describes a
 * booster. Each button fills a component with its pieces and then adds that component to the box
 * it has drawn. Every icon passes through `Animate`, which gives it a sway and a burst of stars,
 * and the buttons take their pictures from the resource settings through `IconOf`.
 */
using static VelvetChair.Templates.EconomyPieces;
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>The boosters of the HUD, the pre-boosters of the goals screen, and the popup that both open.</summary>
internal static class BoosterTemplates
{
    /// <summary>
    /// Measured from the middle of a 132 box, whose edge is at 66, so a mark here sits on the lower
    /// right rim. Negating a part mirrors the mark to another corner.
    /// </summary>
    private static readonly Vector2 Corner = new(46, -44);

    public static RectNode Boosters() => Row(gap: 14,
        Booster<FinishProceduresBoosterButton>(Tone.Teal),
        Booster<ResetAwaitBoosterButton>(Tone.Lilac));

    public static RectNode PreBoosters() => Row(gap: 44,
        PreBooster(ResourceType.PlayerSpeedPreBooster, Tone.Sky),
        PreBooster(ResourceType.RewardPreBooster, Tone.Rose),
        PreBooster(ResourceType.ProcedureAccelerationPreBooster, Tone.Teal));

    /// <summary>
    /// The close button calls the popup's own `OnPopupClosed` and does not hide the screen
    /// directly, so the popup can act on being closed.
    /// </summary>
    [Template("Prefabs/Screens/BoosterPopup")]
    private static BoosterPopup BoosterScreen() => Modal<BoosterPopup>(ScreenId.BoosterPopup, popup => Panel(
        popup.titleText = Title(""),
        Column(gap: 26,
            Skin("stage", 720, 320,
                Sparkles(520, 240),
                popup.icon = Swaying(Icon(null, 250)),
                Chip(Tone.Velvet, popup.boosterCount = Value("", Styles.Outlined(46))).Docked(Anchor.BottomRight, -22, 20)),
            popup.desctription = Text("").Sized(560, 90),
            popup.buyBoosterButton = ToneButton("Buy", Tone.Green, 440, ButtonText("Shop.Buy", Tone.Green, 190), popup.costBuyBoostText = Price(Styles.Outlined(44, Tone.Green))),
            popup.useBoosterButton = PrimaryButton("BoosterScreen.Use", 440)).Padded(new Margins(0, 16, 0, 0)),
        CloseButton().OnClick(popup.OnPopupClosed)));

    /// <summary>
    /// The component is created before any node, because its `BoosterType` picks the icon and names
    /// the button. The count badge and the plus share one corner, so only one of them should be
    /// active at a time.
    /// </summary>
    private static T Booster<T>(Tone tone) where T : BoosterButton, new()
    {
        var booster = new T();
        var icon = IconOf(booster.BoosterType, 88);
        (booster.iconSprite, booster.iconAnimation) = (icon.Sprite!, Animate(icon));
        booster.button = Clickable($"{booster.BoosterType}", Box(132, 132,
            Picture(tone.Of("booster")),
            icon,
            booster.countBoostersObject = Badge(booster.countText = Count()).At(Corner.X, Corner.Y),
            booster.buyBoostObject = Picture("plus").At(Corner.X, Corner.Y).Node));
        return Box(132, 132, booster.button).Add(booster);
    }

    /// <summary>
    /// The unlocked button and the locked one fill the same box, and neither is hidden here:
    /// `PreBoosterButton` has both parents to choose between.
    /// </summary>
    private static PreBoosterButton PreBooster(ResourceType type, Tone tone)
    {
        var slot = new PreBoosterButton { preBoosterType = type, icon = IconOf(type, 92) };
        // Reads `slot.icon`, so the slot has to be created with its icon first.
        slot.iconAnimation = Animate(slot.icon);
        slot.button = Clickable($"{type}", Box(132, 132,
            Picture(tone.Of("booster")),
            slot.icon,
            // Up on the left, clear of the mark that the double coins carry on their lower right.
            slot.countParent = Badge(slot.countText = Count()).At(-Corner.X, -Corner.Y),
            slot.buyBoostObject = Picture("plus").At(-Corner.X, Corner.Y).Node,
            slot.infiniteParent = Chip(Tone.Velvet, slot.infiniteTimer = Value("", Styles.Outlined(26))).At(0, -60),
            slot.checkmark = Icon("check", 68).At(46, 46).Node));
        slot.unlockedParent = slot.button.Node;

        // A second medal, since grey is set on the picture itself and the one in the unlocked
        // button must keep its colour.
        var medal = Picture(tone.Of("booster"));
        medal.Grey = true;
        slot.lockedParent = Clickable($"Locked{type}", Box(132, 132, medal, Icon("lock", 76)));
        // Stands 130 above the middle, well past the slot's upper edge at 66, so it does not cover
        // the lock.
        slot.lockedHint = Column(gap: 0, Text("BoosterScreen.Locked", Styles.Body with { Size = 28 }, 360)).Padded(new Margins(28, 18)).Skinned("note").At(0, 130);
        return Box(132, 132, slot.button, slot.lockedParent, slot.lockedHint).Add(slot);
    }

    private static Label Count() => Value("", Styles.Outlined(28, Tone.Red)).At(0, 1);

    private static Image IconOf(ResourceType type, float size)
    {
        var icon = Icon(null, size);
        icon.Sprite = Content.Load<ResourceSettings>("Settings/Resources").GetResourceParameters(type).icon;
        return icon;
    }

    /// <summary>
    /// The burst hangs on a child of the icon's node, so it moves and scales along with the icon.
    /// </summary>
    private static BoosterIconAnimation Animate(Image icon) => icon.Node.Add(new BoosterIconAnimation
    {
        swaySeconds = 2.4f,
        swayDegrees = 6,
        actionSeconds = 0.7f,
        actionScale = 1.5f,
        burst = icon.Node.AddChild(new RectNode()).Add(Stars()),
    });

    /// <summary>
    /// Stays quiet when the button appears and has to be played. A star's size runs from 1.2 at t =
    /// 0 to 0.2 at t = 1.
    /// </summary>
    private static ParticleSystem Stars() => new()
    {
        Sprites = [UiSprite("sparkle"), UiSprite("confetti_star")],
        Colors = [Color.White, Colors.Gold, Colors.Blush],
        PlayOnEnable = false,
        Burst = 22,
        Life = (0.5f, 0.9f),
        Speed = (300, 620),
        Direction = (0, 360),
        Drag = 3,
        SizeOverLife = static t => 1.2f - t,
        Unscaled = true,
    };

    /// <summary>
    /// Sets `Idles` on top of the usual animation, which the buttons do not, and returns the same
    /// image so that it can be wrapped in place.
    /// </summary>
    private static Image Swaying(Image icon)
    {
        Animate(icon).Idles = true;
        return icon;
    }
}
