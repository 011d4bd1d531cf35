namespace Marrowdeen;

/// <summary>One cell of a conveyor belt.</summary>
public sealed class ConveyerBeltInfo
{
    public ConveyerBeltType Type;
    public ConveyerBeltDir Dir_In;
    public ConveyerBeltDir Dir_Out;

    /// <summary>The belt's number, which its first and last cell share.</summary>
    public int WaropIndex;
}

public enum ConveyerBeltType { Start, Mid, End }

/// <summary>The sides of a cell, clockwise.</summary>
public enum ConveyerBeltDir { Left, Top, Right, Bottom }
