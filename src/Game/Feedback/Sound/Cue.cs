namespace VelvetChair.Game.Feedback;

/// <summary>Answers every message of a type with a one-shot sound, for the rest of the run.</summary>
internal static class Cue
{
    public static void On<TMessage>(string path) => On<TMessage>(_ => path);

    /// <param name="choose">The event for a message, or null to stay silent.</param>
    public static void On<TMessage>(Func<TMessage, string?> choose) => Broker.Receive<TMessage>().Subscribe(message =>
    {
        if (choose(message) is { } path)
            Sounds.PlayOneShot(path);
    });
}
