/*
 * Drives the Escape key through a headless game and compares the list of shown screens after each
 * press. The first test stacks popups over the main screen; the second starts in a running level,
 * where the first press opens the pause and later presses unwind what lies on it.
 */
using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

public sealed class EscapeKeyTests
{
    [Fact]
    public void Escape_closes_the_popup_in_front_which_hides_the_one_behind_until_then()
    {
        using var game = TestGame.AtMain();
        var settings = BaseScreen.Screens[ScreenId.Settings];
        game.Press("Settings", "Settings.Language");
        Assert.Equal([ScreenId.Main, ScreenId.Settings, ScreenId.Languages], game.Shown);
        Assert.False(settings.Canvas.Visible);

        game.PressKey(Key.Escape);
        Assert.Equal([ScreenId.Main, ScreenId.Settings], game.Shown);
        Assert.True(settings.Canvas.Visible);

        // The first of these presses closes the settings; the second finds the main screen alone,
        // which must stay.
        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);
        Assert.Equal([ScreenId.Main], game.Shown);
    }

    [Fact]
    public void Escape_pauses_a_running_level_and_then_takes_back_one_popup_a_press()
    {
        using var game = TestGame.InLevel([[Washing]], NotLose);
        game.RunUntil(() => game.IsShown(ScreenId.Hud));

        game.PressKey(Key.Escape);
        Assert.Equal([ScreenId.Hud, ScreenId.Pause], game.Shown);
        Assert.Equal(0, Time.Scale);
        game.Press("Button.Exit");
        Assert.Equal([ScreenId.Hud, ScreenId.Pause, ScreenId.ConfirmationPopup], game.Shown);

        // Time remains at 0 because the pause is still open beneath the confirmation.
        game.PressKey(Key.Escape);
        Assert.Equal([ScreenId.Hud, ScreenId.Pause], game.Shown);
        Assert.Equal(0, Time.Scale);
        game.PressKey(Key.Escape);
        Assert.Equal([ScreenId.Hud], game.Shown);
        Assert.Equal((1, true), (Time.Scale, game.IsLevelRunning));
    }
}
