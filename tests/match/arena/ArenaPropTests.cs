/*
 * Tests pieces of the arena: which arena is chosen, areas that advance the tutorial, and moving
 * props. The last two build their own scene objects, let the game run and compare what was
 * recorded.
 */
namespace Tumblewick.Tests.Match;

public class ArenaPropTests : MatchTest
{
    [Fact]
    public void A_forced_arena_wins_over_the_stage()
    {
        // Must come before KickOff, since entering the match is what picks the arena.
        GrindleManager.Instance.SetForcedArenaId(ArenaId.GreenScreenArena);
        KickOff();
        Assert.Equal("GreenScreenArena", ArenaManager.Instance.GetCurrentArena()!.Name);
    }

    [Fact]
    public void An_area_moves_the_tutorial_on_once()
    {
        var steps = new List<TutorialStepIds>();
        TutorialManager.OnTutorialChanged += (step, _, _, _) => steps.Add(step);
        var area = new AreaTrigger { _nextTutorialStep = TutorialStepIds.Step3 };
        new SceneObject("Area") { new BoxCollider { IsTrigger = true }, area }.Enter();

        DropBall();
        // Moves the stage past the area's own Step3. The second ball falls through the same area,
        // and a repeated trigger would add another Step3 to the list.
        TutorialManager.Instance.SetTutorialStage(TutorialStepIds.Step4, "debug", "debug");
        DropBall();
        Assert.Equal([TutorialStepIds.Step3, TutorialStepIds.Step4], steps);

        void DropBall()
        {
            new SceneObject("Ball") { new Body2D(), new CircleCollider() }.At(0, 2).Enter();
            Game.RunFor(1);
        }
    }

    [Fact]
    public void Props_keep_turning_back_at_both_ends()
    {
        var lift = new MoveBackAndForth { _firstTarget = new(0, 3, 0), _secondTarget = new(0, -3, 0), _speed = 8 };
        new SceneObject("Lift") { lift }.Enter();
        var shuttle = new SceneObject("Shuttle") { new MoveLeftAndRight() }.At(100, 0).Enter();
        // Lets both props get into their swing before anything is measured.
        Game.RunFor(2);

        var (heights, places) = (new List<float>(), new List<float>());
        for (var frame = 0; frame < 120; frame++)
        {
            Game.RunFrame();
            heights.Add(lift.Transform.Position.Y);
            places.Add(shuttle.Transform.Position.X);
        }

        // The lift must come within 0.1 of both targets at 3 and -3; the shuttle, starting at 100,
        // must turn between 15 and 20 units away on each side.
        Assert.True(heights.Min() < -2.9f && heights.Max() > 2.9f);
        Assert.True(places.Min() is > 80 and < 85 && places.Max() is > 115 and < 120);
    }
}
