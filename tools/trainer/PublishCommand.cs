namespace Tumblewick.Trainer;

/// <summary>
/// The verb "publish": copies a checkpoint into the game's policies, and may handicap it so that it plays as a weaker player:
/// hesitating, reacting late, or fumbling its keys.
/// </summary>
internal static class PublishCommand
{
    public static Command Build()
    {
        var from = new Argument<string>("checkpoint") { Description = "A policy that training wrote." };
        var to = new Argument<string>("policy") { Description = "Where the game finds it: src/content/policies/NAME.policy." };
        var hesitation = new Option<float>("--hesitation") { Description = "The chance that it sits out a decision, from 0 to 1." };
        var delay = new Option<int>("--delay")
        {
            Description = $"How many decisions (0.1 s each) late it sees the pitch, from 0 to {PolicyFile.LongestDelay}.",
        };
        var noise = new Option<float>("--noise") { Description = "The chance that each of its keys in a decision is a coin toss, from 0 to 1." };
        var command = new Command("publish", "Puts a checkpoint among the game's policies.") { from, to, hesitation, delay, noise };
        command.SetAction(parsed =>
        {
            var trained = PolicyFile.Parse(File.ReadAllBytes(parsed.GetRequiredValue(from)));
            var published = trained with
            {
                Hesitation = Math.Clamp(parsed.GetValue(hesitation), 0, 1),
                Delay = Math.Clamp(parsed.GetValue(delay), 0, PolicyFile.LongestDelay),
                Noise = Math.Clamp(parsed.GetValue(noise), 0, 1),
            };
            File.WriteAllBytes(parsed.GetRequiredValue(to), published.ToBytes());
        });
        return command;
    }
}
