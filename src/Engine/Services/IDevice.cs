using System.Globalization;

namespace VelvetChair.Engine.Services;

/// <summary>Facts about the machine that the game runs on, and the few things it can ask of it.</summary>
public interface IDevice
{
    string Model { get; }

    string Id { get; }

    /// <summary>The language of the operating system.</summary>
    CultureInfo Culture { get; }

    bool IsOnline { get; }

    bool IsDebugBuild { get; }

    /// <summary>Opens a web address, or a page that ships with the game (a path under the content folder).</summary>
    void OpenUrl(string address);

    void Vibrate();

    /// <summary>A new random text that nobody can guess, unlike the run's seeded numbers.</summary>
    string NewSecret();
}
