namespace Marrowdeen;

/// <summary>The screens: title, world map, stage and truck garage.</summary>
public enum GAMESTATE { Main, WorldMap, ThreeMatch, CarPort }

/// <summary>The steps of a turn.</summary>
public enum StepType
{
    Wait, Shuffling, Matching, TimeBomb, IceCream, ConveyerBelt, Chameleon, MagicColor, BearJump, BearSpawn, Mission, Clear, Fail,
}

/// <summary>How far a stage has come; Left once the player has gone from it to another screen.</summary>
public enum MatchState { PrepareGame, Playing, Shuffling, BonusTime, GameClear, GameFail, Left }

/// <summary>What a press on the board does.</summary>
public enum TouchState { Switching, CashItemUse, JellyMonDrop, NotTouch }

/// <summary>Why a stage was lost.</summary>
public enum FailType { None, Limit_Move, TimeBombOver, ShufflingOver }
