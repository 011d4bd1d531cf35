/*
 * Plays the tutorial pages on real boards and checks what they show and ask for. Theory data turns
 * the page table into stages, or into stage and seed pairs, and each case starts its own
 * GameDriver, waits for the page and then swaps or clicks as it asks. A swap counts as made when
 * the move limit has dropped by one. ReadyLines shows whether a line already stands before the
 * swap. The last two tests compare the page table with the stage files and the course without
 * playing.
 */
namespace Marrowdeen.Tests;

/// <summary>Every tutorial page of the shipped stages, followed the way a player would: by pointer, on the stage's own board.</summary>
public sealed class TutorialPageTests
{
    static TutorialManager Tutorial => TutorialManager.Instance;

    static readonly Language[] ShownLanguages = [Language.KO, Language.EN, Language.JA, Language.ZH_TW, Language.ZH_CN, Language.DE, Language.FR];

    /// <summary>
    /// A stage with several pages is one case, because the test walks through its pages within a
    /// single game.
    /// </summary>
    public static TheoryData<int> StagesWithPages => [.. TutorialPages.All.Select(page => page.m_Stage).Distinct()];

    [Theory]
    [MemberData(nameof(StagesWithPages))]
    public void EveryPageIsShownInTurnAndEndsOnWhatItAsksFor(int stage)
    {
        using var game = new GameDriver().WithRealFonts();
        game.PlayStage(stage, new Progress { StagesCleared = stage - 1, BoostersUnlocked = false });

        // The pages are awaited in table order, so the table must list a stage's pages in the
        // order they are shown.
        foreach (var page in TutorialPages.All.Where(page => page.m_Stage == stage))
        {
            game.StepUntil(() => Tutorial.CurrentInfo?.m_Page == page.m_Page, limitSeconds: 10);
            game.StepSeconds(0.3f);
            // The label is found by its text in the current language, so it has to be looked up
            // before the loop below changes that language.
            var talk = game.Engine.Scene.Root.FindAll<Label>().First(label => label.Node.ActiveInHierarchy && label.Text == Texts.Get(page.m_TextTableIndex));
            foreach (var language in ShownLanguages)
            {
                TableDataManager.Instance.currentLanguage = language;
                talk.Text = Texts.Get(page.m_TextTableIndex);
                talk.Node.Get<FontManager>()?.FontSetting();
                Assert.Empty(game.TextFaults());
            }
            // The language is set on a shared instance and would otherwise stay French, the last
            // one tried, for the pages that follow.
            TableDataManager.Instance.currentLanguage = Language.EN;
            // Each lit board cell and each lit target has a mask of its own: two cells and one
            // target make three.
            Assert.Equal(page.List_MaskBoard.Count + page.List_MaskTarget.Count, Tutorial.List_Mask.Count);
            Assert.Empty(ReadyLines(game));

            var touches = page.List_MaskBoard.Where(cell => cell.touch).ToList();
            // Two or more touchable cells make it a swap page, and the first two are swapped. With
            // none or one, the page is left by its button.
            if (touches is [var from, var to, ..])
            {
                // Taken before the swap, so that a drop by exactly one, say from 20 to 19, shows
                // that the move was spent.
                var moves = game.Match.m_CSD.limit_Move;
                game.Swap((int)from.coordinate.X, (int)from.coordinate.Y, (int)to.coordinate.X, (int)to.coordinate.Y);
                game.StepUntil(() => game.Match.m_CSD.limit_Move == moves - 1, limitSeconds: 5);
            }
            else
                game.Click("OnClick_Next");
        }
        game.StepUntil(() => !Tutorial.isTutorial, limitSeconds: 20);
        // Once the tutorial is over, no button named this way may still be in reach of the
        // pointer.
        Assert.DoesNotContain(game.Reachable(), area => area.Node.Name.StartsWith("OnClick"));
    }

    public static TheoryData<int, int> SwapPagesOnSeveralBoards()
    {
        var cases = new TheoryData<int, int>();
        foreach (var page in TutorialPages.All.Where(page => page.Arrange.Count > 0))
        {
            // Each arranging page is tried on six boards, so two such pages give twelve cases.
            for (var seed = 1; seed <= 6; seed++)
                cases.Add(page.m_Stage, seed);
        }
        return cases;
    }

    /// <summary>
    /// The pages that ask for a swap colour the cells around it, on whatever board the stage has laid out: the board
    /// they leave holds no line that nothing would clear, and the swap they ask for makes one.
    /// </summary>
    [Theory]
    [MemberData(nameof(SwapPagesOnSeveralBoards))]
    public void ASwapPageLeavesNoLineReadyAndItsSwapMakesOne(int stage, int seed)
    {
        using var game = new GameDriver { Seed = seed };
        game.PlayStage(stage, new Progress { StagesCleared = stage - 1 });
        var page = TutorialPages.All.First(page => page.m_Stage == stage && page.Arrange.Count > 0);
        game.StepUntil(() => Tutorial.CurrentInfo?.m_Page == page.m_Page, limitSeconds: 10);

        Assert.Empty(ReadyLines(game));
        // The swap pair is taken by position, without looking at touch, so these pages must list
        // the two cells to swap first.
        var (from, to) = (page.List_MaskBoard[0].coordinate, page.List_MaskBoard[1].coordinate);
        var moves = game.Match.m_CSD.limit_Move;
        game.Swap((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
        game.StepUntil(() => game.Match.m_CSD.limit_Move == moves - 1, limitSeconds: 5);
    }

    /// <summary>What the words of each stage's swap page promise the swap makes: none for a plain line of three.</summary>
    static readonly Dictionary<int, ItemType[]> Promised = new()
    {
        [1] = [],
        [3] = [ItemType.Line_X, ItemType.Line_Y],
        [6] = [ItemType.Bomb],
        [9] = [ItemType.Line_C],
        [13] = [ItemType.Rainbow],
    };

    public static TheoryData<int, int> SwapPagesOnAFewBoards()
    {
        var cases = new TheoryData<int, int>();
        // Pages are chosen by their touchable cells here, not by Arrange, so swap pages that
        // colour no cells are covered as well.
        foreach (var page in TutorialPages.All.Where(page => page.List_MaskBoard.Count(cell => cell.touch) >= 2))
        {
            for (var seed = 1; seed <= 3; seed++)
                cases.Add(page.m_Stage, seed);
        }
        return cases;
    }

    /// <summary>
    /// The swap a page asks for, done by pointer on the stage's own board, makes the special its words name: a
    /// picture painted over a notch or a layer of the board leaves only a plain line, and the page would teach a lie.
    /// </summary>
    [Theory]
    [MemberData(nameof(SwapPagesOnAFewBoards))]
    public void ASwapPageMakesWhatItsWordsPromise(int stage, int seed)
    {
        // A new swap page needs an entry in Promised, even an empty one for a plain line; without
        // it the case stops here.
        Assert.True(Promised.TryGetValue(stage, out var kinds), $"stage {stage}'s swap page is missing from the table of what it promises");
        using var game = new GameDriver { Seed = seed };
        game.PlayStage(stage, new Progress { StagesCleared = stage - 1 });
        var page = TutorialPages.All.First(page => page.m_Stage == stage && page.List_MaskBoard.Count(cell => cell.touch) >= 2);
        game.StepUntil(() => Tutorial.CurrentInfo?.m_Page == page.m_Page, limitSeconds: 10);

        int Specials() => game.Match.m_ListBoard.Count(cell => cell.m_Item is { } piece && kinds.Contains(piece.m_ItemType));
        // Counts the kinds that come before Butterfly in ItemType, except Normal, so it depends on
        // the order of that enum. Empty cells match neither count.
        int SpecialsOnBoard() => game.Match.m_ListBoard.Count(cell => cell.m_Item is { m_ItemType: not ItemType.Normal and < ItemType.Butterfly });
        // The board may hold specials from the start, so the swap is judged by the change. On
        // stage 3, one Line_X beforehand means two of the promised kinds are needed afterwards.
        var (before, anyBefore) = (Specials(), SpecialsOnBoard());
        var (from, to) = (page.List_MaskBoard[0].coordinate, page.List_MaskBoard[1].coordinate);
        var moves = game.Match.m_CSD.limit_Move;
        game.Swap((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
        game.StepUntil(() => game.Match.m_CSD.limit_Move == moves - 1, limitSeconds: 5);
        if (kinds.Length > 0)
            Assert.True(game.TryStepUntil(() => Specials() > before, limitSeconds: 3), $"the swap on stage {stage} made no {string.Join(" or ", kinds)}");
        else
        {
            // That nothing special was made can be told only once the board has settled, so the
            // count waits for rest.
            game.AwaitRest();
            Assert.Equal(anyBefore, SpecialsOnBoard());
        }
    }

    /// <summary>The cells that stand in a line of three of their colour on a board at rest.</summary>
    static List<(int X, int Y)> ReadyLines(GameDriver game) =>
        [.. game.Match.m_ListBoard.Where(cell => cell.IsNowItemMatch && cell.IsInLine()).Select(cell => (cell.X, cell.Y))];

    [Fact]
    public void EveryCellAPageLightsHoldsWhatThePageShows()
    {
        var bare = new List<string>();
        foreach (var page in TutorialPages.All.Where(page => page.List_MaskBoard.Count > 0))
        {
            var file = Path.Combine(AppContext.BaseDirectory, "resources", "Data", "Stage", $"{page.m_Stage}.txt");
            Assert.True(StageCheck.TryRead($"{page.m_Stage}", File.ReadAllText(file), out var stage, out var refusal), refusal);
            // Touchable cells are passed over, since they are there to be swapped and may hold
            // ordinary pieces.
            foreach (var cell in page.List_MaskBoard.Where(cell => !cell.touch))
            {
                // Cells are stored row by row, so the cell at X 2, Y 1 is number Stage.Side + 2.
                var index = (int)cell.coordinate.X + Stage.Side * (int)cell.coordinate.Y;
                // A cell has something to show if it holds a piece other than a normal one, or a
                // layer besides the two default ones.
                var holds = stage.items[index] is not (ItemType.Normal or ItemType.None)
                    || stage.panels[index].listinfo.Exists(layer => layer.paneltype is not (PanelType.Default_Full or PanelType.Default_Empty));
                if (!holds)
                    bare.Add($"stage {page.m_Stage} page {page.m_Page}: {cell.coordinate}");
            }
        }
        Assert.Empty(bare);
    }

    [Fact]
    public void EveryStageThatBringsSomethingNewHasAPage()
    {
        var withPages = TutorialPages.All.Select(page => page.m_Stage).ToHashSet();
        // The larger set goes first: each stage with an introduction must have a page, while pages
        // on other stages are allowed.
        Assert.Subset(withPages, Course.Introductions.Keys.ToHashSet());
    }
}
