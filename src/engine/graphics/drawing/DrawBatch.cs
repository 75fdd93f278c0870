namespace Quarnell.Engine.Graphics;

/// <summary>A run of quads that one draw call can draw.</summary>
/// <param name="Pass">Which of the list's projections it is seen through.</param>
/// <param name="Clip">The part of the sheet that it may touch, in design units.</param>
public readonly record struct DrawBatch(Brush Brush, Sprite? Picture, int Pass, Rect? Clip, int FirstQuad, int Quads);
