using Microsoft.Extensions.Configuration;

namespace VelvetChair.Engine.Services;

/// <summary>The running program: its device, its settings, and the notices that the host gives.</summary>
public static class Application
{
    public static IDevice Device => Runtime.Current.Platform.Device;

    public static IConfiguration Settings => Runtime.Current.Platform.Settings;

    /// <summary>A file of records of this name in the installation's folder; one that keeps nothing when there is none.</summary>
    public static Journal OpenJournal(string name) => new(Runtime.Current.Platform.Home, name, Runtime.Current.Platform.RecordsCap);

    public static Observable<Unit> Quitting => Notices.Quit;

    /// <summary>What the program answers whoever started it when it ends: anything but 0 says that it failed.</summary>
    public static int ExitCode
    {
        get => Notices.ExitCode;
        set => Notices.ExitCode = value;
    }

    /// <summary>Whether the game has asked to end. The host quits once the frame is over.</summary>
    public static bool WantsToQuit => Notices.WantsToQuit;

    public static Observable<bool> FocusChanged => Notices.Focus;

    /// <summary>True when the window is minimised, false when it comes back.</summary>
    public static Observable<bool> PauseChanged => Notices.Pause;

    private static State Notices => Runtime.Local<State>();

    public static void Quit() => Notices.WantsToQuit = true;

    public static void NotifyFocus(bool hasFocus) => Notices.Focus.Publish(hasFocus);

    public static void NotifyPause(bool isPaused) => Notices.Pause.Publish(isPaused);

    internal static void NotifyQuit() => Notices.Quit.Publish(Unit.Default);

    private sealed class State
    {
        public Signal<Unit> Quit { get; } = new();

        public Signal<bool> Focus { get; } = new();

        public Signal<bool> Pause { get; } = new();

        public int ExitCode { get; set; }

        public bool WantsToQuit { get; set; }
    }
}
