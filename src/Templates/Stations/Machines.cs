/*
 * Builds the node trees of production machines and of the items they make. Build chooses between
 * two machine components by whether the layout lists colors, then gives either one the same
 * picture, slots, pin, tap area and press bounce. The item templates all go through Item and
 * differ only in the picture name they pass.
 */
using static VelvetChair.Templates.Scenery;

namespace VelvetChair.Templates;

/// <summary>Production machines and the items that they make.</summary>
public static class Machines
{
    public static Node Build(MachineLayout layout)
    {
        var parts = new Node("Parts");
        // No colors gives a ProductionMachine, one or more a MultipleProductionMachine. Producing
        // also hangs its progress ring on parts, so parts must exist before this call; Offering
        // adds no ring.
        var machine = layout.colors.Length == 0 ? Producing(layout, parts) : Offering(layout);
        machine.renderer = Picture();
        // One slot node for each position, in the layout's order.
        machine.slots = [.. layout.slots.Select(at => new Node("Slot").PlacedAt(at))];
        // The pin is a sibling of the body, not a child, so the press bounce does not move it.
        machine.queueIconPlace = new Node("Pin").PlacedAt(0.6f, 0.5f);

        // The ring sorts with the machine, so that Mira stands in front of both.
        var body = Nearer(0, parts.Containing([machine.renderer.Node, .. machine.slots]));
        return new Node(layout.name).PlacedAt(layout.at).With(machine, TapArea(layout), new PressBounce(body))
            .Containing(body, machine.queueIconPlace);
    }

    /// <param name="product">The name of its picture in Sprites/Products.</param>
    public static ProductionItem Item(string product)
    {
        // The same sprite serves the item in the scene and, as uiSprite, in the interface.
        var picture = Picture(Sprites.Get($"Sprites/Products/{product}"));
        return new Node().With(new PopIn())
            .Containing(Picture(EffectSprite("warm_glow")).Node, picture.Node)
            .Add(new ProductionItem { spriteRenderer = picture, uiSprite = picture.Sprite });
    }

    [Template("Prefabs/Items/Shampoo")]
    private static ProductionItem Shampoo() => Item("shampoo");

    [Template("Prefabs/Items/Coffee")]
    private static ProductionItem Coffee() => Item("coffee");

    [Template("Prefabs/Items/Towel")]
    private static ProductionItem Towel() => Item("towel");

    [Template("Prefabs/Items/Cleanser")]
    private static ProductionItem Cleanser() => Item("cleanser");

    [Template("Prefabs/Items/HairPaintBlack")]
    private static ProductionItem HairPaintBlack() => Item("hair_paint_black");

    [Template("Prefabs/Items/HairPaintWhite")]
    private static ProductionItem HairPaintWhite() => Item("hair_paint_white");

    [Template("Prefabs/Items/HairPaintRed")]
    private static ProductionItem HairPaintRed() => Item("hair_paint_red");

    [Template("Prefabs/Items/NailPolishBlack")]
    private static ProductionItem NailPolishBlack() => Item("nail_polish_black");

    [Template("Prefabs/Items/NailPolishWhite")]
    private static ProductionItem NailPolishWhite() => Item("nail_polish_white");

    [Template("Prefabs/Items/NailPolishRed")]
    private static ProductionItem NailPolishRed() => Item("nail_polish_red");

    private static ProductionMachineBase Producing(MachineLayout layout, Node parts)
    {
        // A product may have no order picture; its ring is then made with a null icon, so Get is
        // not asked for a missing sprite.
        var icon = $"{OrderSpritesProvider.Folder}/{layout.product}";
        var ring = WorkRing(Sprites.Exists(icon) ? Sprites.Get(icon) : null);
        parts.AddChild(ring.Node.PlacedAt(layout.ring));
        return new ProductionMachine { productionType = layout.product, progressBar = ring };
    }

    /// <summary>
    /// Pairs the product with each color in layout order, so three colors give three keys.
    /// </summary>
    private static MultipleProductionMachine Offering(MachineLayout layout) => new()
    {
        productionTypeForView = layout.product,
        productionKeys = [.. layout.colors.Select(color => new ProductionItemKey(layout.product, color))],
    };
}
