namespace VelvetChair.Game.Frame;

/// <summary>The clients of the running level and the player's selection among them. Nothing here is saved.</summary>
public sealed class SessionDataStorage
{
    public List<ClientData> ClientDatas { get; set; } = [];

    /// <summary>The selected client's id; empty when nobody is selected.</summary>
    public ObservableProperty<string> SelectedClient { get; } = new("");
}
