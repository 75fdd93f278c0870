namespace Quarnell.Tumblewick;

/// <summary>Keeps a canvas from everyone but developers.</summary>
public sealed class TurnOffInRelease : Component
{
    internal Canvas TurnThisOff = null!;

    protected override void WhenStarted() => TurnThisOff.Enabled = App.IsDevelopment;
}
