namespace Quarnell.Engine;

/// <summary>What the engine needs from the program that runs it, be that a window or a test.</summary>
public interface IHost
{
    /// <summary>An existing folder that is kept between runs.</summary>
    string DataFolder { get; }

    bool IsDevelopment { get; }

    TimeProvider Clock { get; }

    int Seed { get; }

    /// <summary>Hands a web address to the player's browser; false when there is none to take it.</summary>
    bool TryOpenAddress(string address);
}
