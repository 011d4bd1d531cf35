/*
 * Advances a small scene by whole frames and checks two timed components, ObjectControl revealing
 * parts and Rocking swinging a node. The tests hang their nodes under Root and alternate Game.Step
 * with assertions, so the frame counts carry the timing.
 */
namespace Marrowdeen.Tests;

public sealed class MotionTests : EngineTest
{
    const int TenthOfASecond = 6;

    [Fact]
    public void ARevealShowsItsPartsATenthOfASecondApartSkippingGapsAndHidingEndsIt()
    {
        var panel = Root.Child("Panel", active: false);
        var parts = Enumerable.Range(0, 4).Select(i => panel.Child($"Part {i}")).ToList();
        panel.Add(new ObjectControl { m_ListObj = [parts[0], null, parts[1], parts[2], parts[3]] });
        int Shown() => parts.Count(part => part.Active);

        panel.Active = true;
        var counts = new List<int>();
        for (var tenth = 0; tenth < 4; tenth++)
        {
            // Counted before stepping, so the first part must show at frame 0 and the fourth at
            // frame 18; the null entry costs no turn.
            counts.Add(Shown());
            Game.Step(TenthOfASecond);
        }
        Assert.Equal([1, 2, 3, 4], counts);

        panel.Active = false;
        panel.Active = true;
        // Nine frames stop the reveal between its second and third parts, so hiding interrupts it.
        Game.Step(TenthOfASecond + TenthOfASecond / 2);
        panel.Active = false;
        Assert.Equal(0, Shown());
        panel.Active = true;
        Assert.Equal(1, Shown());
    }

    [Fact]
    public void ARockingObjectSwingsOnceACallAndACallDuringASwingChangesNothing()
    {
        var sign = Root.Child("Sign");
        var rocking = sign.Add(new Rocking());
        rocking.Actor();
        Assert.True(rocking.IsPlay);

        Game.Step(30);
        rocking.Actor();
        // 30 + 95 = 125 frames since the first call; a swing restarted by the second call would be
        // 30 frames behind.
        Game.Step(95);
        Assert.Equal(-10, sign.Rotation, 0.5f);

        Game.Step(65);
        Assert.Equal(10, sign.Rotation, 0.5f);
        Assert.False(rocking.IsPlay);

        rocking.Actor();
        Assert.True(rocking.IsPlay);
    }
}
