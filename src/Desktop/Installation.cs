using Microsoft.Extensions.Configuration;

namespace VelvetChair.Desktop;

/// <summary>The settings of this copy of the game, and the folder where it keeps the player's data.</summary>
public sealed class Installation
{
    private const string VariablePrefix = "VELVET_CHAIR_";

    /// <param name="dataFolder">Overrides both the settings and the system's own choice.</param>
    public Installation(string? dataFolder = null)
    {
        try
        {
            Settings = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), optional: true)
                .AddEnvironmentVariables(VariablePrefix)
                .Build();
        }
        catch (InvalidDataException exception)
        {
            throw new CannotStartException($"{exception.Message} {exception.GetBaseException().Message}");
        }

        DataFolder = Path.GetFullPath(dataFolder ?? (Settings["Home"] is { Length: > 0 } home ? home : UserDataFolder));
    }

    public IConfiguration Settings { get; }

    public string DataFolder { get; }

    /// <summary>The renderer setting: "gl" or "cpu" insists on one, anything else takes the best here.</summary>
    public DrawWith DrawWith => Settings["Renderer"]?.ToLowerInvariant() switch
    {
        "gl" => DrawWith.OpenGl,
        "cpu" => DrawWith.Processor,
        _ => DrawWith.Best,
    };

    private static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "VelvetChair");
}
