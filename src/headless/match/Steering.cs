namespace Tumblewick.Headless;

/// <summary>What a player holds down. Forward is towards the other side's goal.</summary>
public readonly record struct Steering(bool Forward, bool Back, bool Jump);
