/*
 * Lettering multiplies half the text's width by these values, so order matters.
 */
namespace Quarnell.Engine.Graphics;

public enum TextAlign { Left, Centre, Right }
