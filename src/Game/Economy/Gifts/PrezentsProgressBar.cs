/*
 * Shows the player's level on the stretch between two gift levels. UpdateView works everything out
 * afresh from the two providers, so any caller can repeat it once Construct has run. Messages, the
 * first frame and OnFrame lead to it, and it ends in MoveTo, which sets the fill at once or by a
 * tween. The animated calls come at FlowEvent.Exit and once after each enabling, when no dialogue
 * is open.
 */
namespace VelvetChair.Game.Economy;

/// <summary>
/// The main screen's way to the next gifts. Gifts go in pairs: the bar runs from the level of the last pair's second
/// gift to the level of this pair's second, with the first of the pair on the way.
/// </summary>
public sealed class PrezentsProgressBar : Component
{
    private const float MoveSeconds = 0.5f;

    /// <summary>What hides once every gift of the salon is given.</summary>
    public Node bar = null!;
    public Image progress = null!;
    public Label progressText = null!;
    public PrezentOnBar gift1 = null!;
    public PrezentOnBar gift2 = null!;

    private PrezentsPerLevelsProvider _prezentsPerLevelsProvider = null!;
    private LevelDataProvider _levelDataProvider = null!;
    private RectNode _sliderRect = null!;
    private bool _awaitsDialogueEnd;

    public void Construct(PrezentsPerLevelsProvider prezentsPerLevelsProvider, LevelDataProvider levelDataProvider)
    {
        (_prezentsPerLevelsProvider, _levelDataProvider) = (prezentsPerLevelsProvider, levelDataProvider);
        // The fill's parent is the track whose width places the first gift; a parent that is not a
        // RectNode makes the cast throw.
        _sliderRect = (RectNode)progress.Node.Parent!;
        Broker.Receive<PrezentReceivedMessage>().Subscribe(_ => UpdateView(false)).AddTo(this);
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.Exit).Subscribe(_ => UpdateView(true)).AddTo(this);
        Broker.Receive<LocationLoadedMessage>().Subscribe(_ => UpdateView(false)).AddTo(this);
        Broker.Receive<ScreenShownMessage>()
            .Where(message => message.screen.screenId == ScreenId.Prezent)
            .Subscribe(_ => StopPulsing())
            .AddTo(this);
    }

    public void UpdateView(bool animated)
    {
        bar.Active = !_prezentsPerLevelsProvider.IsAllRecieved();
        // Going on with all gifts given could leave a zero span to divide by: with four gifts,
        // pair would be 3, and start and end both the level of gift 3.
        if (!bar.Active)
            return;

        var last = _prezentsPerLevelsProvider.GetLastReceivedPrezentIndex();
        // The index of the last pair's second gift, or -1 during the first pair. Last 1 and last 2
        // both give 1, so the range stays the same when only the first gift of a pair is given.
        var pair = last <= 0 ? -1 : ((last + 1) / 2 * 2) - 1;
        var start = last <= 0 ? 0 : _prezentsPerLevelsProvider.GetLevelToUnlock(pair);
        // With an odd count the last gift stands alone: of three gifts, pair 1 asks for index 3
        // and gets -1, so the bar ends at index 2.
        var hasPair = _prezentsPerLevelsProvider.GetLevelToUnlock(pair + 2) >= 0;
        var end = _prezentsPerLevelsProvider.GetLevelToUnlock(hasPair ? pair + 2 : _prezentsPerLevelsProvider.GetPrezentsCount() - 1);

        gift1.Node.Active = hasPair;
        if (hasPair)
        {
            // Start 10, first gift at 14 and end 20 give a share of 0.4, which on a track 300 wide
            // is an x of -30.
            var share = (float)(_prezentsPerLevelsProvider.GetLevelToUnlock(pair + 1) - start) / (end - start);
            var marker = gift1.RectNode;
            marker.AnchoredPosition = new Vector2((share - 0.5f) * _sliderRect.Size.X, marker.AnchoredPosition.Y);
            gift1.UpdatePrezentView(pair + 1);
        }

        gift2.UpdatePrezentView(hasPair ? pair + 2 : pair + 1);
        var level = _levelDataProvider.LevelId;
        progressText.Text = $"{Math.Min(level, end)}/{end}";
        MoveTo(Math.Clamp((float)(level - start) / (end - start), 0, 1), animated);
    }

    // Not at injection: the gifts on the bar are injected after it.
    protected override void OnFirstFrame() => UpdateView(false);

    protected override void OnEnable() => _awaitsDialogueEnd = true;

    protected override void OnFrame()
    {
        if (!_awaitsDialogueEnd || BaseScreen.IsDialogueScreenActive())
            return;
        _awaitsDialogueEnd = false;
        UpdateView(true);
    }

    private void MoveTo(float value, bool animated)
    {
        // A tween still running would overwrite the new fill on its next step.
        Tween.Kill(this);
        if (animated)
            Tween.To(() => progress.Fill, fill => progress.Fill = fill, value, MoveSeconds).Eased(Ease.InSine).Unscaled().BoundTo(this);
        else
            progress.Fill = value;
    }

    private void StopPulsing()
    {
        gift1.SetAvaliableness(false);
        gift2.SetAvaliableness(false);
    }
}
