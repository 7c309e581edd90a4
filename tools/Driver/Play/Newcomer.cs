using VelvetChair.Game.Story.Tutorial;

namespace VelvetChair.Driver;

/// <summary>
/// A player new to all of it, who taps only what the game points at: the tutorial's window, a presentation's button, the
/// hand of an idle hint and the stations under its arrows. It clicks once every two seconds at most.
/// </summary>
public sealed class Newcomer(GameDriver game)
{
    public const float Pace = 2;

    private const float GlanceSeconds = 0.1f;

    private double _nextClickAt;

    public int Clicks { get; private set; }

    /// <summary>Plays until the condition holds, which is tested every frame.</summary>
    public void PlayUntil(Func<bool> condition, float timeoutSeconds = 900)
    {
        for (var giveUpAt = Time.UnscaledNow + timeoutSeconds; !condition(); game.Step())
        {
            if (Time.UnscaledNow > giveUpAt)
                throw new TimeoutException($"The newcomer found nothing to follow in {timeoutSeconds} s, on {string.Join(", ", game.Shown)}{(TutorialController.IsVisible() ? ", held by the tutorial" : "")}");
            if (Time.UnscaledNow < _nextClickAt)
                continue;
            if (Target() is { } point)
            {
                Pointer.Press(point);
                Pointer.Release(point);
                Clicks++;
                _nextClickAt = Time.UnscaledNow + Pace;
            }
            else
                _nextClickAt = Time.UnscaledNow + GlanceSeconds;
        }
    }

    /// <summary>Waits this long over a screen that nothing points at, then takes its one way on.</summary>
    private const float PatienceSeconds = 3;

    private double _lostSince = double.MaxValue;

    private Vector2? Target()
    {
        if (Pointed() is { } point)
        {
            _lostSince = double.MaxValue;
            return point;
        }

        // Between levels a screen with nothing pointed at has one way on, which anyone finds.
        _lostSince = Math.Min(_lostSince, Time.UnscaledNow);
        var level = game.Get<FlowStatusProvider>().IsLevelRunning.Value;
        var waited = Time.UnscaledNow - _lostSince > PatienceSeconds;
        return !level && waited && !game.Shown.SequenceEqual([ScreenId.Main]) ? new MenuPlayer(game).WayOut() : null;
    }

    private Vector2? Pointed()
    {
        if (Guidance.Pointed() is { } guided)
            return guided;

        // A story scene is read to its end, its choices taken as anyone would.
        if (BaseScreen.IsScreenActive(ScreenId.Dialogue))
            return new MenuPlayer(game).WayOut();
        return Scene.FindAll<HintTap>().Where(tap => tap.IsRunning).Select(tap => (Vector2?)tap.point).FirstOrDefault()
            ?? Arrowed().Select(Aim.At).FirstOrDefault(point => point is not null);
    }

    // The station or the client that an arrow floats over.
    private static IEnumerable<Node> Arrowed()
    {
        var arrows = Scene.AllNodes().Where(node => node is { Name: "Arrow", IsLive: true }).ToArray();
        var stations = Scene.FindAll<Procedure>().Where(station => station.Node.IsLive).Select(station => (station.QueueIconPlace, station.Node));
        var clients = Scene.FindAll<ClientView>().Where(view => view.Node.IsLive).Select(view => (view.IndicatorPosition, view.Node));
        var targets = stations.Concat(clients).ToArray();
        return arrows.SelectMany(arrow => targets
            .Where(target => Vector2.Distance(target.Item1.Position, arrow.Position) < 1.6f)
            .Select(target => target.Item2));
    }
}
