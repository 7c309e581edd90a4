/*
 * Fills a cheat menu on the first frame with one entry per resource and amount, then one per
 * booster type and amount. An entry reads the wallet field only when it is chosen, so Construct
 * must have run by then.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Game.Feedback;

/// <summary>Adds to the wallet, or takes from it.</summary>
public sealed class ResourcesCheats : Cheat
{
    private static readonly ResourceType[] Resources =
        [GoldResource, DiamondResource, Lives, GreenTicket, BlueTicket, GoldTicket];
    private static readonly int[] ResourceAmounts = [-10, 10, 100];
    private static readonly int[] BoosterAmounts = [1, 10];

    private ResourceDataProvider _wallet = null!;

    public void Construct(ResourceDataProvider wallet) => _wallet = wallet;

    protected override void OnFirstFrame()
    {
        foreach (var type in Resources)
        {
            foreach (var amount in ResourceAmounts)
            {
                var title = string.Create(Application.Device.Culture, $"Add {amount} {type}");
                // Each pass has its own type and amount for the lambda to keep, so an entry
                // changes only its own balance; -10 takes ten away.
                Menu.Add(title, () => _wallet[type] += amount, $"Resources/{type}");
            }
        }

        foreach (var type in ResourceDataProvider.BoosterResourceTypes.Concat(ResourceDataProvider.PreBoosterResourceTypes))
        {
            foreach (var amount in BoosterAmounts)
                Menu.Add($"{amount}", () => _wallet[type] += amount, $"Resources/Boosters/{type}");
        }
    }
}
