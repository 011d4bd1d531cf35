namespace Marrowdeen;

/// <summary>What the store sells: six bags of coins, the truck sale, ad removal and four booster packages.</summary>
public enum ProductKind { gold_1 = 1, gold_2, gold_3, gold_4, gold_5, gold_6, gold_21 = 21, free_ads = 100, package_1 = 201, package_2, package_3, package_4 }
