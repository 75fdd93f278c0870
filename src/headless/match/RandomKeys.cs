namespace Tumblewick.Headless;

/// <summary>Mashes the keys: each is held or let go at random, at every decision.</summary>
public sealed class RandomKeys : IPlayerScript
{
    public Steering Decide(in PitchView pitch, Steering held) => new(Dice.CoinFlip, Dice.CoinFlip, Dice.CoinFlip);
}
