/*
 * Loads the state machines and puppets, resolves the rigs and compares each client's skins with
 * those that the hair steps ask for. These checks run through Collect, which turns a
 * ContentException into list entries, so one broken file does not hide the faults of the rest. The
 * puppets must all be loaded before a rig is resolved, since their includes decide which of them
 * are judged alone.
 */
namespace VelvetChair.Tools;

/// <summary>Every name in a puppet or a state machine leads somewhere, and every client has each hairstyle that a service gives.</summary>
internal sealed class PuppetRules : IContentRule
{
    private const string Extension = ".yaml";

    public IEnumerable<ContentFault> Faults()
    {
        // Splits the files by name: 'Puppets/CatStates.yaml' loses its extension and lands under
        // true as a state machine, 'Puppets/Cat.yaml' under false as a puppet.
        var paths = Content.Files.All.Where(file => file.StartsWith("Puppets/", StringComparison.Ordinal) && file.EndsWith(Extension, StringComparison.Ordinal))
            .Select(file => file[..^Extension.Length])
            .ToLookup(path => path.EndsWith("States", StringComparison.Ordinal));
        List<PuppetData> puppets = [];
        List<ContentFault> faults = [];
        foreach (var path in paths[true])
            Collect(faults, () => faults.AddRange(Content.Load<StateMachine>(path).Faults(rig: null)));
        foreach (var path in paths[false])
            Collect(faults, () => puppets.Add(Content.Load<PuppetData>(path)));

        // A file that others include may rely on what they supply, so it is judged through them.
        foreach (var puppet in puppets.Except(puppets.SelectMany(puppet => puppet.includes)))
            Collect(faults, () => _ = puppet.Rig);
        // HairFaults is lazy, so it has to be enumerated inside Collect for its exceptions to be
        // caught.
        Collect(faults, () => faults.AddRange(HairFaults()));
        return faults;
    }

    private static IEnumerable<ContentFault> HairFaults()
    {
        var conditions = ContentCheck.LoadGameSettings().clientSkinsChangeConditions;
        // Of three conditions with the same type, colour and step, the second and third are
        // reported.
        foreach (var twin in conditions.GroupBy(each => (each.procedureType, each.procedureColor, each.step)).SelectMany(same => same.Skip(1)))
            yield return ContentCheck.FaultIn(twin, "this step changes the hair already");

        foreach (var hair in Prefabs.LoadAll<ClientSkinView>("Prefabs/Clients").Select(template => template()))
        {
            string[] needed = [hair.chaosHairSkinName, hair.cutHairSkinName, .. conditions.Select(condition => condition.skinName)];
            // Except works on sets, so a missing skin is reported once per client even if several
            // conditions name it.
            foreach (var skin in needed.Except(hair.skeleton.Rig.SkinNames))
                yield return new ContentFault(null, $"the client {hair.Node.Name} has no skin '{skin}'");
        }
    }

    private static void Collect(List<ContentFault> faults, Action check)
    {
        try
        {
            check();
        }
        catch (ContentException exception)
        {
            faults.AddRange(exception.Faults);
        }
    }
}
