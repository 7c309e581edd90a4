/*
 * Follows the step count of the station's active procedure: the first completed step starts a
 * looping puppet clip and swings the hood down, and a later one ends both. The isWorking flag
 * tells which of the two comes next. After a rebuild the subscription moves to the new procedure,
 * and a hood still in use goes back up.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>Lowers a dryer's hood and blows, from the end of the first step until the hair is done.</summary>
public sealed class DryingEffect : ProcedureEffect
{
    private const int LastBlowingStep = 2;
    private const float SwingSeconds = 1;
    private const float GustSeconds = 1;
    private const float UpgradeSeconds = 1.5f;

    public Puppet dryAnimation = null!;

    /// <summary>The hood's hinge.</summary>
    public Node cupolParent = null!;
    public float cupolUpAngle = 40;
    public float cupolDownAngle = 10;

    private Sequence? _dryLoop;

    public bool isWorking { get; private set; }

    protected override void OnFirstFrame()
    {
        dryAnimation.Node.Active = false;
        cupolParent.LocalRotation = cupolUpAngle;
        base.OnFirstFrame();
    }

    protected override void SubscribeToProcedure() =>
        Subscriptions.Add(procedure.ActiveProcedureData.StepIndex.Subscribe(OnStep));

    // The rebuilt procedure has nobody under the hood.
    protected override void OnParentProcedureReinited()
    {
        base.OnParentProcedureReinited();
        if (isWorking)
        {
            StopBlowing();
            Swing(cupolUpAngle, Ease.OutBack);
        }
    }

    // The upgrade animation shows the hood level, so it opens only afterwards.
    protected override void OnParentProcedureRepainted()
    {
        StopBlowing();
        cupolParent.LocalRotation = 0;
        // Runs after the rebuild's own handler, so this swing replaces one begun there. With the
        // default delays the wipe takes 0.4 + 0.45 + 0.6 = 1.45 seconds, just under this wait.
        Swing(cupolUpAngle, Ease.OutBack).Delayed(UpgradeSeconds);
    }

    /// <summary>
    /// The count rises while the status is still Busy: 1 starts the blowing, 2 changes nothing, 3
    /// stops it.
    /// </summary>
    private void OnStep(int index)
    {
        if (procedure.ActiveProcedureData.Status.Value != ProcedureStatus.Busy)
            return;

        if (!isWorking)
        {
            StartBlowing();
            Swing(cupolDownAngle, Ease.InBack);
        }
        else if (index > LastBlowingStep)
        {
            StopBlowing();
            Swing(cupolUpAngle, Ease.OutBack);
        }
    }

    private void StartBlowing()
    {
        isWorking = true;
        dryAnimation.Node.Active = true;
        dryAnimation.SetToSetupPose();
        _dryLoop = Tween.Sequence().Call(() => dryAnimation.Play("dry")).Wait(GustSeconds).Loop().BoundTo(this);
    }

    private void StopBlowing()
    {
        isWorking = false;
        // Ends only the repeats: the puppet's node stays active, and the next start resets its
        // pose.
        _dryLoop?.Kill();
    }

    private ValueTween Swing(float angle, Ease ease)
    {
        Tween.Kill(cupolParent);
        return cupolParent.RotateTo(angle, SwingSeconds).Eased(ease);
    }
}
