namespace Quarnell.Engine.Graphics;

/// <summary>A component, such as a canvas, that draws the renderers below it by itself. Cameras then leave them out.</summary>
public interface IDrawsItsRenderers;
