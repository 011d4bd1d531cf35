namespace Marrowdeen;

/// <summary>A numbered text in every language, in the order of <see cref="Language"/>.</summary>
public sealed class LocalizingT
{
    public int index;
    public string kor = "", eng = "", ja = "", zh_TW = "", zh_CN = "", hi = "", ar = "", ru = "", de = "", pl = "", fr = "";
}

/// <summary>A gate between two lands.</summary>
public sealed class GateWay
{
    public int index, stage, needstar, theme;
}

/// <summary>A gold box on the map.</summary>
public sealed class GoldBoxStage
{
    public int index, stage, gold;
}

/// <summary>A hot-time prize. Type 0 is gold (the early amount, then the later one); type 1 is the booster <c>reward1</c>.</summary>
public sealed class DailyReward
{
    public int index, type, reward1, reward2;
}

/// <summary>A cell of the gold shop. Its price is shown until the store names one.</summary>
public sealed class ShopList
{
    public int index, saletype;
    public string price = "";
    public int gold, salegold;
}

/// <summary>What a grade of truck does and costs.</summary>
public sealed class FoodTruckinfo
{
    public int index, grade, openlevel, moveplus, scoreplus, goldplus, bonusplus, butterflyplus, buyprice;
}

/// <summary>The prize for a land's special mission.</summary>
public sealed class MissionGold
{
    public int index, theme, rewardgold, rewardtruck;
}

/// <summary>An amount of gold. Rows 1 to 3 are continues, 4 to 6 boosters, 7 to 9 star rewards, and 13 is a gate.</summary>
public sealed class BuyPrice
{
    public int index;
    public string type = "";
    public int typeindex, buyprice;
}

/// <summary>A step in a series of achievements, earned at <c>value</c>.</summary>
public sealed class GPGSAchivement
{
    public int index, point, type, value;
}

/// <summary>A coupon.</summary>
public sealed class CpInfo
{
    public string num = "";
    public int value;
}

/// <summary>A step in the cycle of video rewards: gold (type 0) or a booster (1), and the seconds until the next.</summary>
public sealed class FreeReward
{
    public int index, cooltime, type, kind, reward;
}

/// <summary>A package of gold and of so many boosters of each kind.</summary>
public sealed class Packageitem
{
    public int index, itemcnt, glodcnt;
    public string price = "";
}

/// <summary>A prize of the reward box: gold (type 0), a booster (1) or moves (2), with its sprite and its weight in each draw.</summary>
public sealed class FreeBox
{
    public int index, type;
    public string kind = "";
    public int reward, rate1, rate2;

    /// <summary>Running sums of the weights, which the reward box works out.</summary>
    public int accumulateRate1, accumulateRate2;
}
