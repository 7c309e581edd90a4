namespace VelvetChair.Templates;

/// <summary>The clients who come to the salons, one figure each.</summary>
public sealed class ClientCast
{
    public const string Path = "Settings/Cast";

    public ClientLook[] clients = [];
}

/// <summary>One client figure.</summary>
public sealed class ClientLook
{
    /// <summary>The name of its puppet in Puppets/People/Clients.</summary>
    public required string name;
    public Sex sex;
    public HairColor hairColor;

    /// <summary>Services that a client with this figure never orders.</summary>
    public ProcedureType[] forbiddenProcedures = [];
}
