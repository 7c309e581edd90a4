namespace VelvetChair.Game.Flow;

/// <summary>
/// A screen or popup. Its node, which carries its canvas, stays active for the whole run; only its content is switched.
/// </summary>
public class BaseScreen : Component
{
    private const float PopInSeconds = 0.4f;

    public bool setAsCurrent;
    public Node content = null!;

    /// <summary>The part that pops in.</summary>
    public Node? container;
    public ScreenId screenId;
    public bool animateOnShow;

    /// <summary>Higher is created first, and so lies further back.</summary>
    public int screensOrderIndex;

    /// <summary>A popup dims what lies behind it, and hides any popup behind it while it is shown.</summary>
    public bool isPopup;

    private Tween? _showTween;

    public static ObservableProperty<ScreenId> Current => Registry.Current;

    public static IReadOnlyDictionary<ScreenId, BaseScreen> Screens => Registry.Screens;

    public bool IsActive => content.Active;

    public Canvas Canvas => Node.Require<Canvas>();

    private static ScreenRegistry Registry => Runtime.Local<ScreenRegistry>();

    public static void SetScreenActive(ScreenId key, bool active, bool log = true, bool withPrevious = false) =>
        Registry.SetActive(key, active, log, withPrevious);

    public static void SetScreenControl(ScreenId key, bool active) => Screens.GetValueOrDefault(key)?.SetControlUnlocked(active);

    public static bool IsScreenActive(ScreenId key) => Screens.GetValueOrDefault(key) is { IsActive: true };

    /// <summary>Whether every other screen is hidden, whatever this one is.</summary>
    public static bool IsScreenSingleActive(ScreenId id) => Screens.All(entry => entry.Key == id || !entry.Value.IsActive);

    public static bool IsScreenCurrent(ScreenId key) => Current.Value == key;

    public static bool IsDialogueScreenActive() => IsScreenActive(ScreenId.Dialogue);

    /// <summary>A locked screen still keeps the pointer from the screens behind it.</summary>
    public void SetControlUnlocked(bool value) => Canvas.Answers = value;

    public virtual void Hide()
    {
        Broker.Publish(new ScreenHiddenMessage(this));
        content.Active = false;
        if (IsScreenCurrent(screenId))
            Current.Value = ScreenId.Default;
    }

    internal void ShowOnRequest() => Show();

    /// <summary>Where a screen fills its views.</summary>
    protected virtual void BeforeShow()
    {
    }

    protected virtual void Show()
    {
        BeforeShow();
        content.Active = true;
        Broker.Publish(new ScreenShownMessage(this, animateOnShow));
        if (animateOnShow && container is not null)
        {
            container.LocalScale = Vector2.Zero;
            _showTween?.Kill();
            _showTween = container.ScaleTo(1, PopInSeconds).Eased(Ease.OutBack).Unscaled();
        }
        if (setAsCurrent)
            Current.Value = screenId;
    }

    protected override void OnEnable() => Registry.Screens[screenId] = this;

    protected override void OnDisable() => Registry.Screens.Remove(screenId);
}

public sealed record ScreenShownMessage(BaseScreen screen, bool animated);

public sealed record ScreenHiddenMessage(BaseScreen screen);
