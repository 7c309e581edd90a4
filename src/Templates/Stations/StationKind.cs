using System.Reflection;

namespace VelvetChair.Templates;

/// <summary>
/// How a kind of station is put together, as a salon's layout names it: a function of <see cref="Stations"/> marked with
/// <see cref="StationKindAttribute"/>, under the function's own name.
/// </summary>
public sealed class StationKind : IFromText<StationKind>
{
    private static readonly Dictionary<string, StationKind> Known = typeof(Stations)
        .GetMethods(BindingFlags.Static | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(StationKindAttribute)))
        .ToDictionary(method => method.Name, method => new StationKind(method.Name, method.CreateDelegate<Furnishing>()));

    private StationKind(string name, Furnishing furnish) => (Name, Furnish) = (name, furnish);

    /// <summary>Lays out a station's body, and adds what stands beside it.</summary>
    internal delegate IEnumerable<Node> Furnishing(StationFrame frame);

    public string Name { get; }

    internal Furnishing Furnish { get; }

    public static StationKind FromText(string text) => Known.GetValueOrDefault(text)
        ?? throw new FormatException($"there is no kind of station '{text}': the kinds are {string.Join(", ", Known.Keys)}");

    public override string ToString() => Name;
}

/// <summary>Marks a function that furnishes a kind of station.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class StationKindAttribute : Attribute;

/// <summary>What a kind of station is given: the station as it is laid out, and the picture of its upgrade level.</summary>
internal sealed record StationFrame(Procedure Station, StationLayout Layout, SpriteRenderer Picture)
{
    /// <summary>One more picture that changes with the upgrade level, such as a part that stands in front of the client.</summary>
    public SpriteRenderer AddPicture()
    {
        var picture = Scenery.Picture();
        Station.renderers = [.. Station.renderers, picture];
        return picture;
    }

    /// <summary>Something that stands beside the station and keeps still when the station is pressed.</summary>
    public void Beside(Node node) => Station.Node.AddChild(node);
}
