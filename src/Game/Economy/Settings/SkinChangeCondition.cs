namespace VelvetChair.Game.Economy;

/// <summary>A step of a procedure that gives the client another hair skin.</summary>
public sealed class SkinChangeCondition
{
    public ProcedureType procedureType;
    public ProcedureColor procedureColor;
    public int step;

    /// <summary>True when the change follows a step broken off by the player, false when it follows one that ran out.</summary>
    public bool isStepInterrupted;

    public string skinName = "";
}
