namespace VelvetChair.Engine.Scenes;

/// <summary>Binds the services of the scene that it stands in, before anything else in that scene runs.</summary>
public abstract class Installer : Component
{
    public abstract void InstallBindings(Container container);
}
