/*
 * Moves both doors by their horizontal scale, 1 for shut and 0 for open, with one sequence at a
 * time. Sending a client here opens them, Busy shuts them, and the procedure's end opens them for
 * a while. A repaint shuts them at once.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>Opens a solarium's doors for a client to go in or out, and keeps them shut otherwise.</summary>
public sealed class SolariumEffect : ProcedureEffect
{
    private const float SlideSeconds = 0.3f;
    private const float AiringSeconds = 5;

    public Node leftDoor = null!;
    public Node rightDoor = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Hooked up once and not through Subscriptions, which a rebuild clears: the event belongs
        // to the station and outlives its procedures.
        procedure.onPrepare += Open;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        procedure.onPrepare -= Open;
    }

    protected override void SubscribeToProcedure()
    {
        base.SubscribeToProcedure();
        Subscriptions.Add(procedure.ActiveProcedureData.Status.Subscribe(OnStatus));
    }

    protected override void OnParentProcedureRepainted()
    {
        Tween.Kill(this);
        SetWidth(1);
    }

    private void OnStatus(ProcedureStatus status)
    {
        // Free comes next and matches neither branch, so it does not cut the airing short.
        if (status is ProcedureStatus.Failed or ProcedureStatus.Success)
            Restart().Append(Opening()).Wait(AiringSeconds).Append(Closing());
        else if (status == ProcedureStatus.Busy)
            Restart().Append(Closing());
    }

    private void Open() => Restart().Append(Opening());

    private Sequence Restart()
    {
        Tween.Kill(this);
        return Tween.Sequence().BoundTo(this);
    }

    private ValueTween Opening() => Slide(0).Eased(Ease.InSine);

    private ValueTween Closing() => Slide(1).Eased(Ease.OutSine);

    /// <summary>
    /// Starts from the present width, so an interrupted slide turns back without a jump; the left
    /// door speaks for both.
    /// </summary>
    private ValueTween Slide(float width) => Tween.To(() => leftDoor.LocalScale.X, SetWidth, width, SlideSeconds);

    private void SetWidth(float width) => leftDoor.LocalScale = rightDoor.LocalScale = new Vector2(width, 1);
}
