/*
 * Checks the paths that a navigation mesh finds around rectangular obstacles for a walker of a
 * given radius. Random rooms test the general rules, that a path keeps its distance and ends at
 * its goal, and a fixed room tests what happens when the goal cannot be reached. A path lists the
 * points to walk to and leaves out the start.
 */
using Quarnell.Engine.Navigation;

namespace Tumblewick.Tests.Engine;

public sealed class NavigationTests : EngineTest
{
    private static readonly Rect Floor = new(0, 0, 40, 40);

    [Fact]
    public void Paths_through_random_rooms_never_cross_an_obstacle_and_reach_their_goal()
    {
        for (var room = 0; room < 60; room++)
        {
            // Each obstacle keeps to its own ninth of the floor, so that none of it is ever walled off.
            Rect[] obstacles = [.. Enumerable.Range(0, 9).Select(i => new Rect(2 + i % 3 * 13, 2 + i / 3 * 13, Dice.Range(1, 10), Dice.Range(1, 10)))];
            var mesh = NavMesh.Around(Floor, obstacles, walkerRadius: 0.5f);
            var (from, to) = (FreePoint(mesh), FreePoint(mesh));

            var path = mesh.FindPath(from, to);

            Assert.Equal(to, path[^1]);
            // Putting the start in front pairs each point with the one before it. Each leg is then
            // sampled at 101 places, both ends included.
            var trodden = path.Prepend(from).Zip(path).SelectMany(leg => Enumerable.Range(0, 101).Select(i => Vector2.Lerp(leg.First, leg.Second, i / 100f)));
            // A negative inset grows the obstacle. 0.49 stays just under the walker's radius of
            // 0.5, so a path that skims a corner is not failed by rounding.
            Assert.DoesNotContain(trodden, point => obstacles.Any(obstacle => obstacle.Inset(-0.49f).Contains(point)));
        }

        // Draws again until the point is walkable. Halving 2 to 79 gives 1 to 39.5, which lies
        // within the floor.
        static Vector2 FreePoint(NavMesh mesh) =>
            new Vector2(Dice.Range(2, 79), Dice.Range(2, 79)) / 2 is var point && mesh.Contains(point) ? point : FreePoint(mesh);
    }

    [Fact]
    public void A_goal_behind_a_closed_wall_is_approached_as_far_as_possible()
    {
        var mesh = NavMesh.Around(Floor, [new Rect(20, 0, 2, 40)], walkerRadius: 1);

        // The wall starts at x = 20 and the walker's radius is 1, so x = 19 is as near as it gets,
        // level with the goal at y = 30.
        Assert.Equal([new Vector2(19, 30)], mesh.FindPath(new(5, 5), new(35, 30)));
    }
}
