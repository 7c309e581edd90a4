namespace VelvetChair.Game.Simulation;

/// <summary>A client's hair: a mess for one who has come to have it done, and changed by the steps that do it.</summary>
public sealed class ClientSkinView : Component
{
    public Puppet skeleton = null!;
    public Puppet changeHairEffect = null!;
    public string chaosHairSkinName = "hair_uncombed";
    public string cutHairSkinName = "hair_normal";

    private Dictionary<(ProcedureType Type, ProcedureColor Color, int Step), SkinChangeCondition> _skinChangeConditions = [];

    public void Construct(GameSettings gameSettings) => _skinChangeConditions = gameSettings.clientSkinsChangeConditions
        .ToDictionary(condition => (condition.procedureType, condition.procedureColor, condition.step));

    public void OnInited(ClientData data)
    {
        var wantsHairDone = _skinChangeConditions.Keys.Any(key => data.Orders.Contains(key.Type));
        skeleton.Skin = wantsHairDone ? chaosHairSkinName : cutHairSkinName;
        changeHairEffect.Node.Active = false;
    }

    public void OnProcedureStepCompleted(ProcedureType type, ProcedureColor color, int step, bool isByTimer)
    {
        if (!_skinChangeConditions.TryGetValue((type, color, step), out var condition)
            || condition.isStepInterrupted == isByTimer)
        {
            return;
        }

        skeleton.Skin = condition.skinName;
        changeHairEffect.SetToSetupPose();
        changeHairEffect.Node.Active = true;
        changeHairEffect.Play("animation");
    }
}
