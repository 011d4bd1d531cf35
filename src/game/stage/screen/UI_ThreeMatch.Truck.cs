namespace Marrowdeen;

// The truck on the counter helps: extra moves when one move is left, butterflies when play starts. Each help is
// announced by the truck driving off, passing by large with a caption, and coming back to its place.
public sealed partial class UI_ThreeMatch
{
    const float StarSeconds = 0.5f, StarFallSeconds = 0.5f, StarTurn = 10;

    const float TruckPlaceX = -222, TruckZoom = 0.6f, PassZoom = 1.5f;

    // The truck stands at the left of the counter below the board, with the boosters to its right. So it makes its big
    // pass above its place and through the middle of the screen, and comes home from the left.
    const float PassHeight = 380, PassMiddle = -TruckPlaceX, DriveOff = -400, PassIn = 400, PassOut = -450, ComeHome = -350;

    /// <summary>The speed, in world units a second, of the stars that fall from the truck to its butterflies.</summary>
    public float speed = 4;

    /// <summary>A truck cut-scene is running.</summary>
    public bool isCutScene;

    /// <summary>The truck's trip holds the board's touches: from its start until it turns for home.</summary>
    bool truckHoldsTouch;

    /// <summary>
    /// Extra moves that the truck has promised and whose stars have not landed yet. The stage is not lost while
    /// they are on their way: the continue offer would open over a move count that still climbs.
    /// </summary>
    public int TruckMovesToCome { get; private set; }

    // Stars of a stage that has ended bring nothing to the next.
    int truckFlight;

    void ChooseTruck()
    {
        var game = GameManager.Instance;
        var best = GameData.Current.MyFoodTruckData.m_MyFoodTruckGrade;
        FreeTruckLabel.Node.KillTweens();
        ParkTruck();

        if (game.FreeUsecnt > 0 && best < game.FreeUseTruckGrade)
        {
            CurrentTruckGrade = game.FreeUseTruckGrade;
            FreeTruckLabel.Active = true;
            FreeTruckLabel.Text = "X" + game.FreeUsecnt;
            FreeTruckLabel.Node.Zoom = 2;
            FreeTruckLabel.Node.ScaleTo(1, 1).Delay(0.2f).Ease(Ease.OutBack);

            SecurityPlayerPrefs.SetInt("FreeUsecnt", --game.FreeUsecnt);
            if (game.FreeUsecnt <= 0)
                SecurityPlayerPrefs.SetInt("FreeUseTruckGrade", game.FreeUseTruckGrade = 0);
        }
        else
        {
            CurrentTruckGrade = best;
            FreeTruckLabel.Active = false;
        }
        m_TruckSprite.Name = CurrentTruckGrade.ToString();
    }

    // A stage that starts while the truck is away finds it at home, and takes the touches that its trip held back.
    void ParkTruck()
    {
        truckFlight++;
        TruckMovesToCome = 0;
        var truck = m_TruckSprite.Node;
        truck.KillTweens();
        (truck.LocalPosition, truck.Zoom) = (Vec3.Zero, TruckZoom);
        truck.Get<Animator>()?.Play(truck.Get<Animator>()!.Idle);
        if (isCutScene)
        {
            truckHoldsTouch = false;
            FreeTouch();
        }
        isCutScene = false;
    }

    public IEnumerator FoodTruck_CutScene(TruckAbilityType type)
    {
        var row = TableDataManager.Instance.m_Foodtruck.ElementAtOrDefault(CurrentTruckGrade);
        var help = (type, row) switch
        {
            (_, null) => 0,
            (TruckAbilityType.MovePlus, _) => row.moveplus,
            (TruckAbilityType.ButterFlyPlus, _) => row.butterflyplus,
            _ => 0,
        };
        if (help <= 0)
            yield break;

        // The moves are promised from the moment they are asked for, though another trip may still be under way.
        var flight = truckFlight;
        if (type == TruckAbilityType.MovePlus)
            TruckMovesToCome += help;
        while (isCutScene)
            yield return null;
        if (flight != truckFlight)
            yield break;

        (isCutScene, truckHoldsTouch) = (true, true);
        MatchManager.Instance.m_TouchState = TouchState.NotTouch;
        var truck = m_TruckSprite.Node;
        var wobble = truck.Get<Animator>()!;
        wobble.Play(null);

        truck.Sequence()
            .Insert(0, truck.MoveXTo(DriveOff, 0.7f).Ease(Ease.InQuart))
            .CallAt(0.7f, () => (truck.LocalPosition, truck.Zoom) = ((PassMiddle + PassIn, PassHeight), TruckZoom * PassZoom))
            .Insert(0.71f, truck.MoveXTo(PassMiddle, 0.5f).Ease(Ease.OutQuart))
            .CallAt(1.21f, () => TruckAbilityText(type))
            .CallAt(1.71f, () =>
            {
                if (type == TruckAbilityType.MovePlus)
                    Run(FoodTruck_MovePlus(help));
                else
                    FoodTruck_ButterFlyPlus(help);
            })
            .Insert(2.21f, truck.MoveXTo(PassMiddle + PassOut, 0.5f).Ease(Ease.InQuart))
            .CallAt(2.71f, () =>
            {
                (truck.LocalPosition, truck.Zoom) = ((ComeHome, 0), TruckZoom);
                truckHoldsTouch = false;
                FreeTouch();
            })
            .Insert(2.72f, truck.MoveXTo(0, 0.5f).Ease(Ease.OutQuart))
            .CallAt(3.22f, () =>
            {
                wobble.Play(wobble.Idle);
                isCutScene = false;
            });
        yield return Wait.Seconds(2.2f);
    }

    public void TruckAbilityText(TruckAbilityType type)
    {
        Sfx.Play("plus");
        var caption = ObjectPool.Instance.GetObject<Anim_Text>(PF_Anim_Text, Effects);
        caption.Position = m_TruckSprite.Node.Position;
        caption.Node.Y += 300;
        caption.Node.Zoom = 1;
        caption.SetSprite(type == TruckAbilityType.MovePlus ? "move plus" : "bonus plus");
    }

    /// <summary>Stars fly from the truck to the moves label, one move each.</summary>
    public IEnumerator FoodTruck_MovePlus(int starcnt)
    {
        var start = TruckPoint.Position;
        var destination = MoveLabel.Node.Position;
        var gap = StarSeconds / starcnt;
        var across = new Vec3(-(destination - start).Y, (destination - start).X).XY.Normalized;
        var flight = truckFlight;

        for (var i = 0; i < starcnt; i++)
        {
            BurstAt(start);
            var star = Star(start);
            var bow = (i % 2 == 1 ? 8 : -8) * Rng.Decor.Range(1, 4);
            var side = (Vec3)(across * (WorldUnit / bow));
            star.Sequence()
                .Insert(0, star.MoveBy(destination - start, StarSeconds).Ease(Ease.Linear))
                .Insert(0, star.MoveBy(side, 0.1f).Ease(Ease.Linear))
                .Insert(0.1f, star.MoveBy(side * -1, 0.4f).Ease(Ease.Linear))
                .OnComplete(() =>
                {
                    if (flight != truckFlight)
                        return;
                    TruckMovesToCome--;
                    MissionManager.Instance.MoveAddCnt(MoveAddType.TruckStat, 1);
                    Sfx.Play("tm");
                });
            yield return Wait.Seconds(gap);
            if (flight != truckFlight)
                yield break;
        }
    }

    /// <summary>Asks the board for butterflies of colours in play, and sends a star to each cell it found.</summary>
    public void FoodTruck_ButterFlyPlus(int bonusplus)
    {
        var types = Enumerable.Repeat(ItemType.Butterfly, bonusplus).ToList();
        var colors = Enumerable.Range(0, bonusplus).Select(_ => GetAppearColorType()).ToList();
        var match = MatchManager.Instance;
        match.Run(match.Truck_BonusItem(ItemEffect, 0, types, colors));
    }

    public ColorType GetAppearColorType()
    {
        var colours = MatchManager.Instance.m_AppearColor;
        return colours is { Count: > 0 } ? colours[Rng.Game.Range(0, colours.Count)] : ColorType.RED;
    }

    public void ItemEffect(List<Board> boards)
    {
        foreach (var board in boards)
            Run(Co_BonusTimeEffect(board, true));
    }

    /// <summary>
    /// A star flies, spinning, from the truck to a cell, and lands on it once it has come to the cell's height; it
    /// gives up after half a second. Our truck stands below the board, so its stars rise.
    /// </summary>
    public IEnumerator Co_BonusTimeEffect(Board board, bool truckbonus)
    {
        var target = ToInterface(board.Position) with { Z = 0 };
        var start = TruckPoint.Position;
        BurstAt(start);
        var star = Star(start);
        var heading = (target - start).XY.Normalized;
        var rising = MathF.Sign(heading.Y);

        for (var elapsed = 0f; elapsed < StarFallSeconds;)
        {
            yield return Wait.EndOfFrame;
            elapsed += Time.Delta;
            if ((star.Position.Y - target.Y) * rising >= 0)
            {
                star.Position = target;
                yield break;
            }
            star.Rotation += StarTurn;
            star.Position += (Vec3)(heading * (speed * WorldUnit * Time.Delta));
        }
    }

    Node Star(Vec3 at)
    {
        var star = ObjectPool.Instance.GetObject(PF_BonusStar, Effects);
        (star.Position, star.Zoom, star.Rotation) = (at with { Z = 0 }, 1, 0);
        return star;
    }

    void BurstAt(Vec3 at) => ObjectPool.Instance.GetObject(PF_BonusCircle, Effects).Position = at with { Z = -2 };
}
