/*
 * Builds one story page with three overlapping states: unlocked text, goals in progress, and a
 * locked veil. Page creates the StoryPageView first, then fills its fields while nesting the
 * pieces, and attaches it to the root at the end. Each state has its own parent with an opacity
 * group, so one can be shown or faded without the others. Goal rows are not made here but by
 * GoalRow, which the view receives as its factory.
 */
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>A page of the story book: the chapter's picture, and its text or the goals that open it.</summary>
internal static class StoryBookTemplates
{
    private const float TextWidth = 700;
    private const float PictureWidth = 600;
    private const float Height = 470;
    private const float Gap = 40;
    private const float RowHeight = 84;
    private const float DoneRowHeight = 66;

    private static readonly TextStyle Prose = Styles.Body with { Size = 30, Align = HAlign.Left };

    public static StoryPageView Page()
    {
        var page = new StoryPageView { achievementPrefab = GoalRow };
        var rows = Column(gap: 10).Padded(new Margins(6, 8, 6, 12)).Named("Goals");
        page.achievementsParent = rows;
        // Goals beyond the 196 units of this box are clipped and reached by scrolling. The outer
        // scroll is not known while the page is built, so null! only quiets the nullable check.
        page.achievementsRect = Box(TextWidth, 196, rows).With(new Clip()).Add(new ScrollRectChilded { Content = rows, parentScrollRect = null! });
        var picture = Skin("stage", PictureWidth, Height, page.image = Box(560, 430).Add(new Image { KeepsAspect = true }));
        // Both states begin 78 below the top of the same 470 high box. The unlocked text takes
        // 380; the other column takes 124 + 8 + 40 + 8 + 196 = 376, so either ends above the
        // bottom edge. Keep these sums in mind when changing a height.
        var text = Box(TextWidth, Height,
            page.captionText = Text("", Styles.Heading with { Size = 44, Align = HAlign.Left }, TextWidth).Docked(Anchor.TopLeft, 0, -4),
            page.unlockedParent = Stack(Box(TextWidth, 380,
                page.unlockedDescText = Text("", Prose with { VAlign = VAlign.Top }, TextWidth).Sized(TextWidth, 380)).Docked(Anchor.Top, 0, -78)).Add(new OpacityGroup()),
            page.inProgressParent = Stack(Column(gap: 8,
                Box(TextWidth, 124, page.lockedDescText = Text("", Prose with { VAlign = VAlign.Top }, TextWidth).Sized(TextWidth, 124)),
                Box(TextWidth, 40, Text("Achievements.Story.Goals", Styles.Strong with { Color = Colors.Velvet }, TextWidth).Docked(Anchor.Left)),
                page.achievementsRect).Docked(Anchor.Top, 0, -78)).Add(new OpacityGroup()));

        // A locked chapter keeps its picture under a veil, and says what opens it.
        var left = (AchievementTemplates.BodyWidth - PictureWidth - Gap - TextWidth) / 2;
        // Picture, gap and text take 600 + 40 + 700 = 1340, and left is half of what remains of
        // the body, which matches the centred row below. The veil is 36 smaller than the picture
        // and moved by 18, so an even rim stays visible; the text starts 640 after left, over the
        // text column.
        page.lockedParent = Stack(
            Box(PictureWidth - 36, Height - 36, Stack().With(new ColorFill { Color = Colors.Dusk.WithAlpha(0.72f) }), Icon("lock", 140))
                .Docked(Anchor.Left, left + 18, 0),
            Text("Achievements.Story.Locked", Prose with { Color = Colors.Muted }, TextWidth).Docked(Anchor.Left, left + PictureWidth + Gap, 60))
            .Add(new OpacityGroup());
        var root = Box(AchievementTemplates.BodyWidth, AchievementTemplates.PageHeight, Row(gap: Gap, picture, text), page.lockedParent);
        return root.Add(page);
    }

    private static StoryAchievementView GoalRow()
    {
        // The view gets both heights because a finished row is lower, 66 against 84. The row
        // starts in its unfinished form, with doneParent hidden.
        var row = new StoryAchievementView { defaultHeight = RowHeight, doneHeight = DoneRowHeight };
        var left = Styles.Body with { Size = 27, Align = HAlign.Left };
        row.executeButton = PillButton("Achievements.Go", Tone.Sky, 150);
        // The three parts just fit in 700: the description ends at 22 + 320 = 342, the bar runs
        // from 344 to 524, and the button from 536 to 686. Widening one means moving its
        // neighbour.
        var root = Box(TextWidth, RowHeight,
            Background("card"),
            row.defaultParent = Stack(
                Box(320, 70, row.descText = Text("", left, 320).Sized(320, 70)).Docked(Anchor.Left, 22, 0),
                row.progressbar = CountingBar(Tone.Mint, 180, 40).Docked(Anchor.Right, -176, 0),
                row.executeButton.Docked(Anchor.Right, -14, 0)),
            row.doneParent = Stack(
                Icon("check", 52).Docked(Anchor.Left, 16, 0),
                row.doneDescText = Text("", left with { Color = Colors.Muted }, 560).Docked(Anchor.Left, 82, 0)).Hidden());
        return root.Add(row);
    }
}
