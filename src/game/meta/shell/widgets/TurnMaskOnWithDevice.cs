namespace Quarnell.Blocks.Meta;

/// <summary>Switches on a mask that was authored off. There is no editor to leave it off in.</summary>
public sealed class TurnMaskOnWithDevice : Component
{
    internal Mask? _mask;

    protected override void WhenCreated() => _mask?.Enabled = true;
}
