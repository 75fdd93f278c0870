/*
 * Keeps one InputConfiguration per id, made when its first source is added and removed with its
 * last. InputSource components add and remove themselves, and GetInput returns the direction for
 * an id. An unknown or empty id gives zero there, so only the log tells it from an idle device.
 */
namespace Quarnell.Blocks.Inputs;

/// <summary>Gives a steering direction by id, whichever device it comes from. The match's key-name bus only shares its name.</summary>
public sealed class InputManager : GenericSingleton<InputManager>
{
    private readonly Dictionary<string, InputConfiguration> _inputConfigurations = [];

    public void AddInputSource(string id, InputType type, InputSource source)
    {
        if (IsRefused(id)) return;
        // An existing configuration keeps its sources and primary type; a second source of the
        // same type replaces the first.
        _inputConfigurations.TryAdd(id, new InputConfiguration(id));
        _inputConfigurations[id].AddInputSource(type, source);
    }

    public void RemoveInputSource(string id, InputType type)
    {
        if (!_inputConfigurations.TryGetValue(id, out var configuration)) return;
        configuration.RemoveInputSource(type);
        // This forgets the primary type too, so an id that is added again starts without the
        // earlier choice.
        if (configuration.IsEmpty()) _inputConfigurations.Remove(id);
    }

    public void SetPrimaryInputType(string id, InputType type)
    {
        // An id without a configuration is passed over without a log, so a source must be added
        // before its type is made primary.
        if (!IsRefused(id)) _inputConfigurations.GetValueOrDefault(id)?.SetPrimaryInputType(type);
    }

    public Vector2 GetInput(string id)
    {
        if (IsRefused(id)) return Vector2.Zero;
        if (_inputConfigurations.TryGetValue(id, out var configuration)) return configuration.GetInput();
        Log.Error($"No input config for id {id}");
        return Vector2.Zero;
    }

    private static bool IsRefused(string? id)
    {
        if (!string.IsNullOrEmpty(id)) return false;
        Log.Error("Can't use empty ID for input configs");
        return true;
    }
}
