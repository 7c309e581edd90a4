namespace VelvetChair.Game.Simulation;

/// <summary>Holds the street door open for clients near its node, and fades them in and out across the threshold.</summary>
public sealed class Doorway(Node leaf) : Component
{
    private const float OpensWithin = 2.2f;
    private const float FadesWithin = 0.8f;
    private const float OpenWidth = 0.14f;
    private const float OpeningRate = 22;
    private const float ClosingRate = 6;

    private IClientDataProvider _clients = null!;

    public void Construct(IClientDataProvider clients) => _clients = clients;

    protected override void OnLateFrame()
    {
        var isInUse = false;
        foreach (var client in _clients.All())
        {
            // The figure of one who has left may be showing somebody else by now.
            if (client.Status.Value is Status.Default or Status.Exited || client.View is not ClientView figure)
                continue;

            var distance = Vector2.Distance(figure.Position, Node.Position);
            figure.Opacity = Math.Min(1, distance / FadesWithin);
            isInUse |= distance < OpensWithin && client.Status.Value == Status.Moving;
        }

        var (width, rate) = isInUse ? (OpenWidth, OpeningRate) : (1, ClosingRate);
        leaf.LocalScale = new Vector2(float.Lerp(width, leaf.LocalScale.X, MathF.Exp(-rate * Time.UnscaledDelta)), 1);
    }
}
