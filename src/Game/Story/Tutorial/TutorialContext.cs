using VelvetChair.Game.Story.NewTutorial;

namespace VelvetChair.Game.Story.Tutorial;

/// <summary>The services that steps, triggers and targets ask.</summary>
public sealed record TutorialContext(LevelDataProvider Levels, NewTutorial.TutorialController Presentations);
