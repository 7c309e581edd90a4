namespace VelvetChair.Game.Flow;

/// <summary>What a login form would hold.</summary>
public sealed class EnterData
{
    public ObservableProperty<string> Login { get; } = new("");

    public ObservableProperty<string> Password { get; } = new("");

    public Node? View { get; set; }
}

/// <summary>Puts up and takes down the template "Enter". Nothing in the game creates one.</summary>
public sealed class EnterLogic(EnterData data)
{
    public IEnumerator<Wait> Start()
    {
        yield return Wait.NextFrame;
        data.View = Scene.Active.Root.AddChild(Prefabs.Build("Enter"));
    }

    public void Destroy() => data.View?.Destroy();
}
