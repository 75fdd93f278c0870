namespace Quarnell.Engine.Graphics;

/// <summary>How a quad is filled. Each has a shader of its own, because a software renderer pays for every branch.</summary>
public enum Brush { Solid, Picture, Stroke, Glyph }
