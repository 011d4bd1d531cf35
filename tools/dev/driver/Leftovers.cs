using Marrowdeen.Desktop;

namespace Marrowdeen.Dev;

/// <summary>
/// What one part of the game leaves behind for another: a layer over a screen or popup it does not belong to, state of
/// a play that the next play starts with, and a piece that shows something of its last use. Each check returns what
/// a player would see, and nothing when all is clean.
/// </summary>
public static class Leftovers
{
    /// <summary>How far a piece at rest may lie from its cell, in world units: a hair, not a fall.</summary>
    const float PlaceSlack = 0.01f;

    /// <summary>Hints pulse their pieces up to this scale, and nothing shrinks one at rest.</summary>
    const float LargestPulse = 1.3f;

    /// <summary>Layers that show over a screen or a popup they do not belong to.</summary>
    public static IEnumerable<string> Overlays(GameDriver game)
    {
        if (Scene.Find<GameManager>() is not { } manager || Scene.Find<Popup_Manager>() is not { } popups)
            yield break;
        var screen = manager.GetGameState();
        var top = popups.Top;
        var where = $"on {screen} with popups [{string.Join(", ", popups.popup_stack)}]";

        if (Scene.Find<TutorialManager>() is { } tutorial && Named(tutorial.Node, "Root") is { ActiveInHierarchy: true }
            && (screen != GAMESTATE.ThreeMatch || top is not null))
            yield return $"the tutorial's layer shows {where}";

        if (Named(popups.Node, "Dimmer")?.Parent is { ActiveInHierarchy: true } && top is null)
            yield return $"the popups' dimmer shows {where}";

        if (Scene.Find<UI_ThreeMatch>() is { } stage && stage.UI_Block.ActiveInHierarchy
            && (screen != GAMESTATE.ThreeMatch || stage.SelectCashItem == UI_ThreeMatch.CashItem.None && JellyMon.m_BrustJellyMon is null))
            yield return $"the board's cover shows with no booster or JellyMon chosen {where}";

        bool Shows(BannerSlot slot) => game.Services.Ads.All.Any(network => network.IsShowing(slot));
        if (Shows(BannerSlot.Result) && (screen != GAMESTATE.ThreeMatch || top != Popups.Result))
            yield return $"the result's banner shows {where}";
        if (Shows(BannerSlot.Medium) && top is not (Popups.Pause or Popups.Quit))
            yield return $"the pause and quit popups' banner shows {where}";
    }

    /// <summary>
    /// State that a stage must start without, checked at its first wait: the shared flags of a swap, a JellyMon's
    /// flight and a cake's blast, the touch mode, a chosen booster, and the pieces' counts and looks.
    /// </summary>
    public static IEnumerable<string> AtStageStart(GameDriver game)
    {
        var match = game.Match;
        if (match.m_TouchState != TouchState.Switching)
            yield return $"the board's touch is {match.m_TouchState}";
        if (JellyMon.JellyMon_Fly)
            yield return "a JellyMon is still in flight";
        if (JellyMon.m_BrustJellyMon is { } jelly && !match.m_ListBoard.Exists(cell => cell.m_Item == jelly))
            yield return "a JellyMon of no cell is still chosen";
        if (Item.Swap_A is not null || Item.Swap_B is not null || Item.SwitchStart || Item.SwitchingTouch)
            yield return "a swap of the last play is still held";
        if (BaseStep.isItemStep)
            yield return "the obstacles' turn of the last play is still due";
        if (CakePanel.IsCakeAbility)
            yield return "a cake's blast of the last play still runs";
        foreach (var (kind, count, onBoard) in Counted(match))
        {
            if (count != onBoard)
                yield return $"{count} {kind} pieces are counted but {onBoard} lie on the board";
        }
        foreach (var fault in AtRest(match))
            yield return fault;
    }

    /// <summary>
    /// A board that takes swaps has no booster chosen, and every piece on it lies on its cell, shown whole: no tint,
    /// fade, turn or shrink left from a burst, a flight or a last use.
    /// </summary>
    public static IEnumerable<string> AtRest(MatchManager match)
    {
        if (UI_ThreeMatch.Instance.SelectCashItem is not UI_ThreeMatch.CashItem.None and var chosen)
            yield return $"the {chosen} is chosen, its cover up, while the board takes swaps";

        foreach (var cell in match.m_ListBoard)
        {
            if (cell.m_Item is not { } piece)
                continue;
            var (node, picture) = (piece.Node, piece.m_SpriteRender.Node);
            var name = $"the {piece.m_Color} {piece.m_ItemType} on {cell.X},{cell.Y}";
            if (!node.ActiveInHierarchy || !picture.Active)
                yield return $"{name} is hidden";
            if (node.Opacity < 1 || picture.Opacity < 1 || piece.m_SpriteRender.Tint.A < 1)
                yield return $"{name} is faded: piece {node.Opacity:0.##}, picture {picture.Opacity:0.##}, tint {piece.m_SpriteRender.Tint.A:0.##}";
            if (piece.m_SpriteRender.Tint with { A = 1 } != Color.White)
                yield return $"{name} is tinted {piece.m_SpriteRender.Tint}";
            if (node.Rotation % 360 != 0 || picture.Rotation % 360 != 0)
                yield return $"{name} is turned by {(node.Rotation + picture.Rotation) % 360:0.#}°";
            // A time bomb's warning swells it further, and may still run when a continue has given the board back.
            var largest = piece is TimeBombItem { IsPulsing: true } ? TimeBombItem.PulseScale : LargestPulse;
            if (node.Zoom < 1 || node.Zoom > largest || picture.Zoom != 1)
                yield return $"{name} is scaled to {node.Zoom * picture.Zoom}";
            var (at, home) = (node.Position.XY, cell.GetBoardPos().XY);
            if (Math.Abs(at.X - home.X) > PlaceSlack || Math.Abs(at.Y - home.Y) > PlaceSlack)
                yield return $"{name} lies at {at}, off its cell at {home}";
        }
    }

    /// <summary>The kinds whose pieces are counted, their counts, and how many of them lie on the board.</summary>
    static IEnumerable<(string Kind, int Count, int OnBoard)> Counted(MatchManager match)
    {
        int On<T>() => match.m_ListBoard.Count(cell => cell.m_Item is T);
        yield return ("donut", DonutItem.m_Count, On<DonutItem>());
        yield return ("spiral", SpiralItem.m_Count, On<SpiralItem>());
        yield return ("bear", JellyBearItem.m_Count, On<JellyBearItem>());
        yield return ("time bomb", TimeBombItem.m_Count, On<TimeBombItem>());
        yield return ("mystery", MysteryItem.m_Count, On<MysteryItem>());
        yield return ("chameleon", ChameleonItem.m_Count, On<ChameleonItem>());
        yield return ("key", KeyItem.m_Count, On<KeyItem>());
        yield return ("food", FoodItem.m_Count, On<FoodItem>());
    }

    static Node? Named(Node root, string name) => root.SelfAndDescendants().FirstOrDefault(node => node.Name == name);
}
