using VelvetChair.Game.Story.NewTutorial;
using VelvetChair.Game.Story.Tutorial;

namespace VelvetChair.Driver;

/// <summary>What the game itself asks the player to tap: the close of a presentation, or the window of a tutorial step.</summary>
public static class Guidance
{
    /// <summary>A presentation or a tutorial step holds the game.</summary>
    public static bool IsUp => Presentation is not null || Step is not null;

    private static TutorialScreen? Presentation =>
        BaseScreen.Screens.GetValueOrDefault(ScreenId.TutorialHints) is TutorialScreen { IsActive: true } screen ? screen : null;

    private static TutorialOverlay? Step =>
        BaseScreen.Screens.GetValueOrDefault(ScreenId.TutorialOverlay) is TutorialOverlay { IsActive: true } overlay ? overlay : null;

    /// <summary>Where to tap; a step with no window takes a tap on its words.</summary>
    public static Vector2? Pointed()
    {
        if (Presentation is { } presentation)
            return Aim.At(presentation.closeButton.Node);
        if (Step is { } step)
            return step.spotlight.IsLive ? step.spotlight.WorldCenter : step.hint.WorldCenter;
        return null;
    }
}
