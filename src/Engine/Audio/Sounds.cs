namespace VelvetChair.Engine.Audio;

/// <summary>Plays audio events by path, such as "event:/Ui/Click". <see cref="Recipes"/> says where each is written.</summary>
public static class Sounds
{
    /// <summary>A sound at the screen's edge is panned a little over half-way: further is tiring in headphones.</summary>
    private const float PanPerUnit = 0.06f;

    /// <summary>Every one-shot that is asked for, whether or not anything is there to hear it.</summary>
    public static Observable<(string Path, Vector2 Position)> Played => Runtime.Local<State>().Played;

    internal static AudioOutput? Output => Runtime.Current.Platform.Audio;

    /// <summary>Plays a cue from a world position, or applies a snapshot.</summary>
    public static void PlayOneShot(string path, Vector2 position = default)
    {
        Runtime.Local<State>().Played.Publish((path, position));
        if (Output is not { Mixer: var mixer } || Find(path) is not { } sound)
            return;

        if (sound.Recipe.mute is { } muted)
            mixer.SetMuted(sound.Recipe.bus, muted);
        else
            mixer.PlayOnce(sound, position.X * PanPerUnit);
    }

    /// <summary>For a long sound that will soon be wanted: where sounds are made in the background, it is made now.</summary>
    public static void Prepare(string path) => Output?.Bank.Prepare(path);

    /// <summary>For a long sound that may be wanted later: it is not made ahead, and is kept if it is held already.</summary>
    public static void Postpone(string path) => Output?.Bank.Postpone(path);

    /// <summary>For a long sound that will not be wanted for a while: its samples are given back, and made again when next wanted.</summary>
    public static void LetGo(string path) => Output?.Bank.LetGo(path);

    /// <summary>A missing or broken sound is logged and stays silent.</summary>
    internal static Sound? Find(string path)
    {
        try
        {
            return Output?.Bank.Get(path);
        }
        catch (Exception exception) when (exception is ContentException or FormatException)
        {
            Log.Error($"{path} cannot be played: {exception.Message}");
            return null;
        }
    }

    private sealed class State
    {
        public Signal<(string, Vector2)> Played { get; } = new();
    }
}
