namespace Quarnell.Tumblewick;

// Training draws no modifier, yet the opponent must meet every one of them as players do.
public sealed partial class RandomizationManager
{
    /// <summary>
    /// Gives the running kick-off a modifier as if it had drawn it, without the roulette: its balls are taken away and the
    /// modifier's own come into play in their place, from where the kick-off's came.
    /// </summary>
    internal void Impose(CrazyMode mode)
    {
        foreach (var ball in _spawnedBalls) ball.Destroy();
        _ballSpawnPos -= _spawnedBalls.Count * _multiballOffset;
        _spawnedBalls.Clear();
        _selectedCrazyMode = mode;
        ImplementCrazyModes();
    }
}
