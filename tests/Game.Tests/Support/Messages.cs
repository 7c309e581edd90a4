namespace VelvetChair.Game.Tests;

/// <summary>Listens in on the broker. Every test file imports it.</summary>
internal static class Messages
{
    /// <summary>Every message of a type from now on.</summary>
    public static List<T> Heard<T>()
    {
        List<T> heard = [];
        Broker.Receive<T>().Subscribe(heard.Add);
        return heard;
    }
}
