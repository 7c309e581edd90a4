/*
 * Finds the presentation of a goal's type, instantiates the prefab it names and fills in text and
 * icon. The screen and HUD variants differ only in the template they pass to AddView.
 */
namespace VelvetChair.Game.Flow;

/// <summary>Makes a goal's views from the templates that the game settings name for its type.</summary>
internal static class GoalViews
{
    extension(GameSettings settings)
    {
        // Throws instead of returning null, so callers can use the result unchecked.
        public LevelGoalUISettings PresentationOf(LevelGoal goal) =>
            settings.GetGoalUI(goal.GoalType)
            ?? throw new ContentException($"the game settings do not say how to show the goal {goal.GoalType}");

        public GoalUI AddScreenView(LevelGoal goal, Node parent) =>
            settings.AddView(goal, parent, settings.PresentationOf(goal).goalTemplate);

        public GoalUI AddHudView(LevelGoal goal, Node parent) =>
            settings.AddView(goal, parent, settings.PresentationOf(goal).goalHudTemplate);

        private GoalUI AddView(LevelGoal goal, Node parent, string template)
        {
            var presentation = settings.PresentationOf(goal);
            var view = parent.Instantiate(Prefabs.Load<GoalUI>(template));
            // Goes through the virtual setter: ResourceGoalHUDUi parses this text as its bar's
            // maximum, so its short description must come out as a bare number.
            view.Description = goal.FormatDescription(presentation.shortDescription);
            view.Icon = presentation.icon;
            return view;
        }
    }
}
