using System.Numerics;
using Marrowdeen.Game;

namespace Marrowdeen.Tests;

public class MapRoadTests
{
    const float ButtonSize = 88;

    [Fact]
    public void Buttons_stay_on_the_map_and_clear_of_each_other_and_of_the_gates()
    {
        var stops = Enumerable.Range(1, MapRoad.LandCount * MapRoad.StagesPerLand).Select(MapRoad.Stop).ToList();
        var gates = Enumerable.Range(0, MapRoad.LandCount).Select(MapRoad.Gate).ToList();

        foreach (var (i, stop) in stops.Index())
        {
            Assert.InRange(stop.X, ButtonSize / 2, MapRoad.Width - ButtonSize / 2);
            Assert.All(stops.Skip(i + 1), later => Assert.True(Vector2.Distance(stop, later) > ButtonSize, $"stage {i + 1}"));
            Assert.All(gates, gate => Assert.True(Math.Abs(stop.Y - gate.Y) > 110 + ButtonSize / 2, $"stage {i + 1}"));
        }
    }
}
