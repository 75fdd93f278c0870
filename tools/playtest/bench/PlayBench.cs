namespace Tumblewick.Playtest;

/// <summary>One whole match against the trained opponent on the headless host, as fast as the processor allows.</summary>
internal sealed record PlayBench(int Seed) : IJob<PlayFigures>
{
    public PlayFigures Run()
    {
        using var folder = new ScratchFolder();
        using var game = new GameRun(folder.Path, new HeadlessOptions { Seed = Seed });

        // Nothing is drawn here, so the bench writes the draw list as the window would.
        IPictureBaker.Current = new Groundwork();
        var list = new DrawList();
        GameLoop.Join(FrameStage.Draw, () => Compositor.Compose(list));

        game.StartAsReturningPlayer();
        game.EnterMatch(new MatchSetup { TwoPlayers = false });
        using var log = new FrameLog();
        using (var match = new ScriptedMatch(game))
        {
            while (match.IsOn)
            {
                match.Prepare();
                log.Run(game);
            }
        }

        game.WaitForHandBack();
        return PlayFigures.Of(log);
    }
}
