namespace Marrowdeen;

/// <summary>The stage that the editor is asked to open on, if any. The host provides it.</summary>
public sealed record EditorStart(int? Stage);
