/*
 * Tests the showing and hiding of screens without the rest of the game. A HeadlessHost supplies
 * four bare screens from templates, the constructor adds the SceneUI to the scene, and the tests
 * then send requests through the Broker. Shown reads the active screens from the shared BaseScreen
 * registry, sorted by canvas order.
 */
namespace VelvetChair.Game.Tests;

public sealed class ScreenFrameworkTests : IDisposable
{
    /// <summary>
    /// A higher order index lies further back: Hud with 5 comes before Pause with 1 in Shown, even
    /// though Pause was opened first.
    /// </summary>
    private readonly HeadlessHost _host = new(new TemplateCatalog
    {
        ["Prefabs/Screens/Hud"] = () => Screen(ScreenId.Hud, order: 5),
        ["Prefabs/Screens/Main"] = () => Screen(ScreenId.Main, order: 9),
        ["Prefabs/Screens/Pause"] = () => Screen(ScreenId.Pause, order: 1),
        ["Prefabs/Screens/Shop"] = () => Screen(ScreenId.Shop, order: 1),
    });

    public ScreenFrameworkTests() => Scene.Active.Root.AddChild(new Node().With(new SceneUI()));

    private static IEnumerable<ScreenId> Shown => BaseScreen.Screens.Values
        .Where(screen => screen.IsActive)
        .OrderBy(screen => screen.Node.Require<Canvas>().SortingOrder)
        .Select(screen => screen.screenId);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_main_screen_returns_only_when_a_request_hides_the_last_other_screen()
    {
        Broker.Publish(new ShowScreenMessage(ScreenId.Pause));
        Broker.Publish(new ShowScreenMessage(ScreenId.Hud));
        Assert.Equal([ScreenId.Hud, ScreenId.Pause], Shown);

        Broker.Publish(new ShowScreenMessage(ScreenId.Pause, active: false));
        // Hide called directly is not a request, so nothing brings the main screen back; the
        // request below does, although the Hud is already hidden.
        BaseScreen.Screens[ScreenId.Hud].Hide();
        Assert.Empty(Shown);

        Broker.Publish(new ShowScreenMessage(ScreenId.Hud, active: false));
        Assert.Equal([ScreenId.Main], Shown);
    }

    [Fact]
    public void A_screen_can_swap_with_the_previous_one_and_back()
    {
        Broker.Publish(new ShowScreenMessage(ScreenId.Shop));
        Broker.Publish(new ShowScreenMessage(ScreenId.Pause, withPrevious: true));
        Assert.DoesNotContain(ScreenId.Shop, Shown);

        // The same flag on the closing request restores the screen that the opening one put away.
        Broker.Publish(new ShowScreenMessage(ScreenId.Pause, active: false, withPrevious: true));
        Assert.Equal([ScreenId.Main, ScreenId.Shop], Shown);
    }

    private static BaseScreen Screen(ScreenId id, int order)
    {
        var canvas = Canvas.Create(sortingOrder: 0);
        return canvas.Add(new BaseScreen { screenId = id, screensOrderIndex = order, content = canvas.AddChild(new RectNode()) });
    }
}
