namespace VelvetChair.Game.Simulation;

/// <summary>A whole number: how many stations are in use, how many places a machine has.</summary>
public sealed class UpgradableInt : UpgradableWithInfo<int>;

/// <summary>A time in seconds.</summary>
public sealed class UpgradableTime : UpgradableWithInfo<float>;

/// <summary>What a client pays for a procedure.</summary>
public sealed class UpgradablePayment : UpgradableWithInfo<int>
{
    public ResourceType type = ResourceType.GoldResource;
}

/// <summary>A picture for each level.</summary>
public sealed class UpgradableImages : Upgradable<Sprite>;

/// <summary>A station's pictures for each level.</summary>
public sealed class UpgradableLook : Upgradable<ProcedureLevel>;
