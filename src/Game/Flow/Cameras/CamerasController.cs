namespace VelvetChair.Game.Flow;

/// <summary>False while the help screen is open, true when it has closed.</summary>
public sealed record FAQActivatedMessage(bool active);

/// <summary>Hides the salon's people and indicators while the help screen is open.</summary>
public sealed class CamerasController : Component
{
    public const int ActorsIndex = 8;
    public const int IndicatorsIndex = 6;

    public Camera mainCamera = null!;
    public Camera indicatorsAndTopScreenCamera = null!;

    private int _oldActorsCullMask;
    private int _oldIndicatorsCullMask;

    protected override void OnFirstFrame()
    {
        Broker.Receive<FAQActivatedMessage>().Subscribe(OnRecieveFAQLocationActivated).AddTo(this);
        _oldActorsCullMask = mainCamera.CullingMask;
        _oldIndicatorsCullMask = indicatorsAndTopScreenCamera.CullingMask;
    }

    private void OnRecieveFAQLocationActivated(FAQActivatedMessage message)
    {
        if (message.active)
        {
            mainCamera.CullingMask = _oldActorsCullMask;
            indicatorsAndTopScreenCamera.CullingMask = _oldIndicatorsCullMask;
        }
        else
        {
            mainCamera.CullingMask &= ~(1 << ActorsIndex);
            indicatorsAndTopScreenCamera.CullingMask &= ~(1 << IndicatorsIndex);
        }
    }
}
