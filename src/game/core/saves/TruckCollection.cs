namespace Marrowdeen;

#pragma warning disable CS8981 // The type shares its name with the key it is stored under.

/// <summary>The player's trucks in the order they came, and the best grade among them.</summary>
public sealed class myfoodtruckdata
{
    public List<Mytruck> gradelist = [];
    public int m_MyFoodTruckGrade;
}

/// <summary>One owned truck: its place in the garage and its grade.</summary>
public sealed class Mytruck
{
    public int truckindex;
    public int truckgrade;
}

/// <summary>A truck paid for with money. The moment it was bought tells it apart from every other, on any device.</summary>
public sealed class BoughtTruck
{
    public int truckgrade;
    public long boughtat;
}

/// <summary>
/// A purchase granted, under the store's transaction, with the gold and boosters it gave. The transaction tells it
/// apart from every other, on any device, so that it is granted once however often the store delivers it, and counted
/// once in a cloud load whichever side has it.
/// </summary>
public sealed class GrantedPurchase
{
    public string transaction = "";
    public int gold;
    public List<int> boosters = [0, 0, 0];
}
