namespace VelvetChair.Game.Simulation;

/// <summary>A spot on the floor that the player can tap to send the administrator there.</summary>
public sealed class NavigationItem : Component, IPressHandler
{
    public NavigationNode navigationNode = null!;

    public void OnPointerDown(PointerEvent pointer) => Broker.Publish(new NavigationClickMessage(navigationNode));
}

public sealed record NavigationClickMessage(NavigationNode Node);
