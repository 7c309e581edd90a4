namespace VelvetChair.Game.Economy;

/// <summary>Where the execute buttons of cards and story rows lead.</summary>
internal static class AchievementScreens
{
    /// <summary>Closes the awards for the screen on which the achievement is earned.</summary>
    public static void Open(ScreenId screenId)
    {
        Broker.Publish(new ShowScreenMessage(ScreenId.Achievements, active: false, log: false));
        Broker.Publish(new ShowScreenMessage(screenId, active: true, log: true));
    }
}
