namespace VelvetChair.Engine.Remote;

/// <summary>Binds the storage and its cache. The scene must bind a <see cref="SceneStorage"/> itself.</summary>
public sealed class StoragesInstaller : Installer
{
    public override void InstallBindings(Container container)
    {
        container.Bind<SyncronizedLocalStorage>().As<IStorage>();
        container.Bind<Cache>().As<ICache>();
    }
}
