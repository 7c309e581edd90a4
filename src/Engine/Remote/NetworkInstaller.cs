namespace VelvetChair.Engine.Remote;

/// <summary>Binds the network that a <see cref="SyncronizedLocalStorage"/> sends to.</summary>
public sealed class NetworkInstaller : Installer
{
    public override void InstallBindings(Container container) => container.Bind<Http>().As<INetwork>();
}
