/*
 * Shows one chapter through three panels, of which UpdateView activates one by comparing the
 * chapter's index with the provider's current index. Construct must run before Initialize, which
 * fills the texts, creates a row for each achievement and calls UpdateView. AnimateUnlock plays
 * the change from goals to text without asking the provider, so the caller decides when it is due.
 * Both ways of showing the page first kill the tween bound to it.
 */
namespace VelvetChair.Game.Story;

/// <summary>
/// One chapter of the story book: locked while an earlier chapter is not unlocked, with its goals while it is the next to
/// unlock, and its whole text once unlocked.
/// </summary>
public sealed class StoryPageView : Component
{
    private const float UnlockPause = 1.5f;
    private const float FadeSeconds = 0.5f;

    public Image image = null!;
    public LocalizedText captionText = null!;
    public LocalizedText lockedDescText = null!;
    public LocalizedText unlockedDescText = null!;
    public OpacityGroup lockedParent = null!;
    public OpacityGroup inProgressParent = null!;
    public OpacityGroup unlockedParent = null!;
    public Node achievementsParent = null!;
    public Template<StoryAchievementView> achievementPrefab = null!;
    public ScrollRectChilded achievementsRect = null!;

    private readonly List<StoryAchievementView> _rows = [];
    private StoryProvider _storyProvider = null!;
    private AchievementsProvider _achievementsProvider = null!;
    private StoryAchievementData _data = null!;

    public void Construct(StoryProvider storyProvider, AchievementsProvider achievementsProvider) =>
        (_storyProvider, _achievementsProvider) = (storyProvider, achievementsProvider);

    /// <summary>
    /// Adds rows without removing earlier ones, so it is meant to run once for each page.
    /// </summary>
    public void Initialize(StoryAchievementData data)
    {
        _data = data;
        image.Sprite = data.picture;
        captionText.LocalizationKey = data.headerKey;
        lockedDescText.LocalizationKey = data.lockedTextKey;
        unlockedDescText.LocalizationKey = data.unlockedTextKey;
        foreach (var achievement in data.achievementsToUnlock)
        {
            var row = achievementsParent.Instantiate(achievementPrefab);
            row.Initialize(_achievementsProvider.allAchievementLogics[achievement.AssetName]);
            _rows.Add(row);
        }

        UpdateView();
    }

    public void UpdateView()
    {
        // A running unlock sequence would otherwise go on changing opacities and hide the goals
        // after the panels are set.
        Tween.Kill(this);
        // With current at 2, page 1 is unlocked, page 2 in progress and page 3 locked. Once all
        // chapters are done, current equals their number, so no page is in progress.
        var (page, current) = (_storyProvider.GetStoryPartIndex(_data.AssetName), _storyProvider.GetCurrentStoryIndex());
        Show(lockedParent, current < page);
        Show(unlockedParent, page < current);
        Show(inProgressParent, page == current);
        foreach (var row in _rows)
            row.UpdateView(animated: false);
    }

    /// <summary>The goals give way to the chapter's text.</summary>
    public void AnimateUnlock()
    {
        Tween.Kill(this);
        foreach (var row in _rows)
            row.UpdateView(animated: true);
        Show(lockedParent, false);
        // Active but transparent from the start, so that the later fade has something to reveal.
        Show(unlockedParent, true, opacity: 0);
        Show(inProgressParent, true);
        // The steps run one after another: 1.5 seconds with the goals in view, 0.5 to fade them
        // out, 0.5 to fade the text in. The goals' node is switched off only at the end, after 2.5
        // seconds.
        Tween.Sequence()
            .Wait(UnlockPause)
            .Append(Fade(inProgressParent, 0))
            .Append(Fade(unlockedParent, 1))
            .Call(() => inProgressParent.Node.Active = false)
            .Unscaled().BoundTo(this);
    }

    /// <summary>
    /// Sets the opacity as well as the active flag, so a panel left half faded by a killed tween is
    /// opaque again when next shown.
    /// </summary>
    private static void Show(OpacityGroup part, bool shown, float opacity = 1) => (part.Node.Active, part.Opacity) = (shown, opacity);

    private static ValueTween Fade(OpacityGroup part, float opacity) =>
        Tween.To(() => part.Opacity, value => part.Opacity = value, opacity, FadeSeconds).Eased(Ease.InSine);
}
