using System.Numerics.Tensors;
using System.Runtime.CompilerServices;

namespace Quarnell.Engine.Agents;

/// <summary>
/// Draws each choice by the odds that a trained network gives it, handicapped as its file says. The file is read for the first
/// decision. One that is damaged, or made for another agent, is logged once, and its agents stand still.
/// </summary>
public sealed class NeuralPolicy(string name, Func<byte[]> read) : Policy(name)
{
    private readonly ConditionalWeakTable<Agent, Memory> memories = [];
    private PolicyFile? file;
    private bool isRefused;

    public override bool Decide(Agent agent, ReadOnlySpan<float> observations, ReadOnlySpan<int> branchSizes, Span<int> choices)
    {
        var outputs = TensorPrimitives.Sum(branchSizes);
        if (Open(observations.Length, outputs) is not { } trained) return false;

        // It goes on seeing while it hesitates; it is only slow to act on what it saw.
        scoped var seen = observations;
        if (trained.Delay > 0)
        {
            if (!memories.TryGetValue(agent, out var memory)) memories.Add(agent, memory = new Memory(trained.Delay, observations.Length));
            if (!memory.Remember(observations, out seen)) return false;
        }

        if (trained.Hesitation > 0 && Dice.Value < trained.Hesitation) return false;

        Span<float> scores = stackalloc float[outputs];
        trained.Network.Run(seen, scores);
        for (var branch = 0; branch < branchSizes.Length; branch++)
        {
            var size = branchSizes[branch];
            choices[branch] = trained.Noise > 0 && Dice.Value < trained.Noise ? Dice.Range(0, size) : Draw(scores[..size]);
            scores = scores[size..];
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

    /// <summary>One agent's last observations, in a ring: what it saw a delay ago is what it acts on now.</summary>
    private sealed class Memory(int delay, int width)
    {
        private readonly float[] rows = new float[(delay + 1) * width];
        private int decisions;

        /// <returns>False until it has seen as many decisions as its delay, and so has nothing old enough to act on.</returns>
        public bool Remember(ReadOnlySpan<float> observations, out ReadOnlySpan<float> delayed)
        {
            var slots = delay + 1;
            observations.CopyTo(rows.AsSpan(decisions % slots * width, width));
            delayed = rows.AsSpan((decisions + 1) % slots * width, width);
            return ++decisions > delay;
        }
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
