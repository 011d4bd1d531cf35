namespace Marrowdeen;

/// <summary>A cloud request: none, a save or a load.</summary>
public enum SaveGameType { None, Save, Load }
