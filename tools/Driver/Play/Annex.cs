namespace VelvetChair.Driver;

/// <summary>A second salon for tests and pictures: a copy of Maple Street whose ids begin with "annex".</summary>
public static class Annex
{
    private const string Settings = "Settings/Game.yaml";
    private const string Original = "Settings/Locations/0";
    private const string Copy = "Settings/Locations/1";

    public static HeadlessMachine AddTo(HeadlessMachine machine)
    {
        var content = machine.Content;
        var settings = content.ReadText(Settings);
        var mapleStreet = settings.Split("locationSettings:")[1];
        var files = content.Below(Original).Select(file => (Copy + file[Original.Length..], Renamed(content.ReadText(file))));
        machine.Content = content.With([(Settings, settings + Renamed(mapleStreet)), .. files]);
        return machine;
    }

    /// <summary>Gives it Maple Street's room. Call it before the salon is loaded.</summary>
    public static void Open() => Scene.FindAll<GameFlowController>().Single().locations = ["MapleStreet", "MapleStreet"];

    private static string Renamed(string yaml) => yaml.Replace("maple.", "annex.", StringComparison.Ordinal);
}
