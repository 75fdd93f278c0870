namespace Tumblewick.Content;

/// <summary>The rigid pieces that a character is modelled in.</summary>
internal enum FigurePiece { Cape, Weapon, UpperArm, Forearm, Thigh, Shin, Skate, Body, Head }
