/*
 * Build lays out the card and keeps its labels, and Init fills them with texts, the gate's price
 * and the land that comes next. UnlockClick charges the price that Init stored in unlockgold, so
 * Init has to run before the button is pressed. A paid press moves the stage on, refreshes both
 * gold displays and then sends the popup away; the close button and the back button only send it
 * away.
 */
using Marrowdeen.Game;

namespace Marrowdeen;

/// <summary>Offers to open the gate into the next land for gold. Paying moves the player on by one stage.</summary>
public sealed class GateWayPop : BackClickPop
{
    const int GatePriceRow = 13;

    Label title = null!, info1 = null!, info2 = null!, mygold = null!, needgold = null!, landName = null!;
    CaptionButton btn = null!;
    Sprite land = null!;

    public int unlockgold;

    public override void Init()
    {
        title.Text = Texts.Get(11);
        info1.Text = Texts.Get(12);
        info2.Text = Texts.Get(13);
        btn.Text = Texts.Get(14);
        var prices = TableDataManager.Instance.m_buyprice;
        // A table without the gate's row gives a price of 0 instead of failing here.
        unlockgold = prices.Find(row => row.index == GatePriceRow)?.buyprice ?? 0;
        needgold.Text = unlockgold.Grouped();
        // Lands count from 0 here. When the newest stage, TotalnowStage + 1, equals StagesPerLand,
        // the division gives 1, so the picture is Theme2 and the name is text 451. The upper limit
        // keeps the last land from pointing past the end.
        var next = Math.Min((StageItemManager.Instance.TotalnowStage + 1) / MapRoad.StagesPerLand,
            MapRoad.LandCount - 1);
        land.Name = "Theme" + (next + 1);
        landName.Text = Texts.Get(450 + next);
        MyGoldSetting();
    }

    public void MyGoldSetting() => mygold.Text = GameData.Current.MyGold.Grouped();

    public void UnlockClick()
    {
        // The payment comes first: if it is refused, the shop opens and the method returns before
        // PassGate can move the stage.
        if (!GameData.Current.TrySpendGold(unlockgold))
        {
            Popup_Manager.Open(Popups.Shop);
            return;
        }
        // The gold and the stage it buys are stored in one step; the map shows the move when the popup has gone.
        StageItemManager.Instance.PassGate();
        Sfx.Play("buy");
        WorldMapUI.instance.GoldRefresh();
        MyGoldSetting();
        GameManager.Instance.unclokgoldchk = true;
        ChildPop.MoveToTop();
    }

    public override void BackButtonClick() => ChildPop.MoveToTop();

    protected override void Build(Node root)
    {
        root.Add<Child_Pop>();
        var card = Kit.Card(root, size: (560, 700), onClose: BackButtonClick, y: 20);
        title = card.Ribbon();
        var well = card.Well(y: 150, height: 230);
        land = well.Sprite(null, fit: (460, 210));
        landName = well.Label(Ink.Display.Sized(30), (0, -80), (420, 44));
        info1 = card.Paragraph(y: -10, height: 44);
        info2 = card.Paragraph(y: -55, height: 44);
        mygold = card.Node.Counter("coin", (0, -120), width: 220);
        btn = card.Button(ButtonStyle.Gold, at: (0, -225), UnlockClick, size: (280, 96));
        var price = btn.Face.Child("Price", (0, -24));
        price.Sprite("coin", (-44, 0), fit: (30, 30));
        needgold = price.Label(Ink.Display.Sized(24), (14, 0), (110, 30));
        // Raises the caption to leave room for the coin and price placed at -24 on the same button
        // face.
        btn.Caption.Node.Y = 20;
    }
}
