namespace VelvetChair.Game.Feedback;

/// <summary>A family of entries of the cheat menu on the same node.</summary>
public abstract class Cheat : Component
{
    protected CheatMenuScreen Menu => Node.Require<CheatMenuScreen>();
}

/// <summary>Deletes every preference. The save in memory stays, and comes back whole at its next change.</summary>
public sealed class PrefsCheats : Cheat
{
    protected override void OnFirstFrame() => Menu.Add("Clear Prefs", Preferences.DeleteAll);
}
