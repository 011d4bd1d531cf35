/*
 * Builds the result card and the animations that carry its show forward. Build makes the nodes
 * once; ResetScreen and the settling methods, run by Init, then set their texts and visibility for
 * each result. The show advances through events inside the animations: a star's Landing adds its
 * gold and calls up the next star, TruckAbility sends off the coin, and the end of CoinFlight adds
 * the bonus and moves on to the won truck or the buttons. Key times here are therefore part of the
 * logic, not only of the look.
 */
namespace Marrowdeen;

public sealed partial class GameResultPop
{
    /// <summary>
    /// Links the truck's animation to the SetBool calls that start and clear it; both sides must
    /// use this name.
    /// </summary>
    const string AbilityFlag = "ABILITY_CHK";
    static readonly Vec2[] StarPlaces = [(-165, 322), (0, 348), (165, 322)];
    static readonly float[] StarSizes = [132, 160, 132];
    /// <summary>
    /// Shared by the layout and CoinFlight, so the coin still leaves the truck and reaches the
    /// count's coin if either is moved.
    /// </summary>
    static readonly Vec2 TruckPlace = (-165, 0), CoinPlace = (-62, 0);

    /// <summary>
    /// Indexed by star slot from 0, like the arrays below. nowcnt counts the stars already called
    /// up, so the one now landing is at nowcnt - 1.
    /// </summary>
    readonly Node[] m_resultstar = new Node[StarSlots];

    /// <summary>The ring each star sends out as it lands; it stands beside the star, so hiding a star leaves it.</summary>
    readonly Node[] starRings = new Node[StarSlots];
    readonly Particles[] effectstar = new Particles[StarSlots];
    readonly Node[] rewardgoldlist = new Node[StarSlots];
    readonly Label[] rewardgoldtxtlist = new Label[StarSlots];
    Particles newScoreEffect = null!;
    Label titletxt = null!, myscore = null!, rewardgold = null!, adRewardGold = null!;
    CarPortTruck myfoodtruck = null!, rewardtruck = null!;
    Animator truckAnimator = null!;
    ScaleAni m_scaleani = null!, newscore = null!;
    Node truckgoldani = null!, goldplus = null!, restart = null!, nextlevel = null!, AdObj = null!, AdCoverObj = null!, adPaidMark = null!, adSpentMark = null!;

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        root.Cover("Background").Clicked += BgClickEvent;

        // The middle of the screen is the result banner's; with no banner, the chef cheers there.
        var card = Kit.Card(root, size: (580, 1020));
        titletxt = card.Ribbon();
        for (var slot = 0; slot < StarSlots; slot++)
            BuildStar(card.Node, slot);
        myscore = card.Node.Label(Ink.Heading.Sized(34), at: (0, 176), box: (400, 50));

        var middle = card.Node.Child("Banner place");
        middle.Shine(at: (0, 0), diameter: 230);
        middle.Sprite("chef_cheer", fit: (190, 190));

        BuildTrucksAndGold(card.Well(y: -178, height: 142));
        // Beside the score it crowns, under the third star's gold and clear of the banner in the middle.
        BuildNewBest(card.Node.Child("New best", (210, 140)));
        BuildVideoOffer(card.Node.Child("Video", (0, -300)));

        // Restart and next are kept in fields because ResetScreen hides them until ShowButtons.
        // The home button is not hidden, so the player can leave during the show.
        restart = card.Node.RoundButton(ButtonStyle.Blue, "icon_retry", at: (-190, -408), restartclick, diameter: 100).Node;
        nextlevel = card.Button(ButtonStyle.Green, at: (0, -408), nextlevelclick, text: 406, size: (236, 100)).Node;
        card.Node.RoundButton(ButtonStyle.Red, "icon_home", at: (190, -408), PlayExit, diameter: 100);
    }

    void BuildStar(Node card, int slot)
    {
        var (place, size) = (StarPlaces[slot], StarSizes[slot]);
        var holder = card.Child("Star " + (slot + 1), place);
        holder.Sprite("star_empty", fit: (size, size));
        var ring = holder.Sprite("fx_ring", fit: (size * 1.3f, size * 1.3f)).Node;
        ring.Opacity = 0;
        // Only this node is hidden and animated. The empty star belongs to the holder and stays as
        // the outline of a star not earned.
        var star = holder.Sprite("star", fit: (size, size)).Node;
        effectstar[slot] = holder.Particles(StarCrumbs with { Radius = (size * 0.2f, size * 0.35f) });
        // ShowNextStar does no more than activate the star, and the entry animation runs from
        // that. ResetScreen must deactivate the stars for the next result to play them again.
        star.Add(new Animator { Entry = Landing(star, ring) });
        m_resultstar[slot] = star;
        starRings[slot] = ring;

        // Stands apart from the star because it follows another rule: rewardachive shows it for
        // slots not earned before this result, even those not reached now.
        var gold = card.Child("Star gold " + (slot + 1), (place.X, 232));
        gold.Sprite("coin", at: (-34, 0), fit: (40, 40));
        rewardgoldtxtlist[slot] = gold.Label(Ink.Heading.Sized(28), at: (16, 0), box: (80, 36));
        rewardgoldlist[slot] = gold;
    }

    /// <summary>A star drops onto the card, squashes and settles; a ring and crumbs go out as it lands.</summary>
    Animation Landing(Node star, Node ring)
    {
        // Squash, ring and starEffect share this time so that they coincide. The later events must
        // keep their order: RewardGoldSetting takes in addgold before ResultStarNext overwrites it
        // with the next star's gold. As each star calls the next at 0.55, after a first delay of
        // 0.8, three stars strike at about 1.02, 1.57 and 2.12.
        const float Impact = 0.22f;
        return new Animation(0.7f)
            .Track(zoom => star.Zoom = zoom, Curve.Smooth((0, 2.8f), (Impact, 0.84f), (0.31f, 1.1f), (0.4f, 1)))
            .Track(opacity => star.Opacity = opacity, (0, 0), (0.1f, 1))
            .Track(degrees => star.Rotation = degrees, (0, -35), (Impact, 0))
            .Track(zoom => ring.Zoom = zoom, (0, 0.4f), (Impact, 0.4f), (0.6f, 1.6f))
            .Track(opacity => ring.Opacity = opacity, (0, 0), (Impact - 0.01f, 0), (Impact, 0.9f), (0.6f, 0))
            .At(Impact, starEffect)
            .At(0.34f, RewardGoldSetting)
            .At(0.55f, ResultStarNext);
    }

    /// <summary>
    /// Gives a star the state its landing would end in, for a skipped show. The order matters:
    /// activating the star starts its entry animation, Play(null) displaces that, and the final
    /// values are written last so that no opening key, such as zoom 2.8, remains.
    /// </summary>
    void LandAtOnce(int slot)
    {
        var star = m_resultstar[slot];
        star.Active = true;
        star.Get<Animator>()!.Play(null);
        (star.Zoom, star.Opacity, star.Rotation) = (1, 1, 0);
        starRings[slot].Opacity = 0;
    }

    void BuildNewBest(Node place)
    {
        newScoreEffect = place.Particles(StarCrumbs with { Count = 10 });
        // Large enough for two lines, or four Chinese characters on one, at the least size of a small window.
        var stamp = place.Sprite("stamp_record", fit: (116, 116));
        stamp.Node.Rotation = -14;
        stamp.Node.Label(Ink.Display.Sized(23) with { Wrap = true }, at: (0, -2), box: (100, 56), text: 440);
        // Sits on the stamp's own node, so switching newscore on or off takes the stamp and its
        // text along.
        newscore = stamp.Node.Add<ScaleAni>();
    }

    void BuildTrucksAndGold(Node well)
    {
        var truck = well.Child("Truck", TruckPlace);
        myfoodtruck = TruckView(truck, HelperZoom);
        goldplus = truck.Label(Ink.Gold.Sized(34), at: (0, 62), box: (120, 40)).Node;
        // foodtruckability raises the flag to play this, and AbilityEnd lowers it so that it can
        // be raised again.
        truckAnimator = truck.Add(new Animator()).When(AbilityFlag, TruckAbility(truck));

        var count = well.Child("Gold");
        count.Sprite("coin", at: CoinPlace, fit: (64, 64));
        rewardgold = count.Label(Ink.Gold.Sized(54), at: (62, 0), box: (150, 64));
        m_scaleani = rewardgold.Node.Add<ScaleAni>();

        // Activating this node starts the coin's flight, and truckgoldplusaniend hides it again,
        // ready for another start.
        truckgoldani = well.Child("Truck gold", active: false);
        var flyingCoin = truckgoldani.Sprite("coin", fit: (52, 52)).Node;
        truckgoldani.Add(new Animator { Entry = CoinFlight(flyingCoin) });

        // TruckView adds the truck on a child of this node, so rewardtruck.Node.Parent is this
        // whole group with shine and badge. The show switches the prize through that parent; a
        // node put in between would break it.
        var prize = well.Child("Reward truck", (182, 0));
        prize.Shine(at: (0, 0), diameter: 150);
        rewardtruck = TruckView(prize, PrizeZoom);
        var badge = prize.Sprite("star", at: (-44, 40), fit: (46, 46)).Node;
        badge.Label(Ink.Display.Sized(22), at: (0, -2), box: (30, 30)).Text = "3";
    }

    /// <summary>The truck bounces and throws its bonus over to the count.</summary>
    Animation TruckAbility(Node truck) => new Animation(1)
        .Track(zoom => truck.Zoom = zoom, (0, 1), (0.15f, 1.16f), (0.3f, 0.94f), (0.45f, 1.07f), (0.6f, 1))
        .Track(y => goldplus.Y = y, (0, 40), (0.5f, 78))
        .Track(opacity => goldplus.Opacity = opacity, (0, 0), (0.12f, 1), (0.75f, 1), (0.95f, 0))
        .At(0, () => (goldplus.Active, goldplus.Get<Label>()!.Text) = (true, "+" + ShownTruck.goldplus))
        .At(0.5f, truckgoldplusani)
        .AtEnd(() =>
        {
            goldplus.Active = false;
            AbilityEnd();
        });

    /// <summary>
    /// The coin goes from x -165 to -62 and rises to 90 halfway. Its arrival matters:
    /// truckgoldplusaniend adds the bonus to the count and carries the show on, so without the end
    /// event the buttons would wait for a tap on the background.
    /// </summary>
    Animation CoinFlight(Node coin) => new Animation(0.5f)
        .Track(x => coin.X = x, Curve.Linear((0, TruckPlace.X), (0.5f, CoinPlace.X)))
        .Track(y => coin.Y = y, (0, 20), (0.25f, 90), (0.5f, 0))
        .Track(zoom => coin.Zoom = zoom, (0, 0.6f), (0.25f, 1.2f), (0.5f, 0.9f))
        .AtEnd(truckgoldplusaniend);

    static readonly Color SpentTint = Color.Hex(0x6E6A6E, 0.85f);

    /// <summary>
    /// Offer and cover are siblings, switched separately: StartSequence shows the offer only with
    /// an ad ready and gold to multiply, and CoverOffer puts the cover on top.
    /// </summary>
    void BuildVideoOffer(Node place)
    {
        AdObj = place.Child("Offer");
        // ShowCount writes this caption as VideoMultiplier times the count so far: 40 gold reads
        // +200. Once the video has paid, it is left alone.
        adRewardGold = AdObj.Button(ButtonStyle.Blue, at: (0, 0), OnAdditionalCoinButtonClick, size: (330, 86), icon: "icon_video").Caption;

        AdCoverObj = place.Child("Taken", active: false);
        AdCoverObj.Add(new TouchArea { Size = (330, 86) });
        // Wholly opaque: the taken offer's amount showing through would run into the check mark.
        AdCoverObj.Sprite("button_grey", size: (330, 86));
        // Shares its place with the spent mark below; CoverOffer shows exactly one of the two, by
        // additionalCoinButtonClicked.
        adPaidMark = AdCoverObj.Sprite("icon_check", at: (0, 6), fit: (50, 50)).Node;
        // A video that paid nothing leaves its own mark, faded: the offer is spent, and nothing was added.
        var spent = AdCoverObj.Sprite("icon_video", at: (0, 4), fit: (60, 48));
        spent.Tint = SpentTint;
        adSpentMark = spent.Node;
    }

    // The trucks' own views, drawn at their art size and scaled down as a whole to fit their places here.
    const float HelperZoom = 0.62f, PrizeZoom = 0.46f;

    static CarPortTruck TruckView(Node place, float zoom)
    {
        // The fitting zoom goes on a child, so the bounce in TruckAbility, which zooms the place
        // itself, multiplies it instead of replacing it: 1.16 on 0.62 gives about 0.72.
        var view = place.Child("View").Add<CarPortTruck>();
        view.Node.Zoom = zoom;
        return view;
    }

    static void ShowTruck(CarPortTruck view, FoodTruckinfo row) => view.SetInfo(row, useFixelPerfect: true);

    /// <summary>
    /// A base that users copy through "with": each star sets a radius from its size, 32 to 56 for
    /// the middle one, and the new-best stamp lowers the count to 10. A change here reaches them
    /// all, except where they override it.
    /// </summary>
    static readonly ParticleSettings StarCrumbs = new("fx_star", "sparkle", "confetti_1", "confetti_3")
    {
        Count = 18,
        Life = (0.4f, 0.85f),
        Size = (14, 36),
        Speed = (240, 520),
        Drag = 4,
        Gravity = 420,
        Spin = (-260, 260),
        SizeOverLife = Curve.Smooth((0, 1), (1, 0.3f)),
    };
}
