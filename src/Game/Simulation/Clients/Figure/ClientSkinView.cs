namespace VelvetChair.Game.Simulation;

/// <summary>
/// A client's looks: a mess for one who has come to have her hair done, and changed by the steps that do it. Each change is
/// worn over the ones before it, so that red hair stays red when the nails are painted, and a dye stays in the hair when
/// it is plaited or cut.
/// </summary>
public sealed class ClientSkinView : Component
{
    /// <summary>The skins that change the hair begin so; others, such as painted nails, leave it as it came.</summary>
    public const string HairSkinPrefix = "hair_";

    public Puppet skeleton = null!;
    public Puppet changeHairEffect = null!;
    public string chaosHairSkinName = "hair_uncombed";
    public string cutHairSkinName = "hair_normal";

    private Dictionary<(ProcedureType Type, ProcedureColor Color, int Step), SkinChangeCondition> _skinChangeConditions = [];

    /// <summary>The palette of the present client's dyed hair; empty while it has its own colour.</summary>
    private string _dye = "";

    public void Construct(GameSettings gameSettings) => _skinChangeConditions = gameSettings.clientSkinsChangeConditions
        .ToDictionary(condition => (condition.procedureType, condition.procedureColor, condition.step));

    public void OnInited(ClientData data)
    {
        var wantsHairDone = _skinChangeConditions.Values.Any(condition =>
            (IsHair(condition.skinName) || condition.dye.Length > 0) && data.Orders.Contains(condition.procedureType));
        _dye = "";
        skeleton.Skin = wantsHairDone ? chaosHairSkinName : cutHairSkinName;
        changeHairEffect.Node.Active = false;
        PrepareDyes(data);
    }

    // Her hair in the colours that her visit gives it is made ahead, or the frame that first shows it would wait for it.
    private void PrepareDyes(ClientData data)
    {
        var conditions = _skinChangeConditions.Values.Where(condition => data.Orders.Contains(condition.procedureType)).ToArray();
        var styles = conditions.Select(condition => condition.skinName).Where(IsHair).Append(cutHairSkinName).Distinct();
        foreach (var dye in conditions.Select(condition => condition.dye).Where(dye => dye.Length > 0).Distinct())
        {
            foreach (var style in styles)
                skeleton.Prepare($"{style}@{dye}");
        }
    }

    public void OnProcedureStepCompleted(ProcedureType type, ProcedureColor color, int step, bool isByTimer)
    {
        if (!_skinChangeConditions.TryGetValue((type, color, step), out var condition)
            || condition.isStepInterrupted == isByTimer)
        {
            return;
        }

        skeleton.Skin = condition.dye.Length > 0 ? Dyed(condition.dye) : Worn(condition.skinName);
        changeHairEffect.SetToSetupPose();
        changeHairEffect.Node.Active = true;
        changeHairEffect.Play("animation");
    }

    private static bool IsHair(string skin) => skin.StartsWith(HairSkinPrefix, StringComparison.Ordinal);

    // The hair keeps its style, combed if it was not.
    private string Dyed(string dye)
    {
        _dye = dye;
        var style = skeleton.Skin.Split('+').Select(worn => worn.Split('@')[0]).FirstOrDefault(IsHair);
        return Worn(style is null || style == chaosHairSkinName ? cutHairSkinName : style);
    }

    // A new hairdo takes the place of the old one, in the hair's colour; anything else is worn over what there is.
    private string Worn(string look)
    {
        var hair = IsHair(look);
        var dyed = hair && _dye.Length > 0 ? $"{look}@{_dye}" : look;
        return string.Join('+', [.. skeleton.Skin.Split('+').Where(worn => !hair || !IsHair(worn)), dyed]);
    }
}
