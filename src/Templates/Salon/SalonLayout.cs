namespace VelvetChair.Templates;

/// <summary>Where everything in a salon stands and where people may walk, in world units.</summary>
public sealed class SalonLayout
{
    public const string Folder = "Salons";

    /// <summary>The pieces of each decoration slot.</summary>
    public OrderedDictionary<string, RoomPiece[]> room = [];

    /// <summary>The leaf of the street door, placed by its hinge.</summary>
    public RoomPiece? door;
    public required Furniture sofa;
    public required Furniture desk;
    public StationLayout[] stations = [];
    public MachineLayout[] machines = [];
    public required OrderedDictionary<string, Vector2> waypoints;

    /// <summary>Chains of waypoints, each joined to the next.</summary>
    public required string[][] paths;
    public required string exit;
    public required string[] sofaPlaces;
    public required string[] receptionPlaces;
    public required string[] paymentPlaces;

    public IEnumerable<(string From, string To)> Links => paths.SelectMany(path => path.Zip(path.Skip(1)));
}

/// <summary>The value is the sorting order.</summary>
public enum RoomLayer
{
    /// <summary>The floor and the wall themselves.</summary>
    Shell = 0,

    /// <summary>Lies on the floor or hangs on the wall.</summary>
    Flat = 1,

    /// <summary>Hangs from the ceiling.</summary>
    Hanging = 2,
    Standing = Figures.FloorOrder,
}

/// <summary>One picture of the room.</summary>
public sealed class RoomPiece
{
    public required Sprite sprite;
    public Vector2 at;
    public RoomLayer layer = RoomLayer.Standing;

    /// <summary>A puppet that plays its clip "idle" over the picture.</summary>
    public PuppetData? motion;

    /// <summary>The decoration slot whose look it shows.</summary>
    public DecorationType? decoration;

    /// <summary>Whether decoration mode marks it for a tap; a copy of a slot elsewhere only follows the slot.</summary>
    public bool marked = true;

    /// <summary>Where its mark shows, from its origin; the middle of its picture unless given.</summary>
    public Vector2? mark;
}

/// <summary>Something that stands on the floor.</summary>
public class Furniture
{
    /// <summary>The middle of its front edge.</summary>
    public required Vector2 at;

    /// <summary>The area that takes the pointer, upwards from there.</summary>
    public required Vector2 size;
}

/// <summary>A station or a machine.</summary>
public abstract class EquipmentLayout : Furniture
{
    public required string name;

    /// <summary>Where its countdown shows, from its foot.</summary>
    public Vector2 ring;

    /// <summary>What stands there until the salon has it.</summary>
    public Sprite? standIn;
}

public sealed class StationLayout : EquipmentLayout
{
    public required StationKind kind;

    /// <summary>The main service first.</summary>
    public required ProcedureType[] types;

    /// <summary>Its number among the stations of its type.</summary>
    public int number = 1;

    /// <summary>The stylist at a chair, by the name of the puppet in Puppets/People/Staff.</summary>
    public string? worker;

    /// <summary>Where its clients wait for their next order, the preferred waypoint first.</summary>
    public required string[] asides;

    public string Seat => $"{name}.Seat";

    public string Side => $"{name}.Side";
}

public sealed class MachineLayout : EquipmentLayout
{
    public required ProductionType product;

    /// <summary>When given, the machine makes nothing by itself and offers its product in these colours.</summary>
    public ProcedureColor[] colors = [];

    /// <summary>Where finished items stand, from its foot.</summary>
    public required Vector2[] slots;
}
