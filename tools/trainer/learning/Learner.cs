using TorchSharp;
using TorchSharp.Modules;
using static TorchSharp.torch;

namespace Tumblewick.Trainer;

/// <summary>
/// Proximal policy optimisation of an actor and a critic, each two tanh layers of <see cref="PolicyShape.Hidden"/>. The actor
/// gives the log-odds of pressing in each branch. Only the updates use libtorch: the rinks play by exported copies.
/// </summary>
internal sealed class Learner : IDisposable
{
    public const float Discount = 0.985f;

    private const int Epochs = 3, BatchSize = 2048;
    private const float Lambda = 0.92f, Clip = 0.2f, LearningRate = 1e-3f;

    private readonly Sequential actor, critic;
    private readonly optim.Optimizer optimiser;

    public Learner(int seed, int threads)
    {
        set_num_threads(threads);
        manual_seed(seed);
        (actor, critic) = (Network(Track.Branches), Network(1));
        optimiser = optim.Adam([.. actor.parameters(), .. critic.parameters()], LearningRate);
    }

    /// <param name="progress">From 0 at the start of training to 1 at its end: the steps and the urge to explore shrink.</param>
    /// <param name="actorToo">False while a critic learns what an imported actor's play is worth.</param>
    public void Update(IReadOnlyList<Track> tracks, float progress, bool actorToo = true)
    {
        foreach (var group in optimiser.ParamGroups) group.LearningRate = LearningRate * (1 - 0.9 * progress);
        var entropyBonus = float.Lerp(0.01f, 0.003f, progress);

        using var scope = NewDisposeScope();
        var (rows, decisions) = Rows(tracks);
        var all = tensor(tracks.SelectMany(track => track.Inputs).ToArray(), [rows.Length, InputScale.Size]);
        var inputs = all.index_select(0, tensor(decisions));
        var pressed = tensor(tracks.SelectMany(track => track.Pressed).ToArray(), [decisions.Length, Track.Branches]);
        Tensor advantages, returns, oldLogChance;
        using (no_grad())
        {
            var (gains, targets) = Advantages(tracks, critic.forward(all).data<float>().ToArray());
            (advantages, returns) = (tensor(gains), tensor(targets));
            advantages = (advantages - advantages.mean()) / (advantages.std() + 1e-6f);
            oldLogChance = LogChance(actor.forward(inputs), pressed);
        }

        for (var epoch = 0; epoch < Epochs; epoch++)
        {
            foreach (var batch in randperm(decisions.Length).chunk((decisions.Length + BatchSize - 1) / BatchSize))
            {
                using var batchScope = NewDisposeScope();
                var x = inputs.index_select(0, batch);
                var logits = actor.forward(x);
                var logChance = LogChance(logits, pressed.index_select(0, batch));
                var gain = advantages.index_select(0, batch);
                var ratio = (logChance - oldLogChance.index_select(0, batch)).exp();
                var actorLoss = !actorToo ? zeros(1) : -minimum(ratio * gain, ratio.clamp(1 - Clip, 1 + Clip) * gain).mean()
                    + entropyBonus * LogChance(logits, logits.sigmoid()).mean();
                var criticLoss = (critic.forward(x).squeeze(1) - returns.index_select(0, batch)).square().mean();
                optimiser.zero_grad();
                (actorLoss + criticLoss).backward();
                nn.utils.clip_grad_norm_(actor.parameters(), 0.5);
                optimiser.step();
            }
        }
    }

    /// <summary>The actor as the game's network: it reads raw observations, and scores press and let go in each branch.</summary>
    public float[] Export()
    {
        using var scope = NewDisposeScope();
        var layers = actor.children().OfType<Linear>().Select(layer =>
            (Weights: layer.weight!.detach().t().contiguous().data<float>().ToArray(), Biases: layer.bias!.detach().data<float>().ToArray()))
            .ToArray();

        var first = layers[0].Weights.Concat(layers[0].Biases).ToArray();
        InputScale.FoldInto(first, PolicyShape.Hidden);
        var last = layers[^1].Weights.Concat(layers[^1].Biases).SelectMany(logOdds => (float[])[logOdds, 0]);
        return [.. first, .. layers[1].Weights, .. layers[1].Biases, .. last];
    }

    /// <summary>Starts the actor from a policy that <see cref="Export"/> wrote, to train it further.</summary>
    public void Import(ReadOnlySpan<float> exported)
    {
        var layers = actor.children().OfType<Linear>().ToArray();
        var rest = exported;
        using var scope = NewDisposeScope();
        using var quiet = no_grad();
        foreach (var (layer, index) in layers.Select((layer, index) => (layer, index)))
        {
            var (inputs, outputs) = ((int)layer.weight!.shape[1], (int)layer.weight.shape[0]);
            var stored = index == layers.Length - 1 ? 2 * outputs : outputs;
            var block = rest[..((inputs + 1) * stored)].ToArray();
            rest = rest[block.Length..];
            if (index == 0) InputScale.UnfoldFrom(block, stored);

            // The last layer scores press and let go; the actor's log-odds are the first of each pair.
            if (stored != outputs) block = [.. block.Where((_, i) => i % 2 == 0)];
            layer.weight.copy_(tensor(block[..(inputs * outputs)], [inputs, outputs]).t());
            layer.bias!.copy_(tensor(block[(inputs * outputs)..]));
        }
    }

    /// <summary>Fails unless the exported network scores some observations as the actor does.</summary>
    public void CheckExport(int seed)
    {
        var (random, network) = (new Random(seed), PolicyShape.Build(Export()));
        Span<float> seen = stackalloc float[InputScale.Size], scaled = stackalloc float[InputScale.Size];
        Span<float> scores = stackalloc float[2 * Track.Branches];
        for (var i = 0; i < InputScale.Size; i++) seen[i] = (float)(random.NextDouble() * 20 - 10);
        InputScale.Apply(seen, scaled);
        network.Run(seen, scores);

        using var scope = NewDisposeScope();
        using var quiet = no_grad();
        var expected = actor.forward(tensor(scaled.ToArray(), [1, InputScale.Size])).data<float>().ToArray();
        for (var branch = 0; branch < Track.Branches; branch++)
        {
            if (MathF.Abs(scores[2 * branch] - expected[branch]) > 1e-3f)
                throw new InvalidOperationException($"The exported network scores {scores[2 * branch]}, the actor {expected[branch]}.");
        }
    }

    public void Dispose()
    {
        optimiser.Dispose();
        actor.Dispose();
        critic.Dispose();
    }

    /// <summary>Every row of every track, and among them those of decisions (the rest are the rows that follow the last).</summary>
    private static (int[] Rows, long[] Decisions) Rows(IReadOnlyList<Track> tracks)
    {
        var (rows, decisions, at) = (new List<int>(), new List<long>(), 0);
        foreach (var track in tracks)
        {
            for (var t = 0; t <= track.Count; t++, at++)
            {
                rows.Add(at);
                if (t < track.Count) decisions.Add(at);
            }
        }

        return ([.. rows], [.. decisions]);
    }

    private static (float[] Gains, float[] Targets) Advantages(IReadOnlyList<Track> tracks, float[] values)
    {
        var (gains, targets) = (new List<float>(), new List<float>());
        var first = 0;
        foreach (var track in tracks)
        {
            var (trackGains, gain) = (new float[track.Count], 0f);
            for (var t = track.Count - 1; t >= 0; t--)
            {
                var at = first + t;
                var carry = track.Ended[t] ? 0 : Discount;
                gain = track.Rewards[t] + carry * (values[at + 1] + Lambda * gain) - values[at];
                trackGains[t] = gain;
            }

            gains.AddRange(trackGains);
            for (var t = 0; t < track.Count; t++) targets.Add(trackGains[t] + values[first + t]);
            first += track.Count + 1;
        }

        return ([.. gains], [.. targets]);
    }

    private static Tensor LogChance(Tensor logits, Tensor pressed) => (pressed * logits - nn.functional.softplus(logits)).sum(1);

    private static Sequential Network(int outputs) => nn.Sequential(
        nn.Linear(InputScale.Size, PolicyShape.Hidden), nn.Tanh(), nn.Linear(PolicyShape.Hidden, PolicyShape.Hidden), nn.Tanh(),
        nn.Linear(PolicyShape.Hidden, outputs));
}
