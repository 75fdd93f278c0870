/*
 * Registers itself with InputManager when it starts and leaves when it is destroyed. Deriving
 * classes set _inputType in WhenCreated and override GetDirection. Registration has to come before
 * the choice as primary, which the manager ignores for an id it does not know.
 */
namespace Quarnell.Blocks.Inputs;

/// <summary>A device that is registered under an id from its first frame until it is destroyed.</summary>
public class InputSource : Component
{
    internal string _inputSourceId = "";
    internal bool _setAsDefaultInputSource = true;
    protected InputType _inputType;

    public virtual void RegisterInputSource() => InputManager.Instance?.AddInputSource(_inputSourceId, _inputType, this);

    public virtual void SetAsActiveInputSource() => InputManager.Instance?.SetPrimaryInputType(_inputSourceId, _inputType);

    public virtual Vector2 GetDirection() => Vector2.Zero;

    protected override void WhenStarted()
    {
        RegisterInputSource();
        if (_setAsDefaultInputSource) SetAsActiveInputSource();
    }

    /// <summary>
    /// Removal goes by id and type, so neither may change after registration.
    /// </summary>
    protected override void WhenDestroyed() => InputManager.InstanceIfAny?.RemoveInputSource(_inputSourceId, _inputType);
}
