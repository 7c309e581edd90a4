/*
 * Checks that tutorial target providers resolve to the node a player has to press, and to null
 * while that node is not on show. Each test arms a provider, drives a real game through its
 * screens, and compares GetObject with a node found by another route. The first test asks the same
 * providers again after the screens change, so an answer must follow the scene.
 */
using VelvetChair.Game.Story.Tutorial;

namespace VelvetChair.Game.Tests;

public sealed class TutorialTargetTests
{
    private static T Armed<T>(T provider)
        where T : TutorialObjectProvider
    {
        provider.PreInit(null, []);
        return provider;
    }

    [Fact]
    public void The_targets_find_a_look_on_the_decorations_screen_and_the_claim_of_a_quest_once_their_screens_show_them()
    {
        // Written before the salon loads, so that the People screen has a quest to claim.
        using var game = TestGame.AtMain(_ => new PrefsIntStorage<string>("achievement")["Vivian.Washes.level"] = 1);
        var look = Armed(new TutorialDecorWidgetProvider { index = 1 });
        var claim = Armed(new TutorialQuestWidgetProvider());
        Assert.Null(look.GetObject());
        Assert.Null(claim.GetObject());

        game.Press("Decor");
        game.Run(0.6f);
        game.ClickOn(Scene.FindAll<DecorationView>().First(view => view.Node.IsLive).selectButtonRenderer.Node);
        game.Step();
        // Single also demands that just one live button has upgrade level 1, the one that index =
        // 1 must pick.
        Assert.Equal(Scene.FindAll<DecorationButtonView>().Single(button => button.Node.IsLive && button.DecorationUpgradeLevel == 1).Node, look.GetObject());

        game.Press("Exit");
        game.Run(1);
        Assert.Null(look.GetObject());
        // Listening starts before the tap, or the rows announced while the People screen opens
        // would be missed.
        var rows = Heard<QuestWidget>();
        game.Tap("People");
        game.Reach("Claim");
        Assert.Same(rows[^1].completeButton.Node, claim.GetObject());
    }

    [Fact]
    public void The_circle_target_is_the_button_of_its_service_while_the_circle_is_open()
    {
        using var game = TestGame.InLevel([[ProcedureType.Shampoo]], Salon.NotLose);
        var shampoo = Armed(new TutorialProcedureSelectionButtonProvider { procedureType = ProcedureType.Shampoo });
        var client = game.Client(0);
        game.RunUntil(client, Status.WaitingOrderHandling);
        game.ClickOn(client);
        game.ClickOn(Salon.Station("Basin1").Node);
        game.Run(0.5f);
        Assert.Equal(SalonSight.CircleButton(game.Get<OrderSpritesProvider>().GetSprite(ProcedureType.Shampoo, ProcedureColor.Undefined)), shampoo.GetObject());

        game.ClickOn(shampoo.GetObject()!);
        game.RunUntil(() => client.CurrentOrder.Procedure?.ProcedureType == ProcedureType.Shampoo, 3);
    }
}
