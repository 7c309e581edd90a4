/*
 * Moves the player between two salons and checks that progress, gifts and deliveries stay with the
 * salon they belong to. WinADay plays one level and returns to the main screen; Choose switches
 * salon through the interface and confirms the move. The tests alternate the two, then compare the
 * counters held for each salon, in one case again after a relaunch.
 */
using static VelvetChair.Game.Tests.Shopping;

namespace VelvetChair.Game.Tests;

public sealed class SalonChangeTests
{
    /// <summary>
    /// One guest and a goal of one coin make the day winnable with a single washing.
    /// </summary>
    private static readonly LevelPlan OneWash = new() { goals = new() { gold = 1 }, clients = [new() { wants = [ProcedureType.Washing] }] };

    private static string Loaded => Scene.Loaded[^1].Name;

    [Fact]
    public void The_twentieth_win_on_Maple_Street_opens_the_spa_and_each_salon_keeps_its_own_days()
    {
        // Levels count from zero, so 19 is the twentieth day; winning it raises the count to 20,
        // the number the salon list asks for.
        using var game = TestGame.AtMain(game => game.PlanLevel(19, OneWash));
        var progress = game.Get<LevelDataProvider>();
        var opened = Heard<LocationUnlocked>();
        game.Press("Salons");
        game.Run(0.5f);
        Assert.Contains("Win 20 levels at Maple Street", game.Texts);
        game.Press("Close");

        WinADay(game);
        Assert.Equal([1], opened.Select(message => message.id));
        Choose(game, 1);
        Assert.Equal((1, 0), (progress.LocationId, progress.LevelId));
        Assert.Equal("SeasideSpa", Loaded);

        WinADay(game);
        Assert.Equal((20, 1), (progress.GetLastLevel(0), progress.GetLastLevel(1)));
        Choose(game, 0);
        Assert.Equal("MapleStreet", Loaded);
        Assert.Equal((0, 20), (progress.LocationId, progress.LevelId));

        // A relaunch shows that the salon and both counts were stored and not just held in memory.
        using var again = game.Relaunch();
        progress = again.Get<LevelDataProvider>();
        Assert.Equal((0, 20, 1), (progress.LocationId, progress.GetLastLevel(0), progress.GetLastLevel(1)));
    }

    [Fact]
    public void A_gift_and_a_parcel_each_wait_for_their_own_salon_and_come_once_however_often_the_player_moves()
    {
        using var game = TestGame.AtMain(game =>
        {
            game.Get<LevelDataProvider>().LevelId = 19;
            Stock(game);
            var (maple, spa) = (game.Get<GameSettings>().locationSettings[0], game.Get<GameSettings>().locationSettings[1]);

            // Maple Street's last gift comes with its twentieth day; the spa's first with its first day.
            new PrefsIntStorage<string>()["next_prezent_0"] = maple.prezents.Length - 1;
            new PrefsIntStorage<string>()["next_prezent_1"] = 0;
            // The spa gets a list with one gift, due at level 1, so its first win must bring it
            // and no later visit can bring another.
            spa.prezents = [new PrezentSettings { levelToReceive = 1, prezentParts = maple.prezents[0].prezentParts }];
        });
        var gifts = Heard<PrezentReceivedMessage>();
        game.Press("Shop", "Buy", "Close");

        WinADay(game);
        Choose(game, 1);
        Choose(game, 0);
        Choose(game, 1);
        WinADay(game);
        Choose(game, 0);
        // Two wins have brought two gifts despite the moves between them, and the basin is still
        // at 0 because its delivery time has not passed.
        Assert.Equal(2, gifts.Count);
        Assert.Equal(0, game.BasinLevel);

        Choose(game, 1);
        // The delivery time runs out while the player is in the spa; the parcel is then opened on
        // Maple Street, and two more moves must not repeat it.
        game.Sleep(BasinDelivery);
        Choose(game, 0);
        game.OpenParcel();
        Choose(game, 1);
        Choose(game, 0);

        Assert.Equal((2, 1), (gifts.Count, game.BasinLevel));
        Assert.Equal([ScreenId.Main], game.Shown);
    }

    /// <summary>And takes whatever the return to the main screen brings.</summary>
    private static void WinADay(TestGame game)
    {
        game.EnterLevel();
        game.PlayLevel();
        game.ReturnToMain();
        game.Run(2);
        game.ReturnToMain();
    }

    /// <summary>
    /// The salon number doubles as the position among the location buttons found in the scene, so
    /// their order must match the ids; the closing assertion catches a mismatch.
    /// </summary>
    private static void Choose(TestGame game, int salon)
    {
        game.Press("Salons");
        game.Run(0.5f);
        game.Click(Scene.FindAll<LocationButton>().ElementAt(salon).mainButton.RectNode.WorldCenter);
        game.Run(0.5f);
        Assert.Equal(salon, game.Get<LevelDataProvider>().LocationId);
    }
}
