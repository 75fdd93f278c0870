namespace Tumblewick.Trainer;

/// <summary>
/// The verb "publish": copies a checkpoint into the game's policies, and may make it hesitate, which slows its reactions as a
/// beginner's are slow.
/// </summary>
internal static class PublishCommand
{
    public static Command Build()
    {
        var from = new Argument<string>("checkpoint") { Description = "A policy that training wrote." };
        var to = new Argument<string>("policy") { Description = "Where the game finds it: src/content/policies/NAME.policy." };
        var hesitation = new Option<float>("--hesitation") { Description = "The chance that it sits out a decision, from 0 to 1." };
        var command = new Command("publish", "Puts a checkpoint among the game's policies.") { from, to, hesitation };
        command.SetAction(parsed =>
        {
            var trained = PolicyFile.Parse(File.ReadAllBytes(parsed.GetRequiredValue(from)));
            var published = trained with { Hesitation = Math.Clamp(parsed.GetValue(hesitation), 0, 1) };
            File.WriteAllBytes(parsed.GetRequiredValue(to), published.ToBytes());
        });
        return command;
    }
}
