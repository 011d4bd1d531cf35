namespace Marrowdeen;

// UNBUILT
public sealed partial class AbilityManager : Component
{
    public static AbilityManager Instance => Scene.Get<AbilityManager>();
    public IEnumerator Hammer(Board board, Action complete) { yield break; }
    public IEnumerator CrossBomb(Board board, Action complete) { yield break; }
    public IEnumerator ColorThunder(Board board, Action complete) { yield break; }

    /// <summary>Ends every ability and effect. Called when a stage starts and when it is left.</summary>
    public void StopAll() { }
    public void Ability_LineX(Board cell, ColorType color) { }
    public void Ability_LineY(Board cell, ColorType color) { }
    public void Ability_Cross(Board cell, ColorType color) { }
    public void Ability_LineLine(ColorType color) { }
    public void Ability_CrossLine(ColorType color) { }
    public void Ability_Bomb(Board cell, Item piece, int range, Action complete) => complete?.Invoke();
    public void Ability_BonusCross(Board cell) { }
    public void Ability_BonusBomb(Board cell, int range) { }
    public void Ability_BombLine(ColorType color, Action complete) => complete?.Invoke();
    public void Ability_BombCross(ColorType color, Action complete) => complete?.Invoke();
    public void Ability_BombBomb(Board cell, int range, Action complete) => complete?.Invoke();
    public void Ability_CakePanel(Board cell, Action? complete) => complete?.Invoke();
    public void Ability_JellyMon(Board cell, int range, Action complete) => complete?.Invoke();
    public void Ability_Ghost(Board cell, Action? complete, bool iscombine) => complete?.Invoke();
    public void Ability_Rainbow(Board cell, Action complete) => complete?.Invoke();
    public void Ability_RainbowNormal(Board cell, Action complete) => complete?.Invoke();
    public void Ability_RainbowLine(Board cell) { }
    public void Ability_RainbowCross(Board cell) { }
    public void Ability_RainbowBomb(Board cell) { }
    public void Ability_RainbowButterfly(Board cell) { }
    public void Ability_RainbowRainbow(Board cell, Action? complete) => complete?.Invoke();
    public void Ability_Butterfly(Board cell, ColorType color, ItemType combine) { }
    public void Ability_ButterflyButterfly(Board cell, ColorType color) { }
    public void Ability_LineXButterfly() { }
    public void Ability_LineYButterfly() { }
    public void Ability_CrossButterfly() { }
    public void Ability_BombButterfly(Board cell) { }
}
