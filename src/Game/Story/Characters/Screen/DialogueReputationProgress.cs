namespace VelvetChair.Game.Story;

/// <summary>
/// The reputation of the character whom a dialogue's node names, over the dialogue. What the dialogue grants moves the bar
/// at once, though it is kept only when the dialogue closes. It moves in real time, so that it also runs while a cutscene
/// has stopped the salon's clock, and always ends, a loss of reputation included.
/// </summary>
public sealed class DialogueReputationProgress : Component
{
    public const float Seconds = 1;

    public Slider progress = null!;
    public Label current = null!;

    /// <summary>Shown while the node names a character.</summary>
    public Node bar = null!;

    private CharactersController _characters = null!;
    private string _activeCharacterId = "";

    public Npc? activeCharacter { get; private set; }

    public void Construct(CharactersController characters)
    {
        _characters = characters;
        Broker.Receive<NodeStarted>().Subscribe(OnNodeStarted).AddTo(this);
        Broker.Receive<IncrementReputation>().Where(increment => increment.NpcId == _activeCharacterId && activeCharacter is not null)
            .Subscribe(Animate).AddTo(this);
    }

    private void OnNodeStarted(NodeStarted node)
    {
        var pairs = node.Tags.Select(tag => tag.Split('=')).Where(pair => pair.Length > 1).ToArray();
        var id = Array.Find(pairs, pair => pair[0] == nameof(DialoguePairTags.Char))?[1];
        bar.Active = !string.IsNullOrEmpty(id);
        if (string.IsNullOrEmpty(id) || _characters.GetCharacter(id) is not { } npc)
            return;

        (_activeCharacterId, activeCharacter) = (id, npc);
        progress.MaxValue = Cap();
        progress.Value = _characters.GetReputation(npc);
        current.Text = $"{(int)progress.Value}";
    }

    private float Cap() => activeCharacter!.levels[_characters.GetNpcLevel(_activeCharacterId)].reputationCap;

    private void Animate(IncrementReputation increment)
    {
        progress.MaxValue = Cap();
        var from = progress.Value;
        Tween.To(0, increment.Value, Seconds, added =>
        {
            progress.Value = from + added;
            current.Text = $"{(int)MathF.Round(from + added)}";
        }).Unscaled().BoundTo(this);
    }
}
