namespace VelvetChair.Templates;

/// <summary>Where a host finds the game's templates.</summary>
public static class GameTemplates
{
    /// <summary>The scene that every host loads first.</summary>
    public const string FirstScene = "Loading";

    public static TemplateCatalog Catalog { get; } = new(typeof(GameTemplates).Assembly);
}
