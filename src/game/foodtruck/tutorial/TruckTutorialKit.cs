namespace Marrowdeen;

/// <summary>The chef's talk box and the looping finger of the truck tutorial's pages.</summary>
public static class TruckTutorialKit
{
    const float TalkInSeconds = 0.15f, TalkOutSeconds = 0.1f, OffScreenX = -700, OutY = -800;

    /// <summary>Where the chef and his bubble stand in the talk box, and how large they are.</summary>
    public readonly record struct TalkLayout(Vec2 ChefAt, Vec2 ChefFit, Vec2 BubbleAt, Vec2 BubbleSize)
    {
        /// <summary>The chef at the bubble's left, both at one height.</summary>
        public static TalkLayout Beside { get; } = new((-205, 10), (170, 200), (78, 10), (452, 170));
    }

    /// <summary>A speech bubble beside the chef; its first label takes the page's text.</summary>
    public static Node TalkBox(this Node root, TalkLayout? layout = null)
    {
        var (chefAt, chefFit, bubbleAt, bubbleSize) = layout ?? TalkLayout.Beside;
        var box = root.Child("TalkBox", (OffScreenX, 0));
        box.Sprite("chef_talk", (chefAt.X, chefAt.Y, -1), fit: chefFit);
        var bubble = box.Sprite("bubble", bubbleAt, size: bubbleSize).Node;
        bubble.Label(Ink.Body with { Size = 26 }, (0, 4, -1), bubbleSize - (44, 30));
        return box;
    }

    public static void TalkIn(this Node box, float y, string text)
    {
        box.KillTweens();
        box.LocalPosition = (OffScreenX, y, 0);
        box.Find<Label>()!.SetTalk(text);
        box.MoveXTo(0, TalkInSeconds).Ease(Ease.OutSine);
    }

    public static void TalkOut(this Node box) => box.MoveYTo(OutY, TalkOutSeconds).Ease(Ease.Linear);

    public static Node Finger(this Node root)
    {
        var finger = root.Child("Finger");
        finger.Sprite("finger", fit: (110, 110)).Pivot = (0.3f, 0.9f);
        finger.Active = false;
        return finger;
    }

    /// <summary>Each pass puts the finger at its first point, opaque, then moves it and fades it out.</summary>
    public static Tween FingerLoop(this Node finger, Vec2 from, Vec2 to, float moveSeconds, float fadeAt)
    {
        finger.KillTweens();
        finger.Active = true;
        var pass = finger.Sequence()
            .Call(() => (finger.LocalPosition, finger.Opacity) = ((from.X, from.Y, 0), 1))
            .Append(finger.LocalMoveTo((to.X, to.Y, 0), moveSeconds).Ease(Ease.Linear))
            .Insert(fadeAt, finger.FadeTo(0, 0.2f).Ease(Ease.Linear));
        return pass.Loops(Tween.Forever);
    }

    public static void StopFinger(this Node finger)
    {
        finger.KillTweens();
        finger.Active = false;
    }

    public static void FinishTutorialOnDisk() => SecurityPlayerPrefs.SetInt("trucktutorialchk", 1);

    public static void FinishTutorial()
    {
        GameData.Current.TruckTutorialChk = true;
        FinishTutorialOnDisk();
    }
}
