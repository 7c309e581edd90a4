namespace VelvetChair.Game.Story;

/// <summary>
/// Keeps every character's reputation and level in the save document, and answers what the screens ask about characters
/// and their quests. A level's rewards are granted in the step that stores the level, so that they come exactly once
/// whatever happens to the presentation that follows.
/// </summary>
public sealed class CharactersController
{
    private readonly Npc[] _npcs;
    private readonly YarnController _dialogues;
    private readonly LevelDataProvider _levelDataProvider;
    private readonly PurchaseReceiver _purchaseReceiver;
    private readonly AchievementsProvider _achievementsProvider;
    private readonly PrefsIntStorage<string> _reputation = new("reputation");
    private readonly PrefsIntStorage<string> _levels = new("npc_levels");
    private readonly List<IncrementReputation> _heldIncrements = [];

    public CharactersController(
        Npc[] npcs, YarnController dialogues, LevelDataProvider levelDataProvider, PurchaseReceiver purchaseReceiver,
        AchievementsProvider achievementsProvider)
    {
        (_npcs, _dialogues, _levelDataProvider) = (npcs, dialogues, levelDataProvider);
        (_purchaseReceiver, _achievementsProvider) = (purchaseReceiver, achievementsProvider);
        Broker.Receive<IncrementReputation>().Subscribe(OnIncrement);
        Broker.Receive<DialogueClose>().Subscribe(_ => ApplyHeldIncrements());

        // Reputation earned before a level was added to the content, or a save from another device, may already pass caps.
        foreach (var npc in _npcs)
            LevelUpWhileReached(npc);
    }

    /// <summary>Raised once for each level reached, after its rewards were granted.</summary>
    public event Action<NpcLevelUp> LevelUp = delegate { };

    /// <summary>Raised after every quest finished.</summary>
    public event Action QuestCompleted = delegate { };

    public IReadOnlyList<Npc> Characters => _npcs;

    /// <summary>The characters that the player has met in any salon so far, in the order of the content.</summary>
    public List<Npc> GetAvailableCharacters() =>
        [.. _npcs.Where(npc => _levelDataProvider.HasReached(npc.unlockData.Location, npc.unlockData.Level))];

    public Npc? GetCharacter(string id) => Array.Find(_npcs, npc => npc.id == id);

    public int GetReputation(string id) => _reputation[id];

    public int GetReputation(Npc npc) => GetReputation(npc.id);

    /// <summary>The index of the level worked towards; at the top level, the last one.</summary>
    public int GetNpcLevel(string id) => GetCharacter(id) is { } npc ? Math.Min(_levels[id], npc.levels.Length - 1) : 0;

    public bool IsTopLevel(string id) => GetCharacter(id) is { } npc && _levels[id] >= npc.levels.Length;

    public List<Quest> GetUnrewardedQuests(string id) => [.. QuestsOf(id).Where(quest => Logic(quest).IsWaitingForReward())];

    public int GetCompletedUnrewardedQuestsCount(string id) => QuestsOf(id).Count(quest => Logic(quest).IsWaitingForReward());

    public int GetTotalCompletedUnrewardedQuestsCount() => _npcs.Sum(npc => GetCompletedUnrewardedQuestsCount(npc.id));

    /// <summary>The open quests offered now, as many as the character offers at a time.</summary>
    public List<Quest> GetActiveQuests(string id)
    {
        var open = QuestsOf(id).Where(quest => Logic(quest) is var logic && logic.IsAvaliableAndVisible() && !logic.IsDone());
        return [.. open.Take(GetCharacter(id)?.activeQuestsCount ?? 0)];
    }

    public Quest? GetQuest(string npcId, string questId) => QuestsOf(npcId).FirstOrDefault(quest => quest.id == questId);

    /// <summary>
    /// Takes the reward of a quest that waits for it and adds its reputation, both in one write of the save. A quest that
    /// does not wait gives nothing, so a second tap or a stale row cannot take a reward twice.
    /// </summary>
    public bool CompleteQuest(string npcId, string questId)
    {
        if (GetQuest(npcId, questId) is not { } quest || !Logic(quest).IsWaitingForReward())
            return false;

        using (StorageSynqProvider.Together())
        {
            Logic(quest).ReceiveNextLevel();
            Apply(new IncrementReputation(npcId, quest.reputationReward));
        }

        QuestCompleted();
        return true;
    }

    public AchievementLogicBase Logic(Quest quest) => _achievementsProvider.allAchievementLogics[quest.id];

    private IEnumerable<Quest> QuestsOf(string id) => GetCharacter(id)?.quests ?? [];

    /// <summary>A dialogue's reputation counts when it closes, so that its bar can show it growing first.</summary>
    private void OnIncrement(IncrementReputation increment)
    {
        if (_dialogues.IsActive)
            _heldIncrements.Add(increment);
        else
            Apply(increment);
    }

    private void ApplyHeldIncrements()
    {
        var held = _heldIncrements.ToArray();
        _heldIncrements.Clear();
        foreach (var increment in held)
            Apply(increment);
    }

    private void Apply(IncrementReputation increment)
    {
        if (GetCharacter(increment.NpcId) is not { } npc)
        {
            Log.Warning($"Reputation of {increment.NpcId} is not kept: no such character.");
            return;
        }

        _reputation[npc.id] += increment.Value;
        LevelUpWhileReached(npc);
    }

    /// <summary>Every cap that the reputation has passed completes its level, one after another, each granted once.</summary>
    private void LevelUpWhileReached(Npc npc)
    {
        while (_levels[npc.id] is var level && level < npc.levels.Length && _reputation[npc.id] >= npc.levels[level].reputationCap)
        {
            var rewards = npc.levels[level].rewards;
            using (StorageSynqProvider.Together())
            {
                _purchaseReceiver.ReceivePurchases(rewards);
                _levels[npc.id] = level + 1;
            }

            LevelUp(new NpcLevelUp(npc.id, level + 1, rewards));
        }
    }
}
