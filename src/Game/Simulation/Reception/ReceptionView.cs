namespace VelvetChair.Game.Simulation;

/// <summary>Shows a desk or a sofa as it looks at its upgrade level.</summary>
public sealed class ReceptionView : Component
{
    public SpriteRenderer renderer = null!;
    public ReceptionType type;

    private ReceptionDataProvider _dataProvider = null!;

    public void Construct(ReceptionDataProvider dataProvider)
    {
        _dataProvider = dataProvider;
        Broker.Receive<ProcedureReinitRequest>().Subscribe(Reinit).AddTo(this);
        Reinit();
    }

    public void Reinit() => renderer.Sprite = _dataProvider.GetReceptionSettings(type).icon;
}
