/*
 * Lists the services and their colour variants, and tells which colours a given service can come
 * in.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>The services that stations offer.</summary>
public enum ProcedureType
{
    Nothing = 0,
    Drying = 1,
    Cutting = 2,
    Manicure = 3,
    Massage = 4,
    Washing = 5,
    Coffee = 6,
    Shampoo = 7,
    TowelWashing = 8,
    Cleaning = 9,
    Piling = 10,
    HairDyeing = 11,
    Makeup = 12,
    Solarium = 13,
    ColoredManicure = 14,
    CuttingRed = 15,
    CuttingBlue = 16,
    HairDyeingNoColor = 17,
    Fishes = 18,
    Tatoo = 19,
    Plaiting = 20,
}

/// <summary>The variant of a service that comes in colours.</summary>
public enum ProcedureColor
{
    Undefined = 0,
    White = 1,
    Black = 2,
    Red = 3,
}

public static class ProcedureTypeExtensions
{
    /// <summary>
    /// Hair dyeing and coloured manicure give black, white and red, in that order. Every other
    /// type, HairDyeingNoColor included, gives the single entry Undefined, so the array is never
    /// empty.
    /// </summary>
    public static ProcedureColor[] GetPossibleColors(this ProcedureType type) =>
        type is ProcedureType.HairDyeing or ProcedureType.ColoredManicure
            ? [ProcedureColor.Black, ProcedureColor.White, ProcedureColor.Red]
            : [ProcedureColor.Undefined];
}
