using System.Globalization;

namespace VelvetChair.Game.Economy;

/// <summary>
/// Which looks of the current salon's slots are bought and which are shown, and the rating that they make. This state
/// stays on the device: it is not part of the save document.
/// </summary>
public sealed class DecorationDataProvider
{
    /// <summary>The story floods Maple Street's floor after this level and has it patched after the next.</summary>
    private const int FloodLevel = 8;

    private const int FloodedLook = 3;
    private const int PatchedLook = 4;

    private readonly GameSettings _gameSettings;
    private readonly LevelDataProvider _levelDataProvider;
    private readonly DecorationsIconsContainer _decorationIcons;
    private readonly DecorationsRatingLevels _decorationsRatingLevels;
    private readonly PrefsIntDStorage<string> _upgradeLevelStorage = new();
    private readonly PrefsIntDStorage<string> _isBoughtStorage = new();

    public DecorationDataProvider(
        GameSettings gameSettings,
        LevelDataProvider levelDataProvider,
        DecorationsIconsContainer decorationIcons,
        DecorationsRatingLevels decorationsRatingLevels)
    {
        (_gameSettings, _levelDataProvider) = (gameSettings, levelDataProvider);
        (_decorationIcons, _decorationsRatingLevels) = (decorationIcons, decorationsRatingLevels);
        Broker.Receive<LevelChangedMessage>().Subscribe(OnLevelChanged);
    }

    public void Buy(DecorationType type, int lvl) => _isBoughtStorage[BoughtKey(type, lvl)] = 1;

    public bool IsBought(DecorationType type, int lvl) =>
        (_isBoughtStorage.HasKey(BoughtKey(type, lvl)) && _isBoughtStorage[BoughtKey(type, lvl)] > 0)
        || GetAllDecorationLevels(type) is { } levels && lvl >= 0 && lvl < levels.Length && levels[lvl].isBoughtByDefault;

    /// <summary>The looks that the decorations screen lists, or null when the salon has no such slot.</summary>
    public DecorationSettings[]? GetAllDecorationLevels(DecorationType type) =>
        Decoration(type)?.levels.Where(level => !level.hideInDecorPanel).ToArray();

    public void SetCurrentUpgradeLevel(DecorationType type, int lvl) => _upgradeLevelStorage[ShownKey(type)] = lvl;

    /// <summary>The stored look, or else the last that is bought by default; -1 with neither.</summary>
    public int GetCurrentUpgradeLevel(DecorationType type)
    {
        if (StoredLevel(type) is { } stored)
            return stored;
        return GetAllDecorationLevels(type) is { } levels ? Array.FindLastIndex(levels, level => level.isBoughtByDefault) : -1;
    }

    /// <summary>The chosen look, or null while none has been chosen.</summary>
    public DecorationSettings? GetDecorationSettings(DecorationType type) =>
        StoredLevel(type) is { } stored && Decoration(type) is { } decoration && stored < decoration.levels.Length
            ? decoration.levels[stored]
            : null;

    public ResourceData[] GetDecorationPaymentsByLevel(DecorationType type, int level) => Decoration(type)!.levels[level].payments;

    public int CalculateRankByType(DecorationType type) =>
        GetAllDecorationLevels(type)?.Select((level, position) => IsBought(type, position) ? level.rating : 0).Sum() ?? 0;

    public (int Level, int Total) GetTotalRating()
    {
        var total = Enum.GetValues<DecorationType>().Sum(CalculateRankByType);
        return (_decorationsRatingLevels.GetLevelByTotalRank(total), total);
    }

    public (int From, int To) GetRangeByRankLevel(int rankLvl) => _decorationsRatingLevels.GetRangeByLevel(rankLvl);

    public (Sprite? Selected, Sprite? Unselected) GetDecorationTypeSelectionIcons(DecorationType type) => _decorationIcons.GetByType(type);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private string Location => LocationKey(_levelDataProvider.LocationId);

    private static string LocationKey(int locationId) => Number(locationId + 95);

    private string ShownKey(DecorationType type) => Location + type;

    private string BoughtKey(DecorationType type, int lvl) => $"{Location}{type.Family()}_{Number(lvl)}";

    // A salon that the content lacks has no slots, as one without decorations.
    private UpgradableDecoration? Decoration(DecorationType type) =>
        _gameSettings.locationSettings.ElementAtOrDefault(_levelDataProvider.LocationId)?.decorationSettings.FirstOrDefault(decoration => decoration.type == type);

    private int? StoredLevel(DecorationType type) =>
        _upgradeLevelStorage.HasKey(ShownKey(type)) && _upgradeLevelStorage[ShownKey(type)] >= 0 ? _upgradeLevelStorage[ShownKey(type)] : null;

    // Once each: a look that the player chooses after the pipe was mended stays, whatever the level is later set to.
    private void OnLevelChanged(LevelChangedMessage change)
    {
        if (change.LocationId != 0 || change.LevelId is not (FloodLevel or FloodLevel + 1))
            return;
        var location = LocationKey(change.LocationId);
        if (_upgradeLevelStorage[location + "FloorStory"] >= change.LevelId)
            return;
        _upgradeLevelStorage[location + "FloorStory"] = change.LevelId;
        _upgradeLevelStorage[location + DecorationType.Floor1] = change.LevelId == FloodLevel ? FloodedLook : PatchedLook;
        Broker.Publish(new DecorationUpdateRequest(DecorationType.Floor1));
    }
}
