namespace Quarnell.Blocks.CommonUtils;

/// <summary>Lowers what is on a button's face while the button is held down.</summary>
public sealed class MoveContentWithButtonPress : Component
{
    /// <summary>Off, the scene binds <see cref="MoveDown"/> and <see cref="MoveUp"/> itself.</summary>
    internal bool _autoAddEventTriggers;

    /// <summary>Left unset, the button on this object.</summary>
    internal Button _button = null!;

    internal float _amount;
    internal SceneObject[] contents = [];

    private Vector3[] _startPositions = [];

    public void MoveDown()
    {
        if (!_button.Interactable) return;
        foreach (var content in contents) content.Transform.LocalPosition -= _amount * Vector3.UnitY;
    }

    public void MoveUp()
    {
        if (!_button.Interactable) return;
        foreach (var (content, position) in contents.Zip(_startPositions)) content.Transform.LocalPosition = position;
    }

    protected override void WhenCreated() => _button ??= Get<Button>();

    protected override void WhenStarted()
    {
        if (_autoAddEventTriggers)
        {
            var trigger = _button.Find<PointerTrigger>() ?? _button.Object.Add(new PointerTrigger());
            trigger.Pressed.AddListener(MoveDown);
            trigger.Released.AddListener(MoveUp);
        }

        _startPositions = [.. contents.Select(content => content.Transform.LocalPosition)];
    }
}
