namespace VelvetChair.Engine.Scenes;

/// <summary>Finds a node below another by its path of names.</summary>
public static class SceneObjectUtils
{
    public static Node? FindChild(this Node self, string name) => self.Find(name);
}
