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

/// <summary>Switches the step tutorial off or on, from the next start of the game.</summary>
public sealed class TutorialCheats : Cheat
{
    private const string SkipKey = "skip_tutorial";

    public static void Disable() => Preferences.SetInt(SkipKey, 1);

    protected override void OnFirstFrame()
    {
        Menu.Add("Disable", Disable, "Tutorial");
        Menu.Add("Enable", () => Preferences.SetInt(SkipKey, 0), "Tutorial");
    }
}
