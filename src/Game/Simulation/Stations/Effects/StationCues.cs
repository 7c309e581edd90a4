namespace VelvetChair.Game.Simulation;

/// <summary>Shows at a glance that a station can take the selected client, is ready to be switched off, or is dirty.</summary>
public sealed class StationCues : Component
{
    public Procedure procedure = null!;
    public Node invitation = null!;
    public Node readyMark = null!;
    public Node? dirt;

    private ClientData? _selected;

    public void Construct(IAdministratorDataProvider administrator) =>
        administrator.GetSelectedClientId().Subscribe(id => _selected = administrator.GetClient(id)).AddTo(this);

    protected override void OnLateFrame()
    {
        var data = procedure.ActiveProcedureData;
        invitation.Active = _selected is { Status.Value: Status.WaitingOrderHandling }
            && procedure.IsFree()
            && procedure.IsProcedureTypeRelevant(_selected.CurrentOrderType.Value);
        readyMark.Active = data.IsBreakable;
        dirt?.Active = data.ProcedureType == ProcedureType.Cleaning;
    }
}
