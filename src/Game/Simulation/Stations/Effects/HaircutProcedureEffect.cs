/*
 * Adds two things to the animator flags it inherits: the puppet's skin follows the client of each
 * cutting procedure, and a red or blue cut also drives the plain cutting flag.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>Hair that falls during a cut, in the client's colour.</summary>
public sealed class HaircutProcedureEffect : ProcedureEffect
{
    public Puppet skeleton = null!;

    protected override void SubscribeToProcedure()
    {
        base.SubscribeToProcedure();
        foreach (var data in procedure.allProcedureDatas.Values.Where(data => IsCut(data.ProcedureType)))
            Subscriptions.Add(data.CurrentClient.Subscribe(MatchHairOf));
    }

    protected override void SetAnimatorProcedureValue(ProcedureType type, bool value)
    {
        base.SetAnimatorProcedureValue(type, value);
        // CuttingRed, for example, has set its own flag above and now gives Cutting the same
        // value.
        if (type is ProcedureType.CuttingRed or ProcedureType.CuttingBlue)
            base.SetAnimatorProcedureValue(ProcedureType.Cutting, value);
    }

    private static bool IsCut(ProcedureType type) =>
        type is ProcedureType.Cutting or ProcedureType.CuttingBlue or ProcedureType.CuttingRed;

    private void MatchHairOf(ClientData? client)
    {
        // When the client leaves, the skin stays as it was until another comes.
        if (client is not null)
            skeleton.Skin = client.View.HairColor.ToString().ToLowerInvariant();
    }
}
