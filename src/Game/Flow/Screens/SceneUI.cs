namespace VelvetChair.Game.Flow;

/// <summary>The root of all screens: it creates each from its template, hidden, the later ones in front.</summary>
public sealed class SceneUI : Component
{
    public const string screensPath = "Prefabs/Screens";

    /// <summary>The sorting order of the rearmost screen, above all of the world.</summary>
    public const int FirstSortingOrder = 1000;

    protected override void OnCreate()
    {
        var screens = Prefabs.LoadAll<BaseScreen>(screensPath).Select(template => template()).Where(screen => screen.Node.Active);
        foreach (var (index, screen) in screens.OrderByDescending(screen => screen.screensOrderIndex).Index())
        {
            screen.Node.Require<Canvas>().SortingOrder = FirstSortingOrder + index;
            Node.AddChild(screen.Node);
            screen.Hide();
        }
    }
}
