namespace Quarnell.Engine.Ui;

/// <summary>What a scroll view does at the end of its content.</summary>
public enum ScrollMovement
{
    /// <summary>Gives way a little and springs back.</summary>
    Elastic,

    /// <summary>Stops dead.</summary>
    Clamped,

    /// <summary>Goes on.</summary>
    Unrestricted,
}
