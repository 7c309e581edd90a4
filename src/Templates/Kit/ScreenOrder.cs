using static VelvetChair.Game.Flow.ScreenId;

namespace VelvetChair.Templates;

/// <summary>Which screen covers which. A screen lies in front of all from which it can be opened.</summary>
internal static class ScreenOrder
{
    private static readonly ScreenId[] BackToFront =
    [
        Main, ScreenId.Hud, Locations, ScreenId.DecorationsScreen, Achievements, ScreenId.Npc, LevelGoals, ScreenId.GoalsPopup, Win, Failed, ClientsAreOver, ReviveGoals,
        ScreenId.Shop, Upgrades, OrderReceived, Pause, Settings, Languages, ScreenId.ConfirmationPopup, ScreenId.BoosterPopup, Lifes,
        DailyRewards, ScreenId.ComeBackScreen, RewardVideos, SpecialOffer, Bank, Exchange, Prezent,
        FAQLocationScreen, ScreenId.TutorialOverlay, TutorialHints, QuestDialogue, Dialogue, CheatMenu, Debug, Default,
    ];

    public static int IndexOf(ScreenId id) => BackToFront.Length - Array.IndexOf(BackToFront, id);

    /// <summary>A screen that is not here is drawn behind all others.</summary>
    public static bool Contains(ScreenId id) => BackToFront.Contains(id);
}
