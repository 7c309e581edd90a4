/*
 * Looks up the current location anew on each call, so a change of location holds from the next
 * call on.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>Reads the current location's desk and sofa at their upgrade levels.</summary>
public sealed class ReceptionDataProvider(UpgradesDataProvider upgrades, GameSettings gameSettings, LevelDataProvider levelData)
{
    private LocationSettings Location => gameSettings.locationSettings[levelData.LocationId];

    public ReceptionSettings GetReceptionSettings(ReceptionType type)
    {
        var settings = Find(type);
        var icon = settings.images is { } images ? upgrades.GetValue(images) : null;
        return new ReceptionSettings(icon, upgrades.GetValue(settings.awaitTime));
    }

    /// <summary>
    /// Follows the pictures' upgrade alone, not that of the waiting time; without pictures the
    /// level is 0.
    /// </summary>
    public int GetReceptionLevel(ReceptionType type) => Find(type).images is { } images ? upgrades.GetLevel(images) : 0;

    public float GetPayTime() => upgrades.GetValue(Location.paymentTimeSettings);

    /// <summary>
    /// Throws when the location has no entry of this type; of duplicates, the first counts.
    /// </summary>
    private ReceptionSettingsContainer Find(ReceptionType type) =>
        Location.receptionSettings.First(settings => settings.type == type);
}
