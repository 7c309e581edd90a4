/*
 * Loads the folder's sprites once and finds each by a name, often built from enum names, throwing
 * a ContentException when no sprite has it.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>The icons of orders and of the payment states, by name.</summary>
public sealed class OrderSpritesProvider
{
    public const string Folder = "Sprites/Orders";

    private readonly Dictionary<string, Sprite> _sprites = Sprites.All(Folder).ToDictionary(sprite => sprite.Name);

    public Sprite GetSprite(string name) =>
        _sprites.GetValueOrDefault(name) ?? throw new ContentException($"there is no sprite '{Folder}/{name}'");

    public Sprite GetSprite(Status status) => GetSprite(status.ToString());

    /// <summary>
    /// An undefined colour adds nothing; otherwise the two names are joined without a separator.
    /// </summary>
    public Sprite GetSprite(ProcedureType procedureType, ProcedureColor color) =>
        GetSprite(color == ProcedureColor.Undefined ? $"{procedureType}" : $"{procedureType}{color}");
}
