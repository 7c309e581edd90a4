namespace VelvetChair.Game.Simulation;

/// <summary>Shows at a glance that a station can take the selected client, is ready to be switched off, or is dirty.</summary>
public sealed class StationCues : Component
{
    public Procedure procedure = null!;
    public Node invitation = null!;

    /// <summary>The part of the invitation that another arrow over the station replaces.</summary>
    public Node invitationArrow = null!;
    public Node readyMark = null!;
    public Node? dirt;

    private ClientData? _selected;
    private int _arrowsOver;

    public void Construct(IAdministratorDataProvider administrator) =>
        administrator.GetSelectedClientId().Subscribe(id => _selected = administrator.GetClient(id)).AddTo(this);

    /// <summary>Another arrow points at the station until this is disposed: the station shows that one alone.</summary>
    public IDisposable GiveWayToArrow()
    {
        _arrowsOver++;
        return Disposable.Create(() => _arrowsOver--);
    }

    protected override void OnLateFrame()
    {
        var data = procedure.ActiveProcedureData;
        invitation.Active = _selected is { Status.Value: Status.WaitingOrderHandling }
            && procedure.IsFree()
            && procedure.IsProcedureTypeRelevant(_selected.CurrentOrderType.Value);
        invitationArrow.Active = _arrowsOver == 0;
        readyMark.Active = data.IsBreakable;
        dirt?.Active = data.ProcedureType == ProcedureType.Cleaning;
    }
}
