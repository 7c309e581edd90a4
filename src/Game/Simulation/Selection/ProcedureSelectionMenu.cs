namespace VelvetChair.Game.Simulation;

using Selection = (VelvetChair.Game.Simulation.ProcedureType Type, VelvetChair.Game.Simulation.ProcedureColor Color);

/// <summary>
/// Turns a tap on a station into the player's choice of service. In group A the tap allows everything that the station offers;
/// in group B a station with several services opens a circle to choose on.
/// </summary>
public sealed class ProcedureSelectionMenu : Component
{
    public SelectionCircle selectionCircle = null!;
    public ProcedureType[] nonSelectableProcedureTypes =
        [ProcedureType.Cleaning, ProcedureType.CuttingBlue, ProcedureType.CuttingRed];

    private ControlMethod _controlMethod;
    private OrderSpritesProvider _orderSprites = null!;
    private ProcedureDataProvider _procedureData = null!;
    private IAdministratorDataProvider _administratorData = null!;

    public void Construct(
        ControlMethod controlMethod,
        OrderSpritesProvider orderSprites,
        ProcedureDataProvider procedureData,
        IAdministratorDataProvider administratorData)
    {
        (_controlMethod, _orderSprites, _procedureData, _administratorData) =
            (controlMethod, orderSprites, procedureData, administratorData);
        Broker.Receive<ProcedureClickedMessage>().Subscribe(click => OnStationClicked(click.Value)).AddTo(this);
    }

    protected override void OnCreate() => selectionCircle.Node.Active = false;

    private static Selection[] InEveryColor(IEnumerable<ProcedureType> types) =>
        [.. types.SelectMany(type => type.GetPossibleColors().Select(color => (type, color)))];

    // A station chosen for cutting also takes those who want a red or a blue cut.
    private static void Choose(Procedure station, Selection choice) => Broker.Publish(new ProcedureSelectedMessage(
        station,
        choice.Type == ProcedureType.Cutting
            ? [choice, .. InEveryColor([ProcedureType.CuttingRed, ProcedureType.CuttingBlue])]
            : [choice]));

    private void OnStationClicked(Procedure station)
    {
        var types = station.allProcedureDatas.Keys;
        if (_controlMethod == ControlMethod.A)
        {
            Broker.Publish(new ProcedureSelectedMessage(station, InEveryColor(types)));
            return;
        }

        var choices = InEveryColor(types.Except(nonSelectableProcedureTypes).Where(_procedureData.IsUnlocked));
        if (choices.Length == 1)
            Choose(station, choices[0]);
        else if (choices.Length > 1 && _administratorData.GetSelectedClientData() is not null)
            OpenCircle(station, choices);
    }

    private void OpenCircle(Procedure station, Selection[] choices)
    {
        foreach (var (item, choice) in selectionCircle.Init(station.QueueIconPlace.Position, choices.Length).Zip(choices))
        {
            item.Init(_orderSprites.GetSprite(choice.Type, choice.Color), () => Choose(station, choice));
            Broker.Publish(new ProcedureSelectionButtonInited(item, choice.Type));
        }
    }
}

/// <summary>One button of the circle now stands for this service.</summary>
public sealed record ProcedureSelectionButtonInited(SelectionCircleItem button, ProcedureType procedureType);
