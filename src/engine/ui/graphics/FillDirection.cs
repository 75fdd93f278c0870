namespace Quarnell.Engine.Ui;

/// <summary>The way an image grows as its fill goes from 0 to 1.</summary>
public enum FillDirection { Rightwards, Upwards, Clockwise }
