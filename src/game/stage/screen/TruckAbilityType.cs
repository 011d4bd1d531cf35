namespace Marrowdeen;

public enum TruckAbilityType { MovePlus, ScorePlus, BonusPlus, ButterFlyPlus }
