namespace Marrowdeen;

// UNBUILT
public enum MoveAddType { None, Continue, TruckStat, Post }
