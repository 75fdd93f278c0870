namespace Tumblewick.Headless;

/// <summary>The game logged an error or a fault that the test or tool did not expect.</summary>
public sealed class LoggedErrorException(string message) : Exception(message);
