/*
 * Reads the direction from the selected source and falls back on the others for as long as the
 * result is zero. InputManager keeps one configuration per id and drops it when IsEmpty turns
 * true.
 */
namespace Quarnell.Blocks.Inputs;

/// <summary>The sources that steer one thing, at most one of each type.</summary>
public sealed class InputConfiguration(string id)
{
    /// <summary>
    /// Enum.GetValues sorts by value, so Touch is tried before Keyboard.
    /// </summary>
    private static readonly InputType[] FallbackOrder = Enum.GetValues<InputType>();

    public readonly string configId = id;

    private readonly Dictionary<InputType, InputSource> _inputSources = [];
    private InputType _selectedInputType;

    public bool IsEmpty() => _inputSources.Count == 0;

    public void SetPrimaryInputType(InputType type) => _selectedInputType = type;

    public void AddInputSource(InputType type, InputSource source) => _inputSources[type] = source;

    public void RemoveInputSource(InputType type) => _inputSources.Remove(type);

    public Vector2 GetInput()
    {
        var direction = Vector2.Zero;
        // A missing primary is logged but does not stop the search: the direction stays zero and
        // the loop tries the other sources.
        if (_inputSources.TryGetValue(_selectedInputType, out var primary)) direction = primary.GetDirection();
        else Log.Error($"Input config {configId} does not contain definition for InputType {_selectedInputType}");

        foreach (var type in FallbackOrder)
        {
            // Tested before each source, so the first that gives a direction wins: with an idle
            // Touch primary and the right key held, the result is the keyboard's (1, 0).
            if (direction.Normalised() != Vector2.Zero) break;
            if (type != _selectedInputType && _inputSources.TryGetValue(type, out var source)) direction = source.GetDirection();
        }

        return direction;
    }
}
