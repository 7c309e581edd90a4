namespace VelvetChair.Game.Economy;

/// <summary>
/// A decoration slot. Each family has a base and four variants, and each is a slot of its own; the names are stored.
/// </summary>
public enum DecorationType
{
    Floor = 0, Floor1, Floor2, Floor3, Floor4,
    Carpet = 10, Carpet1, Carpet2, Carpet3, Carpet4,
    Light = 20, Light1, Light2, Light3, Light4,
    Hanger = 30, Hanger1, Hanger2, Hanger3, Hanger4,
    Music = 40, Music1, Music2, Music3, Music4,
    Picture = 50, Picture1, Picture2, Picture3, Picture4,
    Wall = 60, Wall1, Wall2, Wall3, Wall4,
    Window = 70, Window1, Window2, Window3, Window4,
    Flower = 80, Flower1, Flower2, Flower3, Flower4,
}

public static class DecorationTypes
{
    /// <summary>The base of a type's family: Carpet for Carpet3, and a base for itself.</summary>
    public static DecorationType Base(this DecorationType type) => (DecorationType)((int)type / 10 * 10);

    /// <summary>Whose bought levels a type shares: lamps and flowers share theirs across their family.</summary>
    public static DecorationType Family(this DecorationType type) => type.Base() is DecorationType.Light or DecorationType.Flower ? type.Base() : type;
}
