/*
 * Parses the command line, runs the chosen verb and returns its exit code.
 */
using Tumblewick.Trainer;

var trainer = new RootCommand("Trains the learned opponent by playing the real game.")
{
    TrainCommand.Build(),
    CurveCommand.Build(),
    PublishCommand.Build(),
    RinkProcess.Command(),
};
return trainer.Parse(args).Invoke();
