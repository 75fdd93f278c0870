namespace Quarnell.Engine.Ui;

/// <summary>Each value is also the index of that part of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
