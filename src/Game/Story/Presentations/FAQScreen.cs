namespace VelvetChair.Game.Story.NewTutorial;

/// <summary>
/// The help: a card for each presentation of the current location that the player has met, each replaying it. It leaves
/// the time scale alone; a replay freezes and restores it by itself.
/// </summary>
public sealed class FAQScreen : BaseScreen
{
    public FAQElementsInLocation[] FAQElementsInLocation = [];

    private LevelDataProvider _levelData = null!;
    private ProcedureDataProvider _procedureDataProvider = null!;

    private FAQElement[] CurrentCards => _levelData.LocationId < FAQElementsInLocation.Length
        ? FAQElementsInLocation[_levelData.LocationId].buttons
        : [];

    public void Construct(LevelDataProvider levelData, ProcedureDataProvider procedureDataProvider)
    {
        (_levelData, _procedureDataProvider) = (levelData, procedureDataProvider);
        Broker.Receive<TutorialScreenClosed>().Where(_ => IsActive).Subscribe(_ => UnlockCards()).AddTo(this);
    }

    public override void Hide()
    {
        Broker.Publish(new FAQActivatedMessage(true));
        base.Hide();
    }

    protected override void BeforeShow()
    {
        foreach (var cards in FAQElementsInLocation)
        {
            foreach (var card in cards.buttons)
                card.Node.Active = false;
        }

        foreach (var card in CurrentCards)
            card.Node.Active = card.procedureType == ProcedureType.Nothing || _procedureDataProvider.IsUnlocked(card.procedureType);
        UnlockCards();
        Broker.Publish(new FAQActivatedMessage(false));
    }

    private void UnlockCards()
    {
        foreach (var card in CurrentCards)
            card.button.Interactable = true;
    }
}
