namespace VelvetChair.Game.Flow;

/// <summary>Keeps a mask in the shape of a picture that an upgrade may replace.</summary>
public sealed class SpriteMaskDouble : Component
{
    public SpriteRenderer sourceRenderer = null!;
    public SpriteMask doubleRenderer = null!;

    protected override void OnCreate()
    {
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.StartLevel).Subscribe(Copy).AddTo(this);
        Broker.Receive<ProcedureReady>().Subscribe(Copy).AddTo(this);
    }

    protected override void OnEnable() => Copy();

    private void Copy() => doubleRenderer.Sprite = sourceRenderer.Sprite;
}
