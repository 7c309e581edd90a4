using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Every name in a puppet or a state machine leads somewhere, and every client has each hairstyle.</summary>
internal sealed class PuppetRules : IContentRule
{
    public IEnumerable<ContentFault> Faults()
    {
        List<PuppetData> puppets = [];
        List<ContentFault> faults = [];
        foreach (var file in Content.Files.Below("Puppets").Where(file => Path.GetExtension(file) == ".yaml"))
        {
            var path = Path.ChangeExtension(file, null);
            faults.AddRange(path.EndsWith("States", StringComparison.Ordinal)
                ? Caught(() => Content.Load<StateMachine>(path).Faults(rig: null))
                : FaultsOfLoading(() => puppets.Add(Content.Load<PuppetData>(path))));
        }

        // A file that others include may rely on what they supply, so it is judged through them.
        foreach (var puppet in puppets.Except(puppets.SelectMany(puppet => puppet.includes)))
            faults.AddRange(FaultsOfLoading(() => _ = puppet.Rig));
        return [.. faults, .. Caught(HairFaults)];
    }

    private static IEnumerable<ContentFault> HairFaults()
    {
        var conditions = LoadGameSettings().clientSkinsChangeConditions;
        foreach (var hair in Prefabs.LoadAll<ClientSkinView>("Prefabs/Clients").Select(template => template()))
        {
            // A client who never orders a service needs none of its looks.
            var forbidden = hair.Node.Require<ClientView>().forbiddenProcedures;
            var looks = conditions.Where(condition => !forbidden.Contains(condition.procedureType))
                .Select(condition => condition.dye.Length > 0 ? $"{hair.cutHairSkinName}@{condition.dye}" : condition.skinName);
            string[] needed = [hair.chaosHairSkinName, hair.cutHairSkinName, .. looks];
            foreach (var skin in needed.Where(skin => !hair.skeleton.Rig.Wears(skin)))
                yield return new ContentFault(null, $"the client {hair.Node.Name} has no skin '{skin}'");
        }
    }
}
