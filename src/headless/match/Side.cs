namespace Tumblewick.Headless;

/// <summary>Blue starts on the left, red on the right.</summary>
public enum Side { Blue, Red }
