namespace VelvetChair.Game.Economy;

/// <summary>The main screen's button of the daily videos. It opens their screen.</summary>
public sealed class VideosOfferWidget : Component
{
    public Button button = null!;

    protected override void OnCreate() =>
        button.Clicked.Subscribe(() => Broker.Publish(new ShowScreenMessage(ScreenId.RewardVideos))).AddTo(this);
}
