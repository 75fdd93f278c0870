using System.Numerics.Tensors;
using System.Runtime.CompilerServices;

namespace Quarnell.Engine.Agents;

/// <summary>
/// Draws each choice by the odds that a trained network gives it, behind handicaps. The network's file is read for the first
/// decision of any policy that plays it. One that is damaged, or made for another agent, is logged once by each such policy,
/// and its agents stand still.
/// </summary>
public sealed class NeuralPolicy : Policy
{
    private readonly Lazy<Network> network;
    private readonly Handicaps handicaps;
    private readonly ConditionalWeakTable<Agent, Memory> memories = [];
    private bool isRefused;

    /// <summary>Plays the network in a policy file as it was trained.</summary>
    public NeuralPolicy(string name, Func<byte[]> read)
        : this(name, new Lazy<Network>(() => PolicyFile.Parse(read())), default)
    {
    }

    private NeuralPolicy(string name, Lazy<Network> network, Handicaps handicaps)
        : base(name)
    {
        handicaps.Check();
        (this.network, this.handicaps) = (network, handicaps);
    }

    /// <summary>Plays the same network, read once for both, behind these handicaps.</summary>
    /// <exception cref="ArgumentException">The handicaps are out of range.</exception>
    public NeuralPolicy Handicapped(string name, Handicaps handicaps) => new(name, network, handicaps);

    public override bool Decide(Agent agent, ReadOnlySpan<float> observations, ReadOnlySpan<int> branchSizes, Span<int> choices)
    {
        var outputs = TensorPrimitives.Sum(branchSizes);
        if (Open(observations.Length, outputs) is not { } trained) return false;

        // It goes on seeing while it hesitates; it is only slow to act on what it saw.
        scoped var seen = observations;
        if (handicaps.Delay > 0)
        {
            if (!memories.TryGetValue(agent, out var memory)) memories.Add(agent, memory = new Memory(handicaps.Delay, observations.Length));
            if (!memory.Remember(observations, out seen)) return false;
        }

        if (handicaps.Hesitation > 0 && Dice.Value < handicaps.Hesitation) return false;

        Span<float> scores = stackalloc float[outputs];
        trained.Run(seen, scores);
        for (var branch = 0; branch < branchSizes.Length; branch++)
        {
            var size = branchSizes[branch];
            choices[branch] = handicaps.Noise > 0 && Dice.Value < handicaps.Noise ? Dice.Range(0, size) : Draw(scores[..size]);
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

    private Network? Open(int inputs, int outputs)
    {
        if (isRefused) return null;
        try
        {
            // A lazy value keeps the fault of a file that would not read, so each policy that plays it hears of it.
            var trained = network.Value;
            if (trained.Inputs == inputs && trained.Outputs == outputs) return trained;
            throw new InvalidDataException(
                $"It takes {trained.Inputs} observations to {trained.Outputs} choices, but its agent has {inputs} and {outputs}.");
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            isRefused = true;
            Log.Error($"The policy \"{Name}\" cannot be used. {fault.Message}");
            return null;
        }
    }
}
