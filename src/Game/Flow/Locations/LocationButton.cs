/*
 * Draws one salon's card from the level, upgrade and income providers. Initialize must come first,
 * as it stores the providers and the index that UpdateView reads. UpdateView then derives
 * everything that can change afresh, so the card keeps no state of its own to go stale, and
 * LocationsScreen calls it whenever the cards need redrawing.
 */
namespace VelvetChair.Game.Flow;

/// <summary>A salon's card: its picture and name, its lock or progress, its income, and a parcel that waits there.</summary>
public sealed class LocationButton : Component
{
    public LocalizedText locationName = null!;
    public LocalizedText unlockConditionText = null!;
    public Label levelsText = null!;
    public Button mainButton = null!;
    public Node lockedParent = null!;
    public Node levelsProgressParent = null!;
    public Node orderReceivedParent = null!;
    public Node rampSelectionImage = null!;
    public Node completedCheckmark = null!;
    public Image backImage = null!;
    public Image mainImage = null!;
    public Image levelsProgressbar = null!;
    public LocationIncomeView moneyInfoParent = null!;
    public Sprite backDefaultSprite = null!;
    public Sprite backSelectedSprite = null!;
    public Color textsUnlockedColor;
    public Color textsLockedColor;

    private LevelDataProvider _levels = null!;
    private GameSettings _gameSettings = null!;
    private UpgradesDataProvider _upgrades = null!;
    private int _index;

    public enum State
    {
        Locked,
        Unlocked,
        Selected,
    }

    /// <summary>
    /// Call it once per card: each call adds another click subscription, and so another run of
    /// onClick for a click.
    /// </summary>
    public void Initialize(
        LevelDataProvider levels,
        LocationsPassiveProfitProvider profit,
        GameSettings gameSettings,
        UpgradesDataProvider upgrades,
        int locationIndex,
        Action onClick)
    {
        (_levels, _gameSettings, _upgrades, _index) = (levels, gameSettings, upgrades, locationIndex);
        // A salon without a picture in the settings keeps the sprite already on the image.
        mainImage.Sprite = gameSettings.locationSettings[_index].picture ?? mainImage.Sprite;
        locationName.localizationKey = NameKey(_index);
        moneyInfoParent.Initialize(profit, _index);
        mainButton.Clicked.Subscribe(_ => onClick()).AddTo(this);
    }

    public void UpdateView()
    {
        ShowState(CurrentState());
        ShowLevels();
        moneyInfoParent.UpdateView();
        orderReceivedParent.Active = _upgrades.IsLocationWaitingForRecieve(_index);
    }

    public static string NameKey(int index) => $"Location.{index}.Name";

    private State CurrentState()
    {
        // Tested before the lock, so the current salon is drawn as selected whatever
        // IsLocationUnlocked says.
        if (_index == _levels.LocationId)
            return State.Selected;

        return _levels.IsLocationUnlocked(_index) ? State.Unlocked : State.Locked;
    }

    private void ShowState(State state)
    {
        var locked = state == State.Locked;
        backImage.Sprite = state == State.Selected ? backSelectedSprite : backDefaultSprite;
        rampSelectionImage.Active = state == State.Selected;
        lockedParent.Active = mainImage.Grey = locked;
        locationName.text.Style = locationName.text.Style with { Color = locked ? textsLockedColor : textsUnlockedColor };
        // This is what keeps a locked salon from being chosen; the click handler makes no check of
        // its own.
        mainButton.Interactable = !locked;

        // Set at every redraw, because the name among the parameters follows the language.
        if (locked)
        {
            // The condition is stored with the salon before: card 2 reads levelsToUnlockNext from
            // entry 1 and names Location.1.Name. A locked card must therefore have an index of at
            // least 1.
            var winsNeeded = _gameSettings.locationSettings[_index - 1].levelsToUnlockNext;
            unlockConditionText.SetParams($"{winsNeeded}", NameKey(_index - 1).Localize());
        }
    }

    private void ShowLevels()
    {
        var (won, all) = (_levels.GetLastLevel(_index), _levels.GetLevelsCount(_index));
        completedCheckmark.Active = _levels.IsLocationCompleted(_index);
        // The checkmark and the progress bar exclude each other.
        levelsProgressParent.Active = !completedCheckmark.Active;
        levelsText.Text = $"{won}/{all}";
        // The cast avoids integer division: 3 of 12 gives 0.25, where whole numbers would give 0
        // until the last level.
        levelsProgressbar.Fill = won / (float)all;
    }
}
