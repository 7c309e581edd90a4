using Microsoft.Extensions.Configuration;

namespace VelvetChair.Engine.Services;

/// <summary>The running program: its device, its settings, and the notices that the host gives.</summary>
public static class Application
{
    public static IDevice Device => Runtime.Current.Platform.Device;

    public static IConfiguration Settings => Runtime.Current.Platform.Settings;

    public static Observable<Unit> Quitting => Notices.Quit;

    public static Observable<bool> FocusChanged => Notices.Focus;

    /// <summary>True when the window is minimised, false when it comes back.</summary>
    public static Observable<bool> PauseChanged => Notices.Pause;

    private static State Notices => Runtime.Local<State>();

    public static void NotifyFocus(bool hasFocus) => Notices.Focus.Publish(hasFocus);

    public static void NotifyPause(bool isPaused) => Notices.Pause.Publish(isPaused);

    internal static void NotifyQuit() => Notices.Quit.Publish(Unit.Default);

    private sealed class State
    {
        public Signal<Unit> Quit { get; } = new();

        public Signal<bool> Focus { get; } = new();

        public Signal<bool> Pause { get; } = new();
    }
}
