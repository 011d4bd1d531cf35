namespace Marrowdeen;

public enum TutorialCharacterPosition { None, Left, Right }

/// <summary>Where a highlighted object of a tutorial page is found.</summary>
public enum UIType { WorldMap, CarPort, ThreeMatch, Popup }

/// <summary>One page of a stage's tutorial: what it lights up, what it says, and what it asks the player to touch.</summary>
public sealed class TutorialInfo
{
    public int m_Stage;

    /// <summary>A tutorial shows the pages 0 to 10 of its stage, in the order they are listed.</summary>
    public int m_Page;

    public List<BoardInfo> List_MaskBoard = [];
    public List<TargetInfo> List_MaskTarget = [];
    public TutorialCharacterPosition CharacterPosition = TutorialCharacterPosition.Right;

    /// <summary>Where the talk box stands, in interface units from the middle of the screen.</summary>
    public float m_TalkBox_Hight;

    /// <summary>The arrow points up from below its target, or down from above it.</summary>
    public bool m_ArrowBottom;

    public bool m_BtnBottom;
    public int m_TextTableIndex;

    /// <summary>The colours of the next pieces to fall in from the top.</summary>
    public List<ColorType> List_Seed = [];

    /// <summary>Colours the page gives the pieces of some cells as it opens, so that the move it asks for is there to make.</summary>
    public List<(int X, int Y, ColorType Color)> Arrange = [];
}

/// <summary>A highlighted board cell, by column and row.</summary>
public sealed record BoardInfo(bool touch, Vec2 coordinate, Vec2 addPos = default);

/// <summary>A highlighted object of a screen or popup, with the size of the lit rectangle around it.</summary>
public sealed record TargetInfo(bool touch, bool arrow, UIType type, int index, Vec2 bound);
