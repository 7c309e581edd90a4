namespace VelvetChair.Game.Economy;

/// <summary>A step of a procedure that gives the client another look: a skin, or a dye for her hair.</summary>
public sealed class SkinChangeCondition
{
    public ProcedureType procedureType;
    public ProcedureColor procedureColor;
    public int step;

    /// <summary>True when the change follows a step broken off by the player, false when it follows one that ran out.</summary>
    public bool isStepInterrupted;

    public string skinName = "";

    /// <summary>The palette that her hair takes, in whatever style it is or is given later; empty for a skin.</summary>
    public string dye = "";
}
