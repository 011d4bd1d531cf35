namespace Marrowdeen.Dev;

/// <summary>The "replay" verb: plays a stage through pointer events and prints the board after each move.</summary>
public static class Replay
{
    public const string Usage = "STAGE [--seed N] [MOVE...]   (a move is x,y-x,y, tap@x,y, hammer@x,y, bomb@x,y or lightning@x,y)";

    public static int Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed") ?? 1;
        var words = arguments.Rest();
        if (words.Count == 0)
            throw new UsageException("Name a stage: a number or the path of a stage file.");
        var (which, moves) = (words[0], words.Skip(1));

        var (stage, number) = StageArgument.Load(which);
        var plan = moves.Select(Move.Parse).ToList();
        using var game = new GameDriver { Seed = seed, SkipTutorial = true };
        foreach (var line in Play(game, stage, number, plan))
            Results.Print(line);
        return 0;
    }

    /// <summary>The board once the laid-out stage is at rest, and after each move until the stage ends.</summary>
    public static IEnumerable<object> Play(GameDriver game, Stage stage, int number, IReadOnlyList<Move> plan)
    {
        game.PlayStage(stage, number, new Progress { StagesCleared = Math.Max(number - 1, 0), Boosters = 9 });
        game.TryAwaitMove();
        yield return BoardState.Of(game.Match);
        foreach (var move in plan)
        {
            if (game.HasEnded)
                break;
            // As autoplay does, so that the moves it reports replay the same.
            if (game.DeclineRewardBox(move.Presses(game)))
                game.TryAwaitMove();
            if (!move.Make(game))
                throw new TimeoutException($"The board did not come to rest after {move}.");
            yield return BoardState.Of(game.Match);
        }
    }
}

/// <summary>A stage named by number, or by the path of a stage file.</summary>
public static class StageArgument
{
    public static (Stage Stage, int Number) Load(string which)
    {
        if (int.TryParse(which, out var number))
        {
            using var probe = new GameDriver();
            probe.Start(_ => { });
            return StageCheck.TryLoad(number, out var shipped, out var refusal) ? (shipped, number) : throw new UsageException(refusal);
        }
        if (!File.Exists(which))
            throw new UsageException($"There is no stage file {which}.");
        var name = Path.GetFileNameWithoutExtension(which);
        return StageCheck.TryRead(which, File.ReadAllText(which), out var stage, out var fault)
            ? (stage, int.TryParse(name, out var fromName) ? fromName : 1)
            : throw new UsageException(fault);
    }
}

/// <summary>One move of a replay.</summary>
public sealed record Move(string Kind, int X, int Y, int ToX = 0, int ToY = 0)
{
    public static Move Parse(string text)
    {
        var at = text.Split('@');
        if (at.Length == 2 && at[0] is "tap" or "hammer" or "bomb" or "lightning" && Cell(at[1]) is var (x, y))
            return new Move(at[0], x, y);
        var ends = text.Split('-');
        if (ends.Length == 2 && Cell(ends[0]) is var (fromX, fromY) && Cell(ends[1]) is var (toX, toY))
            return new Move("swap", fromX, fromY, toX, toY);
        throw new UsageException($"\"{text}\" is not a move: write x,y-x,y, tap@x,y, hammer@x,y, bomb@x,y or lightning@x,y.");
    }

    /// <summary>The points making the move presses.</summary>
    public Vec2[] Presses(GameDriver game) => Kind == "swap" ? game.SwapPresses(X, Y, ToX, ToY) : [game.CellOnScreen(X, Y)];

    /// <summary>Makes the move and waits until the board takes the next one; false if it never does.</summary>
    public bool Make(GameDriver game)
    {
        switch (Kind)
        {
            case "swap":
                game.Swap(X, Y, ToX, ToY);
                break;
            case "tap":
                game.TapCell(X, Y);
                break;
            default:
                return game.UseBoosterAndAwait(Kind switch { "hammer" => UI_ThreeMatch.CashItem.Hammer, "bomb" => UI_ThreeMatch.CashItem.Bomb, _ => UI_ThreeMatch.CashItem.Lightning }, X, Y);
        }
        return game.TryAwaitMove();
    }

    public override string ToString() => Kind == "swap" ? $"{X},{Y}-{ToX},{ToY}" : $"{Kind}@{X},{Y}";

    static (int, int)? Cell(string text) =>
        text.Split(',') is [var x, var y] && int.TryParse(x, out var column) && int.TryParse(y, out var row)
        && column is >= 0 and < Stage.Side && row is >= 0 and < Stage.Side ? (column, row) : null;
}
