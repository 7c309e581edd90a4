namespace VelvetChair.Game.Story;

/// <summary>
/// The people of the salon: a bar of the characters met so far and, for the one selected, their level, reputation, the
/// rewards of the next level, their story so far and their quests. It is also where every level-up is presented.
/// Rewards are granted the moment they are earned; what follows only shows them, so that a quit at any moment of it loses
/// nothing and repeats nothing.
/// </summary>
public sealed class NpcScreen : BaseScreen
{
    public Template<CharsBarIcon> charsBarIconPrefab = null!;
    public ScrollView charsBar = null!;
    public Sprite inactiveButtonSprite = null!;
    public Node questsPanel = null!;
    public Node questsContainer = null!;
    public Template<QuestWidget> questPrefab = null!;
    public Node noTasksLabel = null!;
    public Node historyPanel = null!;
    public Node historyPlaceholder = null!;
    public Node historyContainer = null!;
    public Template<HistoryWidget> historyPrefab = null!;
    public LocalizedText characterName = null!;
    public Image characterImage = null!;
    public TwoStatesButton questsBtn = null!;
    public TwoStatesButton historyBtn = null!;
    public Node rewardsContainer = null!;
    public LabeledSlider progress = null!;
    public Node ProgressIcon = null!;
    public Label level = null!;

    /// <summary>Shows the level; a character who has reached none has no level to show.</summary>
    public Node levelChip = null!;
    public Template<RewardWidget> rewardPrefab = null!;
    public Node nextLevelRewardLabel = null!;
    public Node topLevelLabel = null!;
    public RewardsReceiveWidget rewardsReceiveWidget = null!;

    private readonly Dictionary<string, CharsBarIcon> _icons = [];
    private readonly Dictionary<string, QuestWidget> _rows = [];
    private readonly Queue<Func<IEnumerator<Wait>>> _presentations = [];
    private List<RewardWidget> _levelRewardsWidgets = [];
    private CharactersController _characters = null!;
    private YarnController _dialogues = null!;
    private RewardAnimationSettings _timings = null!;
    private AchievementsProvider _achievementsProvider = null!;
    private bool _presenting;

    public Npc? Selected { get; private set; }

    /// <summary>How long the strip takes to slide in.</summary>
    private float SlideSeconds => _timings.flyTime / 2;

    /// <summary>How long a reward flies and turns, and the reputation flies and fills the bar.</summary>
    private float FlightSeconds => _timings.flyTime + Math.Max(_timings.rotationTime, _timings.incrementTime);

    public IReadOnlyDictionary<string, QuestWidget> Rows => _rows;

    public void Construct(
        CharactersController characters, YarnController dialogues, RewardAnimationSettings timings, AchievementsProvider achievementsProvider)
    {
        (_characters, _dialogues, _timings, _achievementsProvider) = (characters, dialogues, timings, achievementsProvider);
        characters.LevelUp += OnLevelUp;
        Broker.Receive<AchievementRewardReceivedMessage>().Where(_ => IsActive && Selected is not null)
            .Subscribe(_ => SelectNpc(Selected!)).AddTo(this);
    }

    public void SelectNpc(Npc npc)
    {
        if (Selected is { } previous && _icons.TryGetValue(previous.id, out var old))
            old.Selected = false;
        Selected = npc;
        if (_icons.TryGetValue(npc.id, out var icon))
            icon.Selected = true;

        characterName.LocalizationKey = npc.npcName;
        characterImage.Sprite = npc.image;
        ShowLevel(npc);
        ShowStory(npc);
        ShowQuestRows(npc);
        ShowQuests();
    }

    public void ShowQuests() => OpenTab(history: false);

    public void ShowHistory() => OpenTab(history: true);

    protected override void Show()
    {
        _icons.Clear();
        charsBar.Content.ClearChildren();
        var available = _characters.GetAvailableCharacters();
        if (available.Count == 0)
            return;

        foreach (var npc in available)
            AddNpc(npc);
        charsBar.Position = 0;
        SelectNpc(available[0]);
        base.Show();
    }

    protected override void OnDestroy() => _characters.LevelUp -= OnLevelUp;

    private void AddNpc(Npc npc)
    {
        var icon = charsBar.Content.Instantiate(charsBarIconPrefab);
        icon.hasQuests.Active = _characters.GetUnrewardedQuests(npc.id).Count > 0;
        icon.icon.Sprite = npc.smallImage;
        icon.btn.Clicked.Subscribe(_ => SelectNpc(npc)).AddTo(icon);
        _icons[npc.id] = icon;
    }

    /// <summary>Below the top the bar runs to the next cap; at the top it shows the last cap, and no rewards are left.</summary>
    private void ShowLevel(Npc npc)
    {
        rewardsContainer.ClearChildren();
        var entry = npc.levels[_characters.GetNpcLevel(npc.id)];
        var top = _characters.IsTopLevel(npc.id);
        _levelRewardsWidgets = top ? [] : [.. entry.rewards.Select(part => RewardWidget.Instantiate(rewardPrefab, rewardsContainer, part))];
        var reached = _characters.GetNpcLevel(npc.id) + (top ? 1 : 0);
        level.Text = $"{reached}";
        levelChip.Active = reached > 0;
        progress.Max = entry.reputationCap;
        progress.Value = _characters.GetReputation(npc);
        nextLevelRewardLabel.Active = !top;
        topLevelLabel.Active = top;
    }

    /// <summary>Each level reached opens one part: its first line is the caption when it has more than one.</summary>
    private void ShowStory(Npc npc)
    {
        historyContainer.ClearChildren();
        var parts = npc.GetStoryParts();
        var opened = Math.Min(_characters.GetNpcLevel(npc.id) + (_characters.IsTopLevel(npc.id) ? 1 : 0), parts.Count);
        var made = 0;
        foreach (var part in parts.Take(opened).Select(part => part.Trim()).Where(part => part.Length > 0))
        {
            var lines = part.Split('\n');
            if (lines.Length == 1)
                HistoryWidget.Instantiate(historyPrefab, historyContainer, lines[0], "");
            else
                HistoryWidget.Instantiate(historyPrefab, historyContainer, string.Join("\n", lines[1..]).Trim(), lines[0].Trim());
            made++;
        }

        historyPlaceholder.Active = made == 0;
    }

    private void ShowQuestRows(Npc npc)
    {
        _rows.Clear();
        questsContainer.ClearChildren();
        var quests = _characters.GetUnrewardedQuests(npc.id);
        quests.AddRange(_characters.GetActiveQuests(npc.id).Except(quests));
        noTasksLabel.Active = quests.Count == 0;
        foreach (var quest in quests)
        {
            var row = QuestWidget.Instantiate(questPrefab, questsContainer, quest, _achievementsProvider);
            row.CompleteQuestRequest += () => CompleteQuest(npc, quest, row);
            _rows[quest.id] = row;
        }
    }

    private void OpenTab(bool history)
    {
        questsBtn.SetState(history ? TwoStatesButton.State.Disabled : TwoStatesButton.State.Enabled);
        historyBtn.SetState(history ? TwoStatesButton.State.Enabled : TwoStatesButton.State.Disabled);
        (questsPanel.Active, historyPanel.Active) = (!history, history);
    }

    /// <summary>
    /// Takes the quest's reward and reputation at the tap, then lets them fly. A row that is flying, or a quest that no
    /// longer waits, takes nothing, so a double tap or a row rebuilt meanwhile cannot pay twice. The quest's dialogue waits
    /// for every presentation queued before it, a level-up among them.
    /// </summary>
    private void CompleteQuest(Npc npc, Quest quest, QuestWidget row)
    {
        if (!row.completeButton.Interactable || !_characters.Logic(quest).IsWaitingForReward())
            return;

        row.DisableCompleteButton();
        var flying = row.Node.Position;
        content.AddChild(row.Node).Position = flying;
        _rows.Remove(quest.id);
        Present(() => QuestFlight(row, quest.reputationReward));

        _characters.CompleteQuest(npc.id, quest.id);
        if (quest.dialogueName.Length > 0)
            Broker.Publish(new StartDialogueMessage(quest.dialogueName, DialogueType.Quest));
        if (_icons.TryGetValue(npc.id, out var icon))
            icon.hasQuests.Active = _characters.GetUnrewardedQuests(npc.id).Count > 0;
    }

    private void OnLevelUp(NpcLevelUp up)
    {
        if (_characters.GetCharacter(up.NpcId) is { } npc)
            Present(() => LevelUpPresentation(npc, up));
    }

    /// <summary>Presentations run one after another, with dialogues held back until the last has ended.</summary>
    private void Present(Func<IEnumerator<Wait>> presentation)
    {
        _presentations.Enqueue(presentation);
        if (_presenting)
            return;

        _presenting = true;
        Broker.Publish(new DialogueLock(true));
        StartRoutine(RunPresentations());
    }

    private IEnumerator<Wait> RunPresentations()
    {
        try
        {
            while (_presentations.TryDequeue(out var next))
            {
                using var steps = next();
                while (steps.MoveNext())
                    yield return steps.Current;
            }
        }
        finally
        {
            _presentations.Clear();
            _presenting = false;
            Broker.Publish(new DialogueLock(false));
        }
    }

    private IEnumerator<Wait> QuestFlight(QuestWidget row, int reputation)
    {
        if (row.RewardWidgets.Count > 0)
        {
            rewardsReceiveWidget.ClearAndShow().Unscaled();
            var copies = rewardsReceiveWidget.SetWidgets(row.RewardWidgets.Select(widget => widget.purchasePart));
            yield return Wait.RealSeconds(SlideSeconds);

            // Made after the slide: a sequence still empty at a frame ends there, and would leave the rewards where they stood.
            var flight = Tween.Sequence();
            foreach (var (widget, copy) in row.RewardWidgets.Zip(copies))
                flight.Join(rewardsReceiveWidget.AnimateRewardFly(widget, copy, granted: true));
            flight.Unscaled().BoundTo(this);
        }

        ReputationFlight(row.reputationRewardContainer, reputation).Unscaled();
        yield return Wait.RealSeconds(FlightSeconds + _timings.incrementTime + _timings.PauseTime);
        if (row.RewardWidgets.Count > 0)
        {
            rewardsReceiveWidget.Hide(_timings.hideTime).Delayed(1).Unscaled();
            yield return Wait.RealSeconds(1 + _timings.hideTime / 2);
        }

        row.reputationRewardContainer.Node.Destroy();
        row.Node.ScaleTo(0, _timings.ScaleTime).Unscaled().BoundTo(this).OnComplete(row.Node.Destroy);
        yield return Wait.RealSeconds(_timings.ScaleTime + _timings.PauseTime);
    }

    /// <summary>The quest's reputation flies to the bar, which then fills by it.</summary>
    private Sequence ReputationFlight(RewardWidget widget, int reputation)
    {
        var (start, end) = (widget.Node.Position, ProgressIcon.Position);
        content.AddChild(widget.Node).Position = start;
        var side = new Vector2(300 / Viewport.PixelsPerUnit, 0);
        var filled = progress.Value;
        var fill = Tween.To(0, reputation, _timings.incrementTime, added => progress.Value = filled + added).BoundTo(this);
        return Tween.Sequence()
            .Append(widget.content.MoveAlongBezier(start + side, end + side, end, _timings.flyTime).Eased(Ease.InSine))
            .Call(() => widget.Node.Active = false)
            .Append(fill)
            .BoundTo(this);
    }

    /// <summary>
    /// Selects the character who levelled up, lets the rewards granted fly to the strip, and shows the next level. A hidden
    /// screen shows nothing: the rewards are in the wallet already.
    /// </summary>
    private IEnumerator<Wait> LevelUpPresentation(Npc npc, NpcLevelUp up)
    {
        yield return Wait.RealSeconds(1);
        yield return Wait.Until(() => !_dialogues.IsActive);
        if (!IsActive)
            yield break;

        if (Selected != npc)
            SelectNpc(npc);
        rewardsContainer.ClearChildren();
        var granted = up.Rewards.Select(part => RewardWidget.Instantiate(rewardPrefab, rewardsContainer, part)).ToArray();
        yield return Wait.EndOfFrame;

        rewardsReceiveWidget.ClearAndShow().Unscaled();
        var copies = rewardsReceiveWidget.SetWidgets(up.Rewards);
        yield return Wait.RealSeconds(SlideSeconds);
        var flight = Tween.Sequence();
        foreach (var (widget, copy) in granted.Zip(copies))
            flight.Join(rewardsReceiveWidget.AnimateRewardFly(widget, copy, granted: true));
        flight.Unscaled().BoundTo(this);
        yield return Wait.RealSeconds(FlightSeconds + _timings.incrementTime + _timings.PauseTime);

        rewardsReceiveWidget.Hide(_timings.hideTime).Unscaled();
        yield return Wait.RealSeconds(_timings.hideTime / 2);
        ShowLevel(npc);
        ShowStory(npc);
        foreach (var widget in _levelRewardsWidgets)
        {
            widget.Node.LocalScale = Vector2.Zero;
            widget.Node.ScaleTo(1, _timings.ScaleTime).Unscaled().BoundTo(widget);
        }

        yield return Wait.RealSeconds(_timings.ScaleTime);
    }
}
