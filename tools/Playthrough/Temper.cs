namespace VelvetChair.Tools;

/// <summary>How the simulated player goes about the campaign.</summary>
internal enum Temper
{
    /// <summary>Serves well and buys what the coins allow.</summary>
    Keen,

    /// <summary>Serves as well, but buys nothing.</summary>
    Thrifty,

    /// <summary>Starts the level and then only watches.</summary>
    Idle,

    /// <summary>New to games of the kind: taps only what the game points at, through the first days.</summary>
    Newcomer,
}
