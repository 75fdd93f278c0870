using System.Numerics.Tensors;

namespace Quarnell.Engine.Agents;

/// <summary>
/// Draws each choice by the odds that a trained network gives it. The file is read for the first decision.
/// One that is damaged, or made for another agent, is logged once, and its agents stand still.
/// </summary>
public sealed class NeuralPolicy(string name, Func<byte[]> read) : Policy(name)
{
    private PolicyFile? file;
    private bool isRefused;

    public override bool Decide(Agent agent, ReadOnlySpan<float> observations, ReadOnlySpan<int> branchSizes, Span<int> choices)
    {
        var outputs = TensorPrimitives.Sum(branchSizes);
        if (Open(observations.Length, outputs) is not { } trained) return false;
        if (trained.Hesitation > 0 && Dice.Value < trained.Hesitation) return false;

        Span<float> scores = stackalloc float[outputs];
        trained.Network.Run(observations, scores);
        for (var branch = 0; branch < branchSizes.Length; branch++)
        {
            choices[branch] = Draw(scores[..branchSizes[branch]]);
            scores = scores[branchSizes[branch]..];
        }

        return true;
    }

    /// <summary>A choice's odds are e to the power of its score.</summary>
    private static int Draw(Span<float> scores)
    {
        TensorPrimitives.Subtract(scores, TensorPrimitives.Max<float>(scores), scores);
        TensorPrimitives.Exp(scores, scores);
        var (roll, choice) = (Dice.Value * TensorPrimitives.Sum<float>(scores), 0);
        while (choice < scores.Length - 1 && (roll -= scores[choice]) >= 0) choice++;
        return choice;
    }

    private PolicyFile? Open(int inputs, int outputs)
    {
        if (isRefused) return null;
        try
        {
            var network = (file ??= PolicyFile.Parse(read())).Network;
            if (network.Inputs == inputs && network.Outputs == outputs) return file;
            throw new InvalidDataException(
                $"It takes {network.Inputs} observations to {network.Outputs} choices, but its agent has {inputs} and {outputs}.");
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            isRefused = true;
            Log.Error($"The policy \"{Name}\" cannot be used. {fault.Message}");
            return null;
        }
    }
}
