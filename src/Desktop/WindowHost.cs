using SkiaSharp;

namespace VelvetChair.Desktop;

/// <summary>Runs the game in a window, on the real clock, mouse and disk.</summary>
public sealed class WindowHost : IDisposable
{
    private const string IconSprite = "Sprites/window_icon";
    private const int IconSize = 128;

    private readonly WindowSettings _settings;
    private readonly FramePacer _pacer = new();
    private readonly PictureShake _shake = new();
    private readonly LogFile _log;
    private readonly Speakers _speakers;
    private readonly PreferenceStore _preferences;
    private readonly Runtime _runtime;
    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private readonly Renderer _renderer;
    private Task<SKImage>? _icon;

    public WindowHost(Installation installation, WindowSettings settings)
    {
        _settings = settings;
        // The first drawing takes long to parse, as the parser itself has to be compiled: let that overlap the window's opening.
        _icon = Task.Run(() => Sprites.From(ContentFiles.Shipped, IconSprite).ToImage(IconSize));
        _window = new GameWindow(settings);
        _log = new LogFile(installation.DataFolder);
        _preferences = new PreferenceStore(new DataFolder(installation.DataFolder), TimeProvider.System);
        _speakers = new Speakers(_log.Write);
        _runtime = new Runtime(new Platform
        {
            Content = ContentFiles.Shipped,
            Templates = Templates.GameTemplates.Catalog,
            Clock = TimeProvider.System,
            Preferences = _preferences,
            Device = new DesktopDevice(installation.DataFolder, _shake),
            Audio = _speakers.Output,
            Settings = installation.Settings,
            Home = installation.DataFolder,
            LogSink = _log.Write,
            Seed = Random.Shared.Next(),
        });

        _events = new WindowEvents(_window);
        Viewport.PixelSize = _window.PixelSize;
        _renderer = Renderer.ForWindow();
        Log.Info($"Drawing with {_window.DrawnBy}. Data folder: {installation.DataFolder}");
    }

    /// <summary>What the program answers whoever started it.</summary>
    public int ExitCode
    {
        get
        {
            _runtime.MakeCurrent();
            return Application.ExitCode;
        }
    }

    /// <summary>Says in a message box of the system's that the game cannot start, and answers the code for it.</summary>
    public int CannotStart()
    {
        _runtime.MakeCurrent();
        _window.ShowError($"{"Loading.Failed.Title".Localize()}\n\n{"Loading.Failed.Text".Localize()}");
        return 1;
    }

    /// <summary>Runs and shows one frame, or sleeps a while if the window is minimised. False once the player has quit.</summary>
    public bool RunFrame()
    {
        _events.Deliver();
        if (_events.WantsToQuit || _events.IsMinimized)
            return !_events.WantsToQuit;

        Viewport.PixelSize = _window.PixelSize;
        var elapsed = _pacer.Tick();
        _runtime.Step(elapsed);
        _renderer.Shift = _shake.Advance(elapsed);
        _window.Show(_renderer);
        ShowIconOnceDrawn();
        if (_settings.LimitFrameRate)
            _pacer.WaitForNextFrame(_window.RefreshRate);
        return !Application.WantsToQuit;
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _speakers.Dispose();
        _preferences.Dispose();
        _renderer.Dispose();
        _events.Dispose();
        _window.Dispose();
        _log.Dispose();
    }

    private void ShowIconOnceDrawn()
    {
        if (_icon is not { IsCompletedSuccessfully: true })
            return;

        using var icon = _icon.Result;
        _window.SetIcon(icon);
        _icon = null;
    }
}
