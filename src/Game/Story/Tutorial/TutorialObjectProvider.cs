namespace VelvetChair.Game.Story.Tutorial;

/// <summary>What a step highlights, and how large its circle is.</summary>
public abstract class TutorialObjectProvider
{
    public static readonly Vector2 DefaultSize = new(450, 450);

    /// <summary>The circle's width and height on the canvas; zero hides it and the hand.</summary>
    public Vector2 Size = DefaultSize;

    /// <summary>Added to the target's position, in world units.</summary>
    public Vector2 Offset;

    public virtual void PreInit(TutorialClientObserver? observer, CompositeDisposable run)
    {
    }

    /// <summary>None highlights <see cref="Offset"/>, and any tap completes the step.</summary>
    public abstract Node? GetObject();
}

public sealed class EmptyObjectProvider : TutorialObjectProvider
{
    public override Node? GetObject() => null;
}

/// <summary>A node of the scene by its path, or an anchor, then down by child indexes.</summary>
public sealed class TutorialSceneObjectProvider : TutorialObjectProvider
{
    public string gameObjectId = "";
    public bool fromTrasformRegistry;
    public int[] childIndexes = [];

    /// <summary>Looked up when the step shows, not when its group starts.</summary>
    public bool deffered;

    private Node? _gameObject;

    public override void PreInit(TutorialClientObserver? observer, CompositeDisposable run)
    {
        if (!deffered)
            _gameObject = LookUp();
    }

    public override Node? GetObject() => deffered ? LookUp() : _gameObject;

    private Node? LookUp()
    {
        if (gameObjectId.Length == 0)
        {
            Log.Warning($"could not find go by path: {gameObjectId}");
            return null;
        }

        var node = fromTrasformRegistry ? TransformsRegistry.Get(gameObjectId) : Scene.Find(gameObjectId);
        foreach (var index in childIndexes)
            node = node is not null && index < node.Children.Count ? node.Children[index] : null;
        return node;
    }
}

/// <summary>The observer's client, or the station that serves the client's current order.</summary>
public sealed class ClientObjectProvider : TutorialObjectProvider
{
    public bool getActiveProcedure;

    private TutorialClientObserver? _observer;

    public override void PreInit(TutorialClientObserver? observer, CompositeDisposable run) => _observer = observer;

    public override Node? GetObject() => _observer?.Chosen is not { } client
        ? null
        : getActiveProcedure ? client.CurrentOrder.Procedure?.SceneAnchor : client.View.SceneObject;
}

/// <summary>A look's button on the decorations screen, by its level within the slot.</summary>
public sealed class TutorialDecorWidgetProvider : TutorialObjectProvider
{
    public int index;

    private DecorationButtonView? _decorationButtonView;
    private bool _listening;

    public override void PreInit(TutorialClientObserver? observer, CompositeDisposable run)
    {
        if (_listening)
            return;
        _listening = true;
        Broker.Receive<DecorationButtonView>().Where(button => button.DecorationUpgradeLevel == index).Subscribe(button => _decorationButtonView = button);
    }

    public override Node? GetObject() => _decorationButtonView is { Node.IsLive: true } button ? button.Node : null;
}

/// <summary>The button of a service on the circle that a station with several opens.</summary>
public sealed class TutorialProcedureSelectionButtonProvider : TutorialObjectProvider
{
    public ProcedureType procedureType;

    private Node? _button;
    private bool _listening;

    public override void PreInit(TutorialClientObserver? observer, CompositeDisposable run)
    {
        if (_listening)
            return;
        _listening = true;
        Broker.Receive<ProcedureSelectionButtonInited>().Where(inited => inited.procedureType == procedureType).Subscribe(inited => _button = inited.button.Node);
    }

    public override Node? GetObject() => _button is { IsLive: true } button ? button : null;
}

/// <summary>The claim button of the quest row shown last on the people's screen.</summary>
public sealed class TutorialQuestWidgetProvider : TutorialObjectProvider
{
    private QuestWidget? _questWidget;
    private bool _listening;

    public override void PreInit(TutorialClientObserver? observer, CompositeDisposable run)
    {
        if (_listening)
            return;
        _listening = true;
        Broker.Receive<QuestWidget>().Subscribe(widget => _questWidget = widget);
    }

    public override Node? GetObject() => _questWidget is { Node.IsLive: true } widget ? widget.completeButton.Node : null;
}
