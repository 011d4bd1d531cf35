namespace Marrowdeen;

/// <summary>How a truck helps. In a stage only the extra moves and the butterflies have a cut-scene.</summary>
public enum TruckAbilityType { MovePlus, ScorePlus, BonusPlus, ButterFlyPlus }
