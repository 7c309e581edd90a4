namespace VelvetChair.Game.Tests;

/// <summary>Shorthands for tests of what the game sounds like.</summary>
internal static class Listening
{
    /// <summary>The events that loop now.</summary>
    public static IEnumerable<string> Loops =>
        Scene.FindAll<SoundEmitter>().Where(emitter => emitter.IsPlaying).Select(emitter => emitter.Path);

    /// <summary>Every one-shot from now on.</summary>
    public static List<string> Cues()
    {
        List<string> cues = [];
        Sounds.Played.Subscribe(cue => cues.Add(cue.Path));
        return cues;
    }

    /// <summary>The peak of the next half second of the mix, after what is sounding now has had time to die away.</summary>
    public static float PeakOf(Action cause)
    {
        var output = Runtime.Current.Platform.Audio!;
        output.Record(3);
        cause();
        return output.Record(0.5f).Max(MathF.Abs);
    }
}
