namespace Tumblewick.Trainer;

/// <summary>
/// The verb "publish": copies a checkpoint into the game's networks, once it has read it whole. A class of opponent plays it,
/// behind the handicaps that config/match/OpponentClass.json gives the class.
/// </summary>
internal static class PublishCommand
{
    public static Command Build()
    {
        var from = new Argument<string>("checkpoint") { Description = "A policy that training wrote." };
        var to = new Argument<string>("policy")
        {
            Description = "Where the game finds it: src/content/policies/PAIR-striker.policy or PAIR-allrounder.policy.",
        };
        var command = new Command("publish", "Puts a checkpoint among the game's networks.") { from, to };
        command.SetAction(parsed =>
        {
            var trained = PolicyFile.Parse(File.ReadAllBytes(parsed.GetRequiredValue(from)));
            File.WriteAllBytes(parsed.GetRequiredValue(to), PolicyFile.ToBytes(trained));
        });
        return command;
    }
}
