/*
 * Checks the order in which messages, property changes and timers reach their subscribers when a
 * subscriber causes more of them itself. The callbacks of a test write to one list, which is
 * compared as a whole, so a missing, extra or misplaced call fails it. Broker, Frames and Time are
 * static and work on the host that the test class holds.
 */
namespace VelvetChair.Engine.Tests;

public sealed class DeliveryTests : IDisposable
{
    private readonly HeadlessHost _host = new(new TemplateCatalog());
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_message_published_inside_a_delivery_reaches_everybody_first()
    {
        IDisposable? dropped = null;
        Broker.Receive<int>().Where(number => number == 1).Subscribe(_ =>
        {
            // During the delivery of 1 the first subscriber drops the last one and adds another.
            // The dropped one hears neither number, and the late one hears the nested 2 but not
            // the 1 under way.
            dropped!.Dispose();
            Broker.Receive<int>().Subscribe(number => _heard.Add($"late {number}"));
            Broker.Publish(2);
        });
        Broker.Receive<int>().Subscribe(number => _heard.Add($"early {number}"));
        dropped = Broker.Receive<int>().Subscribe(number => _heard.Add($"dropped {number}"));

        Broker.Publish(1);

        Assert.Equal(["early 2", "late 2", "early 1"], _heard);
    }

    [Fact]
    public void A_property_gives_its_value_at_once_and_nests_its_changes()
    {
        var property = new ObservableProperty<int>();
        property.Subscribe(value =>
        {
            _heard.Add($"a{value}");
            if (value is 0 or 2)
                property.Value = value + 1;
        });
        property.Subscribe(value => _heard.Add($"b{value}"));

        // The property is 1 already, because the first subscriber answered the initial 0 by
        // setting 1, so this adds nothing to the list.
        property.Value = 1;
        property.Value = 2;

        // Setting 2 makes the first subscriber set 3 inside its call. Both hear 3 before the outer
        // change goes on, so b hears the older 2 last.
        Assert.Equal(["a0", "a1", "b1", "a2", "a3", "b3", "b2"], _heard);
    }

    [Fact]
    public void Only_unscaled_timers_run_in_a_pause()
    {
        Frames.After(0.5).Subscribe(_ => _heard.Add("scaled"));
        Frames.Repeat(0.4, unscaled: true).Take(2).Subscribe(_ => _heard.Add("real"));

        Time.Scale = 0;
        _host.Run(1);
        Time.Scale = 1;
        _host.Run(2);

        // The unscaled timer fires at 0.4 and 0.8 within the paused second. The scaled one has its
        // 0.5 seconds still to wait when the scale returns to 1.
        Assert.Equal(["real", "real", "scaled"], _heard);
        Assert.Equal(0, Frames.SubscriptionCount);
    }
}
