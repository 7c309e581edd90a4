namespace VelvetChair.Game.Simulation;

/// <summary>Fills the place of a station or machine that the salon does not have yet.</summary>
public sealed class StandIn(Node absentee, Drawable picture) : Component
{
    protected override void OnLateFrame() => picture.Enabled = !absentee.Active;
}
