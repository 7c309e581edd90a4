using System.Globalization;

namespace VelvetChair.Engine.Services;

/// <summary>A device whose facts are set by hand and which only records what it is asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Model { get; set; } = "Headless";

    public string Id { get; set; } = "headless";

    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public bool IsOnline { get; set; } = true;

    public bool IsDebugBuild { get; set; }

    public List<string> OpenedUrls { get; } = [];

    private int _secrets;

    public int Vibrations { get; private set; }

    public void OpenUrl(string address) => OpenedUrls.Add(address);

    public void Vibrate() => Vibrations++;

    /// <summary>Told apart by the device's id, and the same in every run of a test.</summary>
    public string NewSecret() => $"{Id}{++_secrets}";
}
