namespace VelvetChair.Game.Flow;

/// <summary>Replaces all scenes with one other on its first frame. No scene carries one.</summary>
public sealed class TmpLoader(string sceneName) : Component
{
    protected override void OnFirstFrame() => Scene.Load(sceneName);
}
