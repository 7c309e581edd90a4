/*
 * Compares the decoration slots of each salon with the pieces of its room, and checks the looks of
 * each slot and the rating levels for order and completeness. Faults loads the settings and the
 * salon names, then fills one array from the helpers. That array is built at once, so a load that
 * throws leaves only the faults its exception carries.
 */
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Each slot in a salon's room has its looks, in an order that the decorations screen can number, and the rating levels tile the ratings.</summary>
internal sealed class DecorationRules : IContentRule
{
    public IEnumerable<ContentFault> Faults()
    {
        var game = LoadGameSettings();
        // A salon's position in this list is its index in locationSettings, so both lists must
        // keep the same order.
        var salons = Prefabs.Load<GameFlowController>("Prefabs/FlowController")().locations;
        return
        [
            .. salons.SelectMany((name, id) => MissingSlots(Content.Load<SalonLayout>($"{SalonLayout.Folder}/{name}"), game.locationSettings[id])),
            .. game.locationSettings.SelectMany(salon => salon.decorationSettings).SelectMany(FaultsOf),
            .. game.locationSettings.SelectMany(salon => salon.decorationSettings.GroupBy(slot => slot.type))
                .SelectMany(same => same.Skip(1).Select(slot => FaultIn(slot, $"the salon has another slot {same.Key}"))),
            .. FaultsOf(Content.Load<DecorationsRatingLevels>("Settings/DecorationRatingLevels")),
        ];
    }

    /// <summary>
    /// Pieces without a decoration are skipped, and each remaining piece must find its type among
    /// the salon's slots.
    /// </summary>
    private static IEnumerable<ContentFault> MissingSlots(SalonLayout layout, LocationSettings salon) => layout.room.Values
        .SelectMany(pieces => pieces)
        .Where(piece => piece.decoration is { } type && salon.decorationSettings.All(slot => slot.type != type))
        .Select(piece => FaultIn(piece, $"the salon has no looks for the slot {piece.decoration}"));

    private static IEnumerable<ContentFault> FaultsOf(UpgradableDecoration slot)
    {
        if (slot.levels.Length == 0 || slot.levels.Any(level => level.decoration is null))
            yield return FaultIn(slot, "every look needs a picture");
        // SkipWhile drops the listed looks at the front, so nothing listed may remain after the
        // first hidden one: listed, hidden, hidden passes, but listed, hidden, listed does not.
        if (slot.levels.SkipWhile(level => !level.hideInDecorPanel).Any(level => !level.hideInDecorPanel))
            yield return FaultIn(slot, "hidden looks must come after every listed one");
        if (slot.levels.Any(level => level.payments.GroupBy(line => line.Type).Any(same => same.Count() > 1)))
            yield return FaultIn(slot, "a price names each resource once");
        if (slot.levels.Any(level => !level.isBoughtByDefault && !level.hideInDecorPanel && level.payments.Length == 0))
            yield return FaultIn(slot, "a look is either free or has a price");
    }

    private static IEnumerable<ContentFault> FaultsOf(DecorationsRatingLevels rating)
    {
        // Sorting by the lower bound lets the file list the levels in any order and makes
        // neighbours comparable in pairs.
        var levels = rating.ratingLevels.OrderBy(level => level.from).ToArray();
        if (levels.Length == 0 || levels[0].from != 0)
            yield return FaultIn(rating, "the rating levels start at 0");
        // The upper bound is exclusive: 0 to 10 and 10 to 20 may touch, but 0 to 10 and 9 to 20
        // overlap because 9 is below 10.
        if (levels.Any(level => level.to <= level.from) || levels.Zip(levels.Skip(1)).Any(pair => pair.Second.from < pair.First.to))
            yield return FaultIn(rating, "the rating levels overlap");
    }
}
