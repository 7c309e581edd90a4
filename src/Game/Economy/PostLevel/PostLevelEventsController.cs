namespace VelvetChair.Game.Economy;

/// <summary>
/// Puts at most one thing in front of the player on a return to the main screen: a welcome back, the salon's next gift,
/// a new chapter of the story, the daily reward, or else a new look at the special offers.
/// </summary>
/// <remarks>
/// A return is the start of a run, the way back from a level, and the close of the gift screen. Screens that merely close
/// over the main screen are none, and however many requests one return sends, one decision is made, in the first frame
/// in which the main screen stands alone with no level running.
/// </remarks>
public sealed class PostLevelEventsController
{
    private const float GiftDelaySeconds = 1.2f;

    private readonly PrezentsPerLevelsProvider _prezentsPerLevelsProvider;
    private readonly StoryProvider _storyProvider;
    private readonly DailyRewardController _dailyRewardController;
    private readonly ComeBackRewardController _comeBackRewardController;
    private readonly FlowStatusProvider _flowStatus;
    private IDisposable? _wait;
    private bool _isGiftOnShow;

    public PostLevelEventsController(
        PrezentsPerLevelsProvider prezentsPerLevelsProvider,
        StoryProvider storyProvider,
        DailyRewardController dailyRewardController,
        ComeBackRewardController comeBackRewardController,
        FlowStatusProvider flowStatus)
    {
        (_prezentsPerLevelsProvider, _storyProvider) = (prezentsPerLevelsProvider, storyProvider);
        (_dailyRewardController, _comeBackRewardController, _flowStatus) = (dailyRewardController, comeBackRewardController, flowStatus);
        Broker.Receive<LoadingStatusMessage>().Where(message => message.status == LoadingStatus.CloseLoadingScene).Subscribe(AwaitReturn);
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.Exit).Subscribe(AwaitReturn);
        Broker.Receive<ScreenShownMessage>().Where(message => message.screen.screenId == ScreenId.Prezent).Subscribe(_ => _isGiftOnShow = true);
        Broker.Receive<ScreenHiddenMessage>().Where(message => message.screen.screenId == ScreenId.Prezent).Subscribe(OnGiftHidden);
    }

    private bool IsBackAtMain =>
        BaseScreen.IsScreenActive(ScreenId.Main) && BaseScreen.IsScreenSingleActive(ScreenId.Main) && !_flowStatus.IsLevelRunning.Value
        && !Story.Tutorial.TutorialController.IsVisible();

    // Every screen hides once as the run starts, which is no return.
    private void OnGiftHidden()
    {
        if (_isGiftOnShow)
            AwaitReturn();
        _isGiftOnShow = false;
    }

    private void AwaitReturn() => _wait ??= Frames.Every.Where(_ => IsBackAtMain).Take(1).Subscribe(_ => Decide());

    private void Decide()
    {
        _wait = null;
        if (_comeBackRewardController.IsComebackTaskActive || _comeBackRewardController.IsAwaliableByDate())
            Broker.Publish(new ShowScreenMessage(ScreenId.ComeBackScreen));
        else if (_prezentsPerLevelsProvider.IsPrezentAwalable(_prezentsPerLevelsProvider.GetLastReceivedPrezentIndex() + 1))
            PresentGift();
        else if (_storyProvider.GetStoryWaitnigForShow() is { Length: > 0 } chapter)
            Broker.Publish(new StoryAnimateUnlockRequest(chapter));
        else if (_dailyRewardController.CheckAwaliability())
            Broker.Publish(new ShowScreenMessage(ScreenId.DailyRewards));
        else
            Broker.Publish(new SpecialOfferStatusUpdateRequest());
    }

    private void PresentGift()
    {
        Broker.Publish(new ScreenControlChangeRequest(ScreenId.Main, false));
        Frames.After(GiftDelaySeconds, unscaled: true).Subscribe(_ =>
        {
            Broker.Publish(new ScreenControlChangeRequest(ScreenId.Main, true));

            // Something else came up meanwhile; the gift waits for the next return.
            if (!IsBackAtMain)
                AwaitReturn();
            else
                Broker.Publish(new BlackSplashRequest(OpenGift));
        });
    }

    private void OpenGift()
    {
        // A save put in place meanwhile may have given it already.
        if (!_prezentsPerLevelsProvider.IsPrezentAwalable())
            return;

        Broker.Publish(new PrezentScreenRequest(
            _prezentsPerLevelsProvider.GetNextPrezentColor(),
            _prezentsPerLevelsProvider.GetNextPrezentInfo().GetAllPrezentParts(),
            _prezentsPerLevelsProvider.RecieveNext));
    }
}
