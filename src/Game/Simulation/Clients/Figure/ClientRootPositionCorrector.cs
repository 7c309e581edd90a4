namespace VelvetChair.Game.Simulation;

/// <summary>How far a figure is shifted while it sits at a station of one kind.</summary>
public readonly record struct CorrectionCase(ProcedureType procedureType, Vector2 correctionOffset);

/// <summary>Shifts a figure's inner root onto a station's seat, and back however the client leaves it.</summary>
public sealed class ClientRootPositionCorrector : Component
{
    private const float MoveSeconds = 1;

    public ClientView clientView = null!;
    public CorrectionCase[] correctionCases = [];

    private Tween? _move;

    protected override void OnCreate() =>
        clientView.Data.Select(client => client?.Status ?? Observable.Never<Status>()).Switch().Subscribe(OnStatus).AddTo(this);

    // A level can end with the client still seated, and the figure then serves somebody else.
    protected override void OnDisable()
    {
        _move?.Kill();
        Node.LocalPosition = Vector2.Zero;
    }

    private void OnStatus(Status status)
    {
        if (status == Status.ArrivedToProcedure)
            MoveTo(Array.Find(correctionCases, each => each.procedureType == clientView.targetProcedure.Value).correctionOffset);
        else if (status is Status.StandingUp or Status.GoToExit)
            MoveTo(Vector2.Zero);
    }

    private void MoveTo(Vector2 offset)
    {
        _move?.Kill();
        _move = Node.MoveLocalTo(offset, MoveSeconds).Eased(Ease.OutCubic);
    }
}
