namespace Marrowdeen;

/// <summary>The last page: the finger points the way out of the garage, and a touch anywhere takes it.</summary>
public sealed class FoodTruckTutorial4 : BackClickPop
{
    /// <summary>The finger's swing beside the garage's back button.</summary>
    static readonly Vec2 FingerFrom = CarPortManager.BackButtonAt + new Vec2(70, -40), FingerTo = CarPortManager.BackButtonAt + new Vec2(50, -40);

    Node Finger = null!;

    public override void Init()
    {
        FirebaseManager.Instance.LogScreen("food tutorial4", -1);
        Finger.FingerLoop(FingerFrom, FingerTo, 1, 0.2f);
    }

    public void trucktutorialend()
    {
        Finger.StopFinger();
        Popup_Manager.INSTANCE.Popup_Pop(Node);
        TruckTutorialKit.FinishTutorial();
        UI_CarPort.Instance.MoveToWorldMap();
    }

    public override void BackButtonClick() => trucktutorialend();

    protected override void Build(Node root)
    {
        root.Add(new TouchArea { Size = Kit.ScreenSize }).Clicked += trucktutorialend;
        root.Sprite("icon_back", CarPortManager.BackButtonAt, fit: (60, 60));
        Finger = root.Finger();
    }
}
