namespace Marrowdeen;

/// <summary>The root of one screen. <see cref="GameManager.SetGameState"/> shows one at a time.</summary>
public abstract class UI_Base : Component
{
    public GAMESTATE m_GameState;

    public abstract void StartUI();

    /// <summary>Also runs as the scene is unloaded, when other objects may be gone already.</summary>
    public abstract void EndUI();

    protected override void OnDestroy() => EndUI();
}
