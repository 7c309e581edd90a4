/*
 * Builds the two rings shown over a client, one for patience and one for payment. Both go through
 * Balloon, which creates the ring's images, container and pop-up animation and puts them on a
 * small canvas, then returns the balloon for extra marks. Patience adds the alarm pictures and a
 * colour that depends on the share left; Payment adds a coin and a fixed colour.
 */
namespace VelvetChair.Templates;

/// <summary>The balloon over a client's head: an icon inside a ring that counts down.</summary>
internal static class OrderBubble
{
    private const int SortingOrder = 20;
    private const float RedZone = 0.3f;

    private static readonly Color Calm = Color.Hex(0x4CC24F), Restless = Color.Hex(0xFFAE1F), Leaving = Color.Hex(0xE8453C);

    /// <summary>Shows the order. The ring turns from green to red, and at last an alarm throbs round it.</summary>
    public static RadialProgressBar Patience()
    {
        var ring = new GradientRadialProgressBar { gradient = PatienceColor, redZoneValue = RedZone };
        var balloon = Balloon(ring, icon: null);
        var glow = balloon.AddChild(Picture("alarm"));
        // A new child comes last and would cover the balloon; index 0 moves the glow behind it.
        glow.SiblingIndex = 0;
        var temper = balloon.AddChild(Picture("temper").At(-38, 34));
        ring.Node.Add(new PatienceAlarm { ring = ring, marks = [glow, temper] });
        return ring;
    }

    /// <summary>Fills with gold while the client pays.</summary>
    public static RadialProgressBar Payment()
    {
        var ring = new RadialProgressBar { reverse = true };
        Balloon(ring, Sprites.Get("Sprites/People/Props/coin"));
        // Must follow the call to Balloon, which creates the timer image.
        ring.timer.Color = Color.Hex(0xFFC53D);
        return ring;
    }

    private static RectNode Balloon(RadialProgressBar ring, Sprite? icon)
    {
        ring.timer = new Image { FillMethod = FillMethod.Clockwise };
        ring.icon = new Image { Sprite = icon, KeepsAspect = true };
        var balloon = new RectNode("Balloon").Containing(Picture("balloon"), Picture("ring", ring.timer), new RectNode("Icon").Sized(60, 60).With(ring.icon));
        ring.container = new RectNode("Upright").Containing(balloon);
        ring.anim = () =>
        {
            // Stops a pop still under way, so a second call starts cleanly from 0.3 and two tweens
            // do not pull at the scale.
            Tween.Kill(balloon);
            balloon.LocalScale = new Vector2(0.3f);
            balloon.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        };
        Canvas.Create(SortingOrder, "Ring").Sized(112, 124).With(ring).Containing(ring.container);
        return balloon;
    }

    private static RectNode Picture(string name, Image? image = null)
    {
        // The ring's own timer is passed in so that the picture shown is the one the ring fills;
        // other pictures get a new image.
        image ??= new Image();
        var sprite = image.Sprite = Sprites.Get($"Sprites/People/Bubble/{name}");
        // The sprite's pivot is in its own units and the node wants a fraction, so a pivot of 30
        // in a size of 60 becomes 0.5.
        return new RectNode(name) { Size = sprite.Size, Pivot = sprite.Pivot / sprite.Size }.With(image);
    }

    /// <summary>
    /// From 1 down to 0.6 the ring is Calm, and it blends to Restless by 0.5. It stays so until
    /// 0.4, then blends to Leaving, halfway at 0.35 and complete at 0.3. Both branches give
    /// Restless at 0.5, so the colour does not jump.
    /// </summary>
    private static Color PatienceColor(float left) => left > 0.5f
        ? Color.Lerp(Restless, Calm, Math.Min(1, (left - 0.5f) * 10))
        : Color.Lerp(Leaving, Restless, Math.Clamp((left - RedZone) * 10, 0, 1));
}
