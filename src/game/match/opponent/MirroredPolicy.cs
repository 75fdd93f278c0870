namespace Quarnell.Tumblewick;

/// <summary>Policies are trained to play red. This lets one play blue, by showing it the pitch in a mirror.</summary>
public sealed class MirroredPolicy(Policy red) : Policy(red.Name)
{
    /// <summary>Among <see cref="MatchAgent"/>'s observations: every x, and its own lean and spin.</summary>
    private static ReadOnlySpan<byte> Flipped => [0, 2, 4, 9, 13, 15, 16, 18, 20, 22, 24, 26];

    public override bool Decide(Agent agent, ReadOnlySpan<float> observations, ReadOnlySpan<int> branchSizes, Span<int> choices)
    {
        Span<float> mirrored = stackalloc float[observations.Length];
        observations.CopyTo(mirrored);
        foreach (var i in Flipped) mirrored[i] = -mirrored[i];

        if (!red.Decide(agent, mirrored, branchSizes, choices)) return false;
        (choices[MatchAgent.Left], choices[MatchAgent.Right]) = (choices[MatchAgent.Right], choices[MatchAgent.Left]);
        return true;
    }
}
