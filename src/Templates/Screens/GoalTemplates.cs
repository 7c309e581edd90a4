/*
 * Builds the views of a level goal: cards for the list before the level, pills for the HUD, the
 * flying announcement and the status note for the offers at the end. Each method creates the
 * component, fills its fields with the icons and labels it places, and adds it to the root of the
 * view. Most icons and values start empty here and wait for the goal's data.
 */
namespace VelvetChair.Templates;

/// <summary>A goal's views: before the level, on the HUD and at the end.</summary>
internal static class GoalTemplates
{
    [Template("Prefabs/Goals/Gold")]
    public static GoalUI Gold()
    {
        var goal = new GoalUI { goalType = GoalType.Gold };
        return Card(goal, Column(gap: 0, Text("Goals.Earn", Styles.Caption), goal.text = Value("", Styles.Heading with { Size = 44 })));
    }

    [Template("Prefabs/Goals/NotDrop")]
    public static GoalUI NotDrop() => Rule(GoalType.NotDrop, "Goals.NotDrop");

    [Template("Prefabs/Goals/NotLose")]
    public static GoalUI NotLose() => Rule(GoalType.NotLose, "Goals.NotLose");

    [Template("Prefabs/Goals/GoldHud")]
    public static ResourceGoalHUDUi GoldHud()
    {
        var goal = new ResourceGoalHUDUi { type = ResourceType.GoldResource, sparks = Animation("GoalSparks") };
        // The coin sits over the left end of the bar: the bar spans -248 to 292, and the coin, 100
        // wide, -342 to -242. The sparks are centred on the same point, so the two offsets belong
        // together.
        goal.icon = Icon("coin", 100).At(-292, 0);
        goal.icon.Node.With(new TransformRegistrator("hud_money_goal"));
        return Skin("hud_pill", 640, 66,
            goal.bar = CountingBar(Tone.Gold, 540, 42).At(22, 0),
            Icon("star", 62).At(286, 2),
            goal.icon,
            goal.sparks.At(-292, 0)).Add(goal);
    }

    [Template("Prefabs/Goals/RuleHud")]
    public static GoalUI RuleHud()
    {
        // Unlike the cards, this sets no goal type and has no text; the icon is the only thing to
        // fill in.
        var goal = new GoalUI();
        return Skin("hud_pill", 96, 66, goal.icon = Icon(null, 68)).Add(goal);
    }

    /// <summary>Centred on its icon, which is all that flies to the HUD.</summary>
    public static GoalUI Announced()
    {
        var goal = new GoalUI();
        // The box is only as high as the icon. The text hangs below it, with its top edge at -146
        // + 55 = -91 against the icon's lower edge at -85, so it does not shift the centre.
        return Box(420, 170, goal.icon = Icon(null, 170), goal.text = Value("", Styles.Outlined(38, Tone.Teal) with { Wrap = true }).Sized(420, 110).At(0, -146)).Add(goal);
    }

    public static GoalStatus Status()
    {
        var goal = new GoalStatus { failNumberColor = Colors.Alarm };
        // The cross and the tick share the top right corner and both start hidden, so a fresh note
        // shows neither outcome.
        return Skin("note", 220, 200,
            Column(gap: 6, goal.icon = Icon(null, 128), goal.StatusText = Value("", Styles.Strong, 196)),
            goal.failed = Icon("cross", 64).Piece.Docked(Anchor.TopRight, 14, 16).Hidden(),
            goal.won = Icon("check", 72).Piece.Docked(Anchor.TopRight, 16, 20).Hidden()).Add(goal);
    }

    /// <summary>
    /// The caption is a fixed translated text, so goal.text stays unset here, whereas Gold sets it
    /// for the amount.
    /// </summary>
    private static GoalUI Rule(GoalType type, string key) =>
        Card(new GoalUI { goalType = type }, Text(key, Styles.Heading with { Size = 28, Wrap = true }, 220));

    /// <summary>
    /// Icon and caption are fitted to the height of 244: the icon spans 108 to -16 and the caption
    /// -19 to -109, so a larger icon needs a new offset for both.
    /// </summary>
    private static GoalUI Card(GoalUI goal, Element caption) =>
        Skin("note", 244, 244, goal.icon = Icon(null, 124).At(0, 46), Box(220, 90, caption).At(0, -64)).Add(goal);
}
