using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>
/// In each salon, no path leads through furniture, no two people are sent to wait on top of each other, and every choice
/// of a station or a machine finds a place on the selection circle.
/// </summary>
internal sealed class LayoutRules : IContentRule
{
    private const float ElbowRoom = 1;

    /// <summary>How far back from its front edge a piece of furniture covers the floor.</summary>
    private const float Depth = 0.7f;

    private const int SamplesPerLink = 50;

    public IEnumerable<ContentFault> Faults() => Content.LoadAll<SalonLayout>(SalonLayout.Folder)
        .SelectMany(layout => Crowding(layout).Concat(Trespasses(layout)).Select(cause => FaultIn(layout, cause)).Concat(Circles(layout)));

    private static IEnumerable<ContentFault> Circles(SalonLayout layout)
    {
        var unchosen = new ProcedureSelectionMenu().nonSelectableProcedureTypes;
        foreach (var station in layout.stations)
        {
            var choices = station.types.Except(unchosen).Sum(type => type.GetPossibleColors().Length);
            if (choices > SalonControls.MostChoices)
                yield return FaultIn(station, "types", $"{station.name} offers {choices} choices; a circle has room for {SalonControls.MostChoices}");
        }

        foreach (var machine in layout.machines.Where(machine => machine.colors.Length > SalonControls.MostChoices))
            yield return FaultIn(machine, "colors", $"{machine.name} offers {machine.colors.Length} colours; a circle has room for {SalonControls.MostChoices}");
    }

    private static IEnumerable<string> Crowding(SalonLayout layout)
    {
        string[] places =
        [
            .. layout.sofaPlaces, .. layout.receptionPlaces, .. layout.paymentPlaces,
            .. layout.stations.SelectMany(station => station.asides.Append(station.Seat)).Distinct(),
        ];
        return from first in places.Index()
               from second in places.Skip(first.Index + 1)
               where Vector2.Distance(layout.waypoints[first.Item], layout.waypoints[second]) < ElbowRoom
               select $"clients at {first.Item} and {second} would overlap";
    }

    // The way to a station's own seat may lead into it.
    private static IEnumerable<string> Trespasses(SalonLayout layout) =>
        from piece in (Furniture[])[layout.sofa, layout.desk, .. layout.stations, .. layout.machines]
        from link in layout.Links
        where piece is not StationLayout station || (link.From != station.Seat && link.To != station.Seat)
        where Crosses(piece, layout.waypoints[link.From], layout.waypoints[link.To])
        select $"the path from {link.From} to {link.To} leads through the furniture at {piece.at}";

    private static bool Crosses(Furniture piece, Vector2 from, Vector2 to) => Enumerable.Range(0, SamplesPerLink + 1)
        .Select(sample => Vector2.Lerp(from, to, (float)sample / SamplesPerLink) - piece.at)
        .Any(point => Math.Abs(point.X) < piece.size.X / 2 && point.Y is > 0 and < Depth);
}
