namespace VelvetChair.Game.Simulation;

/// <summary>Draws a glow round the sorting group on its node while it is enabled.</summary>
public sealed class SelectionOutline(Glow glow) : Component
{
    protected override void OnEnable() => Node.Require<SortingGroup>().Glow = glow;

    protected override void OnDisable() => Node.Require<SortingGroup>().Glow = null;
}
