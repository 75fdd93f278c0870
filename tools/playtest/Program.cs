/*
 * Gathers the verbs under one root command, runs the one that the arguments name and returns its
 * status as the exit code.
 */
using Tumblewick.Playtest;

var playtest = new RootCommand("Plays the real game without a player, and reports what it finds.")
{
    TourCommand.Build(),
    MatchesCommand.Build(),
    MonkeyCommand.Build(),
    KillsCommand.Build(),
    FeelCommand.Build(),
    BenchCommand.Build(),
    LadderCommand.Build(),
    LevelsCommand.Build(),
    ClimbCommand.Build(),
    ChildProcesses.JobCommand(),
};
return playtest.Parse(args).Invoke();
