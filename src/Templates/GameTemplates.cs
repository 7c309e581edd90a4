namespace VelvetChair.Templates;

/// <summary>Where a host finds the game's templates.</summary>
public static class GameTemplates
{
    public static TemplateCatalog Catalog { get; } = new(typeof(GameTemplates).Assembly);
}
