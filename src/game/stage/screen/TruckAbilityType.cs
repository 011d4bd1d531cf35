namespace Marrowdeen;

// UNBUILT
public enum TruckAbilityType { MovePlus, ScorePlus, BonusPlus, ButterFlyPlus }
