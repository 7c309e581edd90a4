/*
 * Drains SDL's event queue once per call of Deliver and turns each event into pointer, keyboard,
 * focus or pause calls. A request to quit, from the window or from a signal, only sets a flag,
 * which the frame loop reads after Deliver. Pausing is not taken from events but from comparing
 * the window's state with the last one seen.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace VelvetChair.Desktop;

/// <summary>Passes what happens to the window on to the current run.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private const int MinimizedSleepMs = 250;

    private readonly GameWindow _window;
    private readonly PosixSignalRegistration[] _signals;
    /// <summary>
    /// Volatile because signal handlers set it on another thread than the one that reads it.
    /// </summary>
    private volatile bool _wantsToQuit;

    /// <summary>
    /// Setting Cancel keeps the runtime from ending the process at once, which leaves the loop time
    /// to finish.
    /// </summary>
    public WindowEvents(GameWindow window)
    {
        _window = window;
        // Being told to stop from outside is an ordinary quit, so that the save is written.
        _signals = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM],
            signal => PosixSignalRegistration.Create(signal, context => context.Cancel = _wantsToQuit = true));
    }

    public bool WantsToQuit => _wantsToQuit;

    public bool IsMinimized { get; private set; }

    public void Deliver()
    {
        // Passing null leaves the event that ends the wait in the queue, so the loop below still
        // delivers it.
        if (IsMinimized)
            SDL_WaitEventTimeout(null, MinimizedSleepMs);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);

        // Compared after the queue is empty, so NotifyPause is called once per change. A window
        // that has not been shown yet does not count as minimised.
        if (IsMinimized == _window.IsMinimized)
            return;

        IsMinimized = !IsMinimized;
        Application.NotifyPause(IsMinimized);
    }

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    private void Deliver(in SDL_Event next)
    {
        switch ((SDL_EventType)next.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _wantsToQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Application.NotifyFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.NotifyFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(ToWorld(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Press(ToWorld(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(ToWorld(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_ESCAPE && !next.key.repeat:
                Keyboard.Press(Key.Escape);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Wheel(ToWorld(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
        }
    }

    /// <summary>
    /// SDL reports the pointer in window units, while the viewport is measured in pixels: at a
    /// density of 2, (100, 50) becomes pixel (200, 100) before it is mapped to the world.
    /// </summary>
    private Vector2 ToWorld(float x, float y) => Viewport.ToWorld(new Vector2(x, y) * _window.PixelDensity);
}
