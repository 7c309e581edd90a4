/*
 * Binds remote services to the interfaces that others ask for; creating the storage also needs the
 * network binding, because its constructor takes an INetwork.
 */
namespace VelvetChair.Engine.Remote;

public sealed class NetworkInstaller : Installer
{
    public override void InstallBindings(Container container) => container.Bind<Http>().As<INetwork>();
}

/// <summary>The scene must bind a <see cref="SceneStorage"/> itself.</summary>
public sealed class StoragesInstaller : Installer
{
    public override void InstallBindings(Container container)
    {
        container.Bind<SyncronizedLocalStorage>().As<IStorage>();
        container.Bind<Cache>().As<ICache>();
    }
}
