namespace Quarnell.Engine;

/// <summary>
/// Something that many objects share, such as a picture, a sound or a table of rules.
/// A copy of a template points at the same asset, where any other object would be copied along with it.
/// </summary>
public abstract class Asset;
