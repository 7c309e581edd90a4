using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

public sealed class SalonChangeTests : IDisposable
{
    private static readonly LevelPlan OneWash = new() { goals = new() { gold = 1 }, clients = [new() { wants = [ProcedureType.Washing] }] };

    private readonly TestGame _game = TestGame.AtMain(game => game.PlanLevel(19, OneWash));

    private LevelDataProvider Progress => _game.Get<LevelDataProvider>();

    private static string[] Stations => [.. Scene.FindAll<Procedure>().Select(station => station.Node.Name).Order()];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_twentieth_win_on_Maple_Street_opens_the_spa_and_each_salon_keeps_its_own_days()
    {
        var opened = Heard<LocationUnlocked>();
        _game.Press("Salons");
        _game.Run(0.5f);
        Assert.Contains("Win 20 levels at Maple Street", _game.Texts);
        _game.Press("Close");

        WinADay();
        Assert.Equal([1], opened.Select(message => message.id));
        Choose(1);
        Assert.Equal((1, 0), (Progress.LocationId, Progress.LevelId));
        Assert.Contains("Massage1", Stations);
        Assert.DoesNotContain("Dryer", Stations);

        WinADay();
        Assert.Equal((20, 1), (Progress.GetLastLevel(0), Progress.GetLastLevel(1)));
        Choose(0);
        Assert.Contains("Dryer", Stations);
        Assert.Equal((0, 20), (Progress.LocationId, Progress.LevelId));

        using var again = _game.Relaunch();
        Assert.Equal((0, 20, 1), (Progress.LocationId, Progress.GetLastLevel(0), Progress.GetLastLevel(1)));
    }

    private void WinADay()
    {
        _game.EnterLevel();
        _game.PlayLevel();
        _game.ReturnToMain();
    }

    private void Choose(int salon)
    {
        _game.Press("Salons");
        _game.Run(0.5f);
        _game.Click(Scene.FindAll<LocationButton>().ElementAt(salon).mainButton.RectNode.WorldCenter);
        _game.Run(0.5f);
        Assert.Equal([ScreenId.Main], _game.Shown);
    }
}
