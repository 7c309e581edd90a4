/*
 * Drives a single ClientView through visits, payment, waiting, selection and changes of hair, and
 * reads the results from its animator, puppet and nodes. The constructor builds the figure in the
 * host's active scene and binds it to a first client, and Rebind later passes it through the pool
 * to another. Calls on the view only start things: the tests advance the host with Step, Run or
 * Await before they look. The field _client is the client the figure currently serves, so changing
 * its status acts on the figure.
 */
using VelvetChair.Templates;

namespace VelvetChair.Game.Tests;

/// <summary>One real client figure in an empty scene, driven by hand as the rules would drive it.</summary>
public sealed class ClientViewTests : IDisposable
{
    private readonly HeadlessHost _host = new(GameTemplates.Catalog);
    private readonly ClientView _view;
    private ClientData _client;

    public ClientViewTests()
    {
        // The host is created by its field initializer, so a scene exists by now. The bindings
        // must precede Instantiate, which injects them into the figure.
        var container = Scene.Active.Container;
        container.Bind<OrderSpritesProvider>();
        container.BindInstance(Content.Load<GameSettings>("Settings/Game"));
        _view = container.Instantiate(Prefabs.Load<ClientView>("Prefabs/Clients/Juno"));
        _client = Rebind(ProcedureType.Drying);
    }

    private Puppet Figure => _view.animator.Puppet!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_visit_to_a_station_holds_the_figure_until_it_has_stood_up()
    {
        List<string> heard = [];
        Broker.Receive<ClientStandUpMessage>().Subscribe(_ => heard.Add("rises"));
        Await(_view.SetProcedure(ProcedureType.Washing, new Vector2(-1, 1)));
        Await(_view.StartProcedure(ProcedureType.Washing, new Vector2(-1, 1)));
        // At the station the figure keeps its place, so this move is ignored and the position
        // stays at zero.
        _view.Position = new Vector2(3, 0);
        Assert.Equal((Vector2.Zero, -1f), (_view.Position, _view.Node.LocalScale.X));

        _view.StopProcedure().Subscribe(_ => heard.Add($"stands, locked: {_view.LockedByAnimation}"));
        // Asked for while the figure is still rising, the walk has to wait until it stands.
        _view.SetMoving(true);
        _host.Run(2);
        _view.Position = new Vector2(-3, 0);
        _host.Step();

        Assert.Equal(["rises", "stands, locked: False"], heard);
        // Walking left mirrors the puppet, while the node's own scale, -1 at the station, is back
        // at 1.
        Assert.Equal(("walk", -3f, 1f, true), (_view.animator.State, _view.Position.X, _view.Node.LocalScale.X, Figure.FlipX));
    }

    [Fact]
    public void No_order_of_calls_strands_the_figure()
    {
        Action[] calls =
        [
            () => _view.SetMoving(true),
            () => _view.SetMoving(false),
            () => _view.PlayLittleAngryness(),
            () => _view.PlayHugeAngryness(),
            () => _view.PlayPay(0.5f, () => { }),
            () => _view.SetProcedure(ProcedureType.Coffee, Vector2.One),
            () => _view.StopProcedure(),
            () => _client.IsOnSofa.Value ^= true,
            () => _view.animator.SetTrigger("bewilderment"),
        ];
        // The figure is not reset between rounds, so each starts from whatever the last one left
        // behind.
        for (var round = 0; round < 300; round++)
        {
            for (var call = 0; call < 5; call++)
            {
                Rng.Pick(calls)();
                // Zero is listed twice to make several calls within one frame more likely.
                _host.Run(Rng.Pick([0, 0, 0.02f, 0.3f, 1.2f]));
            }

            // Whatever came before, a full visit must still run through, each part within 3
            // seconds, and end in an unlocked walk.
            Await(_view.SetProcedure(ProcedureType.Cutting, Vector2.One));
            Await(_view.StartProcedure(ProcedureType.Cutting, Vector2.One));
            Await(_view.StopProcedure());
            _view.SetMoving(true);
            _host.RunUntil(() => _view.animator.State == "walk" && !_view.LockedByAnimation.Value, timeoutSeconds: 3);
        }
    }

    [Fact]
    public void A_figure_pooled_while_paying_never_calls_back_and_comes_out_fresh()
    {
        var paid = false;
        _view.PlayPay(1, () => paid = true);
        _host.Run(0.5f);
        _view.Opacity = 0;
        Rebind(ProcedureType.Coffee);
        // Runs well past the end of the one-second payment, so a callback that outlived the
        // pooling would have fired.
        _host.Run(2);

        Assert.False(paid || _view.paymentProgressBar.Node.Active);
        Assert.Equal(1, _view.Opacity);
        Assert.Equal(("idle", Vector2.One, "hair_normal"), (_view.animator.State, _view.animator.Node.LocalScale, Figure.Skin));
    }

    [Fact]
    public void Patience_shows_in_the_ring_and_in_the_face_until_the_wait_is_called_off()
    {
        _client.Status.Value = Status.WaitingOrderHandling;
        _view.SetTimer(new Timer(10, () => { }), _client.Status.IsEqual(Status.Moving));
        List<string?> moods = [];
        for (var look = 0; look < 3; look++)
        {
            _host.Run(2.8f);
            moods.Add(Figure.ClipOn(0));
        }

        _client.Status.Value = Status.Moving;
        _host.Run(1);

        // The looks fall at 2.8, 5.6 and 8.4 of the 10 seconds, and the face grows worse as the
        // time left shrinks.
        Assert.Equal(["stand", "stand_bored", "stand_annoyed"], moods);
        // 8.4 of 10 seconds leave 0.16. A further second has passed since the status changed, so
        // the ring must have stopped there.
        Assert.Equal(0.16, _view.progressBar.timer.Fill, tolerance: 0.01);
        Assert.Equal((false, "stand"), (_view.progressBar.Node.Active, Figure.ClipOn(0)));
    }

    [Theory]
    [InlineData(Status.WaitingOrderHandling, true)]
    [InlineData(Status.WaitingPaying, false)]
    public void Figure_and_bubble_take_taps_but_only_a_client_with_an_order_is_outlined(Status status, bool isOutlined)
    {
        var taps = Heard<ClientClickMessage>();
        _client.Status.Value = status;
        _host.Click(new Vector2(0, 1));
        _host.Click(_view.progressBar.Node.Position);
        Broker.Publish(new ClientSelectMessage(_client.Id));
        _host.Run(0.1f);
        // Both clicks count in either state. The outline and the figure's collider exclude each
        // other: while she is outlined, the collider is off.
        Assert.Equal((2, isOutlined, !isOutlined), (taps.Count, _view.outlineRenderer.Enabled, _view.Collider.Enabled));

        // Chosen and dropped within one frame, the figure must stay tappable.
        Broker.Publish(new ClientSelectMessage(_client.Id));
        Broker.Publish(new ClientSelectMessage(""));
        _host.Run(0.1f);
        Assert.Equal((false, true), (_view.outlineRenderer.Enabled, _view.Collider.Enabled));
    }

    /// <summary>
    /// The figure starts uncombed, as the constructor's client comes for drying. Washing counts
    /// when step 0 ends by its timer, drying when step 2 ends before it; the other rows leave the
    /// hair as it was.
    /// </summary>
    [Theory]
    [InlineData(ProcedureType.Washing, 0, true, "hair_normal")]
    [InlineData(ProcedureType.Washing, 0, false, "hair_uncombed")]
    [InlineData(ProcedureType.Drying, 2, false, "hair_styled")]
    [InlineData(ProcedureType.Drying, 2, true, "hair_uncombed")]
    [InlineData(ProcedureType.Drying, 1, false, "hair_uncombed")]
    public void Hair_changes_after_the_right_step_ended_in_the_right_way(
        ProcedureType service,
        int step,
        bool isByTimer,
        string skin)
    {
        _view.SetTargetProcedure(service);
        _view.OnProcedureStepCompleted(step, isByTimer);

        Assert.Equal(skin, Figure.Skin);
    }

    [Fact]
    public void Looks_that_leave_the_hair_alone_are_worn_over_it_and_a_new_hairdo_replaces_the_old_in_the_dyed_colour()
    {
        Rebind(ProcedureType.ColoredManicure, ProcedureType.HairDyeing, ProcedureType.Plaiting);
        Assert.Equal("hair_uncombed", Figure.Skin);

        var polish = Serve(ProcedureType.ColoredManicure, step: 0);
        var dye = Serve(ProcedureType.HairDyeing, step: 1);
        // The nails are a layer in front of the hair, and the dye is a suffix to the hairdo, so
        // plaiting can replace the hairdo and keep both.
        Assert.Equal($"nails_{polish}+hair_normal@dye{dye}", Figure.Skin, ignoreCase: true);

        Serve(ProcedureType.Plaiting, step: 0);
        Assert.Equal($"nails_{polish}+hair_plaited@dye{dye}", Figure.Skin, ignoreCase: true);

        // One who comes only for her nails comes with her hair as it is.
        Rebind(ProcedureType.ColoredManicure);
        Assert.Equal("hair_normal", Figure.Skin);
    }

    /// <summary>
    /// Null stands for a client who leaves without a change of status, when the figure goes through
    /// the pool to someone else.
    /// </summary>
    [Theory]
    [InlineData(Status.StandingUp)]
    [InlineData(Status.GoToExit)]
    [InlineData(null)]
    public void The_seat_offset_goes_back_however_the_client_leaves(Status? leaving)
    {
        var corrector = _view.Node.GetInChildren<ClientRootPositionCorrector>()!;
        corrector.correctionCases = [new(ProcedureType.Drying, new Vector2(0, 0.4f))];
        _view.SetTargetProcedure(ProcedureType.Drying);
        _client.Status.Value = Status.ArrivedToProcedure;
        // The offset is reached gradually, so the test allows 1.1 seconds for the way there and
        // again for the way back.
        _host.Run(1.1f);
        Assert.Equal(0.4f, corrector.Node.LocalPosition.Y);

        if (leaving is { } status)
            _client.Status.Value = status;
        else
            Rebind(ProcedureType.Coffee);
        _host.Run(1.1f);
        Assert.Equal(Vector2.Zero, corrector.Node.LocalPosition);
    }

    /// <summary>Takes the figure through the pool to a new client.</summary>
    private ClientData Rebind(params ProcedureType[] orders)
    {
        // Switching the node off and on is what a trip through the pool does to the figure; Init
        // follows once it is active again, and the step lets the new state show.
        _view.Node.Active = false;
        _view.Node.Active = true;
        _view.Init(_client = new ClientData(new ClientOrderSettings { Orders = orders }, speed: 3));
        _host.Step();
        return _client;
    }

    /// <summary>Ends a step of the client's current order by its countdown, and moves her on; says the colour she wanted.</summary>
    private string Serve(ProcedureType order, int step)
    {
        // Read before the queue moves on, because UpdateColorRequirement then sets the colour for
        // the next order.
        var color = _client.LastProcedureColorRequirement;
        _view.SetTargetProcedure(order);
        _view.OnProcedureStepCompleted(step, isByTimer: true);
        if (_client.OrdersQueue.MoveNext())
            _client.UpdateColorRequirement();
        return color.ToString().ToLowerInvariant();
    }

    /// <summary>
    /// Subscribing starts the wait, and the host runs until the first value arrives, with a limit
    /// of 3 seconds; a value that comes during Subscribe counts too.
    /// </summary>
    private void Await(Observable<bool> animation)
    {
        var hasYielded = false;
        animation.Subscribe(_ => hasYielded = true);
        _host.RunUntil(() => hasYielded, timeoutSeconds: 3);
    }
}
