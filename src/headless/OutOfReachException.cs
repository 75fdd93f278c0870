namespace Tumblewick.Headless;

/// <summary>A player could not have done this: the thing is not on the screen, is covered, or does not answer.</summary>
public sealed class OutOfReachException(string message) : Exception(message);
