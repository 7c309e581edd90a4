namespace VelvetChair.Game.Economy;

/// <summary>A group's level as a row of points: one for owning it, then one for each step.</summary>
public sealed class LevelPoints : Component
{
    public Template<Node> activePointPrefab = null!;
    public Template<Node> inactivePointPrefab = null!;

    public void Show(UpgradeGroupInfo info)
    {
        Node.ClearChildren();
        AddPoint(!info.IsLocked);
        for (var step = 0; step < info.Item.Count; step++)
            AddPoint(step < info.CurrentLevel);
    }

    private void AddPoint(bool active) => Node.AddChild(active ? activePointPrefab() : inactivePointPrefab());
}
