/*
 * Leads from the goals to a running level in timed steps. BeforeShow fills the goal list, Show
 * starts the timers, OnPlayAnimation sends the views to their places, and the end of the clip
 * "FadeIn" calls FadeInComplete, which starts the level and empties the list for the next showing.
 */
namespace VelvetChair.Game.Flow;

/// <summary>Announces the goals, flies them up to where the HUD will be, and starts the level.</summary>
public sealed class GoalsPopup : BaseScreen
{
    private const float FlightSeconds = 0.5f;

    private static readonly Vector2 Swerve = new Vector2(-1500, -400) / Viewport.PixelsPerUnit;

    /// <summary>Its clip "FadeIn" ends by calling <see cref="FadeInComplete"/>.</summary>
    public ClipPlayer fade = null!;
    public float showTime = 1.5f;
    public Node goalsContainer = null!;
    public Template<GoalUI> goalTemplate = null!;
    public Template<Node> separator = null!;
    public Node topGoalsContainer = null!;
    public Template<Node> emptyObject = null!;

    private readonly List<(LevelGoal Goal, GoalUI View)> _goals = [];
    private LevelDataProvider _levels = null!;
    private GameSettings _settings = null!;
    private LifesDataProvider _lifes = null!;

    public void Construct(LevelDataProvider levels, GameSettings settings, LifesDataProvider lifes) =>
        (_levels, _settings, _lifes) = (levels, settings, lifes);

    public void OnPlayAnimation()
    {
        topGoalsContainer.ClearChildren();
        // One empty placeholder per goal reserves its spot in the top row.
        var places = _goals.ConvertAll(_ => topGoalsContainer.AddChild(emptyObject()));
        // The placeholders need their final positions now, since Fly reads them as targets.
        Canvas.Arrange(topGoalsContainer);

        // The row would pull its goals back into line.
        goalsContainer.Require<LayoutGroup>().Enabled = false;
        foreach (var (index, (goal, view)) in _goals.Index())
            Fly(goal, view, places[index], index);

        fade.Play("FadeIn");
    }

    public void FadeInComplete()
    {
        // Hidden directly: a hide request would bring the main screen back.
        Hide();
        // PrepareLevel has to go out before StartLevel, which sets the level running and brings up
        // the HUD.
        Broker.Publish(FlowEvent.PrepareLevel);
        Broker.Publish(FlowEvent.StartLevel);
        // BeforeShow only appends, so goals left here would fly again next time.
        _goals.Clear();
        topGoalsContainer.ClearChildren();
        // Stops flights and pulses bound to this popup; a late landing would add a HUD view to the
        // emptied row.
        Tween.Kill(this);
    }

    protected override void Show()
    {
        // Returns before base.Show and the timers, so without a life no level starts.
        if (!_lifes.IsLifeAwaliable)
        {
            Broker.Publish(new ShowScreenMessage(ScreenId.Main));
            Broker.Publish(new LifesScreenRequest(LifesScreenRequest.Source.AfterRestart));
            return;
        }

        base.Show();
        fade.Play("FadeOut");
        Frames.After(0.1).Subscribe(_ => Broker.Publish(new GoalsPopupAnimationStarted()));
        Frames.After(showTime).Subscribe(OnPlayAnimation);
    }

    protected override void BeforeShow()
    {
        goalsContainer.ClearChildren();
        goalsContainer.Require<LayoutGroup>().Enabled = true;
        foreach (var (index, goal) in _levels.GetCurrentLevelSettings().Goals.Index())
        {
            // Separators go between goals only: three goals get two.
            if (index > 0)
                goalsContainer.AddChild(separator());

            _goals.Add((goal, Announce(goal)));
        }
    }

    private GoalUI Announce(LevelGoal goal)
    {
        var presentation = _settings.PresentationOf(goal);
        var view = goalsContainer.Instantiate(goalTemplate);
        view.Icon = presentation.icon;
        view.Description = goal.FormatDescription(presentation.descriptionKey.Localize());
        view.goalType = goal.GoalType;
        return view;
    }

    private void Fly(LevelGoal goal, GoalUI view, Node place, int index)
    {
        // Blanks the text so that the icon flies without its caption.
        view.Description = " ";
        view.Node.MoveAlongBezier(view.Node.Position + Swerve, place.Position, place.Position, FlightSeconds)
            .Eased(Ease.InSine)
            .BoundTo(this)
            .OnComplete(Land);

        void Land()
        {
            view.Node.Active = place.Active = false;
            var landed = _settings.AddHudView(goal, topGoalsContainer).Node;
            // The new view was appended last. With two goals, the first landing moves its view to
            // 0 and the second to 1, so the row keeps the goals' order even if they land out of
            // turn.
            landed.SiblingIndex = index;
            landed.Pulse().BoundTo(this);
        }
    }
}
