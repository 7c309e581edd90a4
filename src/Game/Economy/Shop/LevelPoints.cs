namespace VelvetChair.Game.Economy;

/// <summary>A group's level as a row of points, one for each step: the steps delivered are filled, the others empty.</summary>
public sealed class LevelPoints : Component
{
    public Template<Node> activePointPrefab = null!;
    public Template<Node> inactivePointPrefab = null!;

    /// <summary>Marks the step on offer, where the row has such a mark.</summary>
    public Template<Node>? nextPointPrefab;

    // Owning the station itself is no step: a row that counted it would read as a step bought before any was.
    public void Show(UpgradeGroupInfo info)
    {
        Node.ClearChildren();
        for (var step = 0; step < info.Item.Count; step++)
            Node.AddChild(PointOf(info, step)());
    }

    private Template<Node> PointOf(UpgradeGroupInfo info, int step)
    {
        if (step < info.CurrentLevel)
            return activePointPrefab;
        return step == info.CurrentLevel && !info.IsLocked ? nextPointPrefab ?? inactivePointPrefab : inactivePointPrefab;
    }
}
