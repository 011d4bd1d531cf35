/*
 * Checks the road's geometry as plain numbers, without launching a game. Stops are asked for by
 * stage number from 1 and gates by land from 0, and both tests cover the full road, so a change to
 * one stop is measured against its neighbours too.
 */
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
            // Skipping the stops already visited compares each pair once.
            Assert.All(stops.Skip(i + 1), later => Assert.True(Vector2.Distance(stop, later) > ButtonSize, $"stage {i + 1}"));
            // A stop's centre must be more than 110 + 44 = 154 units from a gate's, measured in
            // height alone.
            Assert.All(gates, gate => Assert.True(Math.Abs(stop.Y - gate.Y) > 110 + ButtonSize / 2, $"stage {i + 1}"));
        }
    }

    [Fact]
    public void The_marker_hides_no_number_of_a_stage_nearby_and_stays_on_the_map()
    {
        const int Stages = MapRoad.LandCount * MapRoad.StagesPerLand;
        foreach (var stage in Enumerable.Range(1, Stages))
        {
            // The pin's picture, as it bobs up to ten units, against the number of every other button on the map.
            var stop = MapRoad.Stop(stage);
            var place = StageItem.MarkerPlace(stage);
            var (left, right) = (stop.X + place.X - 32, stop.X + place.X + 32);
            // Stops count Y downwards while the marker's offset counts upwards, hence the minus
            // before stop.Y.
            var (bottom, top) = (-stop.Y + place.Y - 39, -stop.Y + place.Y + 49);
            Assert.InRange(left, 0, right);
            Assert.InRange(right, left, MapRoad.Width);
            foreach (var other in Enumerable.Range(1, Stages).Where(other => other != stage).Select(MapRoad.Stop))
            {
                var hidden = left < other.X + 35 && other.X - 35 < right && bottom < -other.Y + 24 && -other.Y - 16 < top;
                Assert.False(hidden, $"the marker on stage {stage} hides a nearby stage's number");
            }
        }
    }
}
