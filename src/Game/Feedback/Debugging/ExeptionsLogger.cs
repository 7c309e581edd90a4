namespace VelvetChair.Game.Feedback;

/// <summary>Collects the last errors of the run, and shows them beside the cheat menu.</summary>
public sealed class ExeptionsLogger : Component
{
    public Template<ExeptionLog> exeptionLogPrefab = null!;
    public Node parent = null!;
    public Node stacktraceParent = null!;
    public Label stacktraceText = null!;
    public int exeptionsCount = 10;

    // A destroyed row stays a child until the frame ends, so the children cannot be counted during a burst of errors.
    private readonly Queue<ExeptionLog> _rows = [];

    protected override void OnCreate()
    {
        Log.Entries.Where(entry => entry.IsError).Subscribe(AddRow).AddTo(this);
        Broker.Receive<ShowScreenMessage>().Where(message => message.screenId == ScreenId.CheatMenu).Subscribe(message =>
        {
            Node.Active = message.active;
            stacktraceParent.Active = false;
        }).AddTo(this);
        Scene.Surviving.Root.AddChild(Node);
        Node.Active = false;
    }

    private void AddRow(LogEntry entry)
    {
        var row = parent.Instantiate(exeptionLogPrefab);
        row.text.Text = entry.Text;
        row.button.Clicked.Subscribe(_ =>
        {
            stacktraceParent.Active = true;
            stacktraceText.Text = entry.StackTrace;
        }).AddTo(row);

        _rows.Enqueue(row);
        if (_rows.Count > exeptionsCount)
            _rows.Dequeue().Node.Destroy();
    }
}

/// <summary>One row of the error log.</summary>
public sealed class ExeptionLog : Component
{
    public Label text = null!;
    public Button button = null!;
}
