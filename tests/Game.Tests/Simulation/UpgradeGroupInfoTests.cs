/*
 * Checks which upgrade step a group presents, and with which changes, as the number of steps
 * bought goes from none to all.
 */
namespace VelvetChair.Game.Tests;

public sealed class UpgradeGroupInfoTests
{
    /// <summary>
    /// At location level 5 the step that unlocks at 8 is locked while still to be bought, but not
    /// once bought. Seats have two levels, so they drop out after the first step; the look, which
    /// has no caption, is left out throughout.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false, "price 10>13, seats 1>2, time 5>4")]
    [InlineData(1, 8, true, "price 13>16, time 4>3")]
    [InlineData(2, 8, false, "price 13>16, time 4>3")]
    public void A_group_shows_its_next_step_or_the_last_one_it_made(
        int bought,
        int unlockLevel,
        bool isLocked,
        string improvements)
    {
        var group = new UpgradeGroup
        {
            upgradeParams = [new() { unlockAt = 3 }, new() { unlockAt = 8 }],
            upgrades =
            [
                new UpgradableTime { id = "t", descriptionKey = "time", levels = [5, 4, 3] },
                new UpgradablePayment { id = "p", descriptionKey = "price", levels = [10, 13, 16] },
                new UpgradableInt { id = "s", descriptionKey = "seats", levels = [1, 2] },
                new UpgradableLook { id = "l", levels = [new(), new(), new()] },
            ],
        };

        var info = new UpgradeGroupInfo(group, bought, group.GetItemKeys.ToDictionary(id => id, _ => bought), locationLevel: 5);

        Assert.Equal((unlockLevel, isLocked), (info.UnlockLevel, info.IsLocked));
        Assert.Equal(
            improvements,
            string.Join(", ", info.GetUpgradeInfos().Select(value => $"{value.CaptionKey} {value.From}>{value.To}")));
    }
}
