/*
 * Builds the node trees through which a player works a salon, and hands each behaviour the parts
 * it drives. Create assembles the two selection menus and the hands under one node, while TaskPin
 * is called separately for each pin. Each control sits on its own canvas, whose sorting order
 * comes from the constants here.
 */
namespace VelvetChair.Templates;

/// <summary>What every salon has for the player to work it with: task pins, selection circles and the two hands.</summary>
public static class SalonControls
{
    /// <summary>The places on a selection circle.</summary>
    public const int MostChoices = 6;

    /// <summary>
    /// The three orders rank the canvases against each other: pins at 24, hands at 26, circles at
    /// 28. Keep that sequence when changing one.
    /// </summary>
    private const int PinOrder = 24;
    private const int HandsOrder = 26;
    private const int CircleOrder = 28;

    public static Node Create() => new Node("Controls").Containing(ProcedureMenu(), ProductionMenu(), Hands());

    public static QueueItemView TaskPin()
    {
        var number =
            new Label { Style = new TextStyle { Size = 30, Weight = FontWeight.ExtraBold, Color = Color.Hex(0x8E2F6B) } };
        var pin = Picture("task_pin").Sized(62, 77).With(new PopIn())
            .Containing(new RectNode("Number").Sized(40, 40).At(0, 7).With(number));
        // Add returns the view, not the node, so the caller reaches the pin's tree through the
        // component.
        return new Node("TaskPin").Containing(Canvas.Create(PinOrder).Sized(62, 77).Containing(pin)).Add(new QueueItemView { text = number });
    }

    private static Node ProcedureMenu()
    {
        var circle = Circle();
        return new Node("ProcedureMenu").With(new ProcedureSelectionMenu { selectionCircle = circle }).Containing(circle.Node);
    }

    private static Node ProductionMenu()
    {
        var circle = Circle();
        return new Node("ProductionMenu").With(new ProductionSelectionMenu { selectionCircle = circle }).Containing(circle.Node);
    }

    /// <summary>
    /// Each call makes a new circle with all MostChoices items already in it, so the two menus
    /// share no nodes.
    /// </summary>
    private static SelectionCircle Circle() => Canvas.Create(CircleOrder, "Circle").Sized(430, 430)
        .Containing(Picture("halo").Sized(352, 352))
        .Containing(Enumerable.Range(0, MostChoices).Select(_ => Choice()))
        .Add(new SelectionCircle());

    private static Node Choice()
    {
        // Starts without a sprite; the item holds this same image, so a sprite set through it
        // shows in the tree.
        var icon = new Image { KeepsAspect = true };
        return Picture("choice").Sized(128, 128)
            .With(new SelectionCircleItem { image = icon })
            .Containing(new RectNode("Icon").Sized(72, 72).With(icon));
    }

    private static Node Hands()
    {
        var hands = Canvas.Create(HandsOrder, "Hands").Containing(Hand(0), Hand(1));
        return new Node("HandsPanel").With(new HandsPanel { hands = hands }).Containing(hands);
    }

    /// <summary>
    /// The index also sets the height: hand 0 is docked at 134 and hand 1 at 134 - 118 = 16, below
    /// it.
    /// </summary>
    private static Node Hand(int index)
    {
        var icon = new Image { KeepsAspect = true };
        return Picture("tray").Named($"Hand{index}").Sized(120, 120).Docked(Anchor.BottomLeft, 14, 134 - index * 118)
            .With(new HandUI { icon = icon, Index = index })
            .Containing(new RectNode("Item").Sized(68, 68).With(icon));
    }

    // A click opens any of these at once, a menu's ring at its full size: none may wait to be made on the frame it opens.
    private static RectNode Picture(string name) =>
        new RectNode(name).With(new Image { Sprite = Sprites.Get($"Sprites/Controls/{name}").KeptAtHand() });
}
