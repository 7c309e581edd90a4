namespace VelvetChair.Engine.Scenes;

/// <summary>Ties subscriptions to the life of a component.</summary>
public static class ComponentSubscriptions
{
    /// <summary>Ends the subscription when the component is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Component owner) where T : IDisposable
    {
        owner.Own(subscription);
        return subscription;
    }
}
