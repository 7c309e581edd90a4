using System.Globalization;

namespace VelvetChair.Game.Simulation;

/// <summary>Steps a working stylist to and fro between the five places round the chair, numbered from -2 to 2.</summary>
public sealed class CuttingWorkerSidesSetter : Component
{
    public const int LastSide = 2;

    private const float HeightChangeSeconds = 0.2f;

    public Animator animator = null!;
    public ProcedureWorkerAnimation procedureWorkerAnimation = null!;
    public int idleSide;

    /// <summary>The node's height at the places in front of the chair; it decides who is drawn over whom.</summary>
    public float downSidesY = -0.22f;

    public float upSidesY = -0.21f;

    private readonly CompositeDisposable _subscriptions = [];
    private int _nextSide;
    private Tween? _yMoveTween;

    /// <summary>The animator state of a place. Its notifier's message is the place's number.</summary>
    public static string StateOf(int side) => "idle_" + side.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        animator.Play(StateOf(idleSide));
        Node.LocalPosition = Node.LocalPosition with { Y = HeightAt(idleSide) };
        HeadFor(idleSide);
        foreach (var notifier in animator.GetBehaviours<StateNotifier>())
        {
            var side = int.Parse(notifier.message, CultureInfo.InvariantCulture);
            notifier.StateEnter.Where(_ => procedureWorkerAnimation.IsWorking.Value)
                .Subscribe(_ => StepOnFrom(side))
                .AddTo(_subscriptions);
            notifier.StateExit.Subscribe(ChangeHeight).AddTo(_subscriptions);
        }

        procedureWorkerAnimation.IsWorking.IsEqual(false).Subscribe(_ => HeadFor(idleSide)).AddTo(_subscriptions);
    }

    protected override void OnDisable() => _subscriptions.Clear();

    private void StepOnFrom(int side) => HeadFor(side switch
    {
        <= -LastSide => side + 1,
        >= LastSide => side - 1,
        _ => Rng.Value > 0.5f ? side + 1 : side - 1,
    });

    private void HeadFor(int side)
    {
        _nextSide = side;
        animator.SetInt("side", side);
    }

    private void ChangeHeight()
    {
        _yMoveTween?.Kill();
        _yMoveTween = Node.MoveLocalYTo(HeightAt(_nextSide), HeightChangeSeconds);
    }

    private float HeightAt(int side) => side <= 0 ? downSidesY : upSidesY;
}
