namespace VelvetChair.Game.Simulation;

/// <summary>A salon's named places (the exit, the points around each station) and who has reserved which.</summary>
public sealed class LevelNavigation : DijPathProvider
{
    public List<NavigationNode> paymentPlaces = [];
    public List<NavigationNode> receptionPlaces = [];
    public List<NavigationNode> sofaPlaces = [];
    public NavigationNode exit = null!;
    public List<ProcedureNavigationData> proceduresNavigationData = [];

    private readonly HashSet<string> _takenMoveAwayPoints = [];
    private List<QueuePlace> _places = [];
    private Dictionary<string, ProcedureNavigationData> _stations = [];

    public string ExitId => exit.Name;

    public ProcedureNavigationData GetProcedureNavigationData(string stationName) => _stations[stationName];

    public string GetProcedureClientNavPointId(string stationName) => _stations[stationName].clientNavPoint.Name;

    public string GetProcedurePlayerNavPointId(string stationName) => _stations[stationName].playerNavPoint.Name;

    public string GetProcedureInteractionNavPointId(string stationName) => _stations[stationName].playerInteractionPoint.Name;

    /// <summary>A seat on the sofa, else a place at the desk, else the last place at the desk, shared with the others.</summary>
    public (string PlaceId, ReceptionType Type) TakeFreeReceptionPlaceAndType(string clientId)
    {
        FreePlace(clientId);
        var seat = FindFreePlaceInTheList(sofaPlaces);
        var place = seat ?? FindFreePlaceInTheList(receptionPlaces);
        place?.ClientId = clientId;
        return (place?.Id ?? receptionPlaces[^1].Name, seat is null ? ReceptionType.Reception : ReceptionType.Sofa);
    }

    /// <summary>A free place to pay, else the last one, taken over from whoever holds it.</summary>
    public string TakeFreePaymentPlaceId(string clientId)
    {
        FreePlace(clientId);
        var place = FindFreePlaceInTheList(paymentPlaces) ?? _places.First(place => place.Id == paymentPlaces[^1].Name);
        place.ClientId = clientId;
        return place.Id;
    }

    public void FreePlace(string clientId) => PlaceOf(clientId)?.ClientId = "";

    /// <summary>The place that a client has reserved, if any.</summary>
    public QueuePlace? PlaceOf(string clientId) => _places.Find(place => place.ClientId == clientId);

    /// <summary>The first free point beside a station, or the last one when all are taken.</summary>
    public string TakeProcedureMoveAwayPoint(string stationName)
    {
        var points = _stations[stationName].clientMoveAwayNavPoints;
        return (points.Find(point => _takenMoveAwayPoints.Add(point.Name)) ?? points[^1]).Name;
    }

    public void FreeMoveAwayPoint(string nodeName) => _takenMoveAwayPoints.Remove(nodeName);

    public QueuePlace? FindFreePlaceInTheList(List<NavigationNode> among) =>
        _places.Find(place => place.IsFree && among.Exists(node => node.Name == place.Id));

    protected override void OnEnable()
    {
        base.OnEnable();
        _places = [.. sofaPlaces.Union(receptionPlaces).Union(paymentPlaces).Select(node => new QueuePlace(node.Name))];
        _stations = proceduresNavigationData.ToDictionary(data => data.procedure.Node.Name);
        _takenMoveAwayPoints.Clear();
    }
}

/// <summary>The waypoints around one station.</summary>
public sealed class ProcedureNavigationData
{
    public Procedure procedure = null!;

    /// <summary>Where the client sits.</summary>
    public NavigationNode clientNavPoint = null!;

    /// <summary>Where clients step aside between two orders, the preferred point first.</summary>
    public List<NavigationNode> clientMoveAwayNavPoints = [];

    /// <summary>Where the administrator stands to serve.</summary>
    public NavigationNode playerNavPoint = null!;

    /// <summary>Where the administrator stands to hand something over.</summary>
    public NavigationNode playerInteractionPoint = null!;
}
