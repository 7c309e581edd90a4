/*
 * SetState compares the given state with that of each view, so either state switches one node on
 * and the other off.
 */
namespace VelvetChair.Game.Flow;

/// <summary>Shows one of a button's two views.</summary>
public sealed class TwoStatesButton : Component
{
    public Node disabledView = null!;
    public Node enabledView = null!;

    public enum State { Disabled, Enabled }

    public void SetState(State state)
    {
        disabledView.Active = state == State.Disabled;
        enabledView.Active = state == State.Enabled;
    }
}
