namespace Marrowdeen;

/// <summary>Why moves were added: relief or a prize, a continue, the truck's help, or the video before play.</summary>
public enum MoveAddType { None, Continue, TruckStat, Post }
