/*
 * Builds the salon cards once, on the first frame, and afterwards only redraws them: before each
 * show and when a deferred upgrade is reported. A click on a card stores the chosen salon,
 * publishes Exit and hides the screen.
 */
namespace VelvetChair.Game.Flow;

/// <summary>One card for each salon; choosing a card moves the game there.</summary>
public sealed class LocationsScreen : BaseScreen
{
    public Template<LocationButton> locationButtonTemplate = null!;
    public Node locationButtonsParent = null!;

    private readonly List<LocationButton> _locationButtons = [];
    private LevelDataProvider _levels = null!;
    private GameSettings _gameSettings = null!;
    private LocationsPassiveProfitProvider _income = null!;
    private UpgradesDataProvider _upgrades = null!;

    public void Construct(
        LevelDataProvider levels,
        GameSettings gameSettings,
        LocationsPassiveProfitProvider income,
        UpgradesDataProvider upgrades) =>
        (_levels, _gameSettings, _income, _upgrades) = (levels, gameSettings, income, upgrades);

    protected override void OnFirstFrame()
    {
        // The loop variable is new in each pass, so each card's click handler keeps its own index.
        foreach (var index in Enumerable.Range(0, _gameSettings.GetLocationsCount()))
        {
            var card = locationButtonTemplate();
            card.Initialize(_levels, _income, _gameSettings, _upgrades, index, () => OnLocationButtonClicked(index));
            locationButtonsParent.AddChild(card.Node);
            _locationButtons.Add(card);
        }

        // An upgrade can change whether a parcel waits at a salon, which the cards show.
        _upgrades.OnDefferedUpgrade.Subscribe(UpdateCards).AddTo(this);
    }

    protected override void BeforeShow() => UpdateCards();

    private void UpdateCards() => _locationButtons.ForEach(card => card.UpdateView());

    private void OnLocationButtonClicked(int index)
    {
        // Set before Exit is published, so that whoever handles the event already reads the new
        // salon. Choosing the current salon takes the same path.
        _levels.LocationId = index;
        Broker.Publish(FlowEvent.Exit);
        Hide();
    }
}
