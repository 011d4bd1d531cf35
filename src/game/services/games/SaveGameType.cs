namespace Marrowdeen;

// UNBUILT
public enum SaveGameType { Save, Load }
