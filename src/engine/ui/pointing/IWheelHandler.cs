namespace Quarnell.Engine.Ui;

/// <summary>Hears the wheel turn over its object or a child.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Up and right are positive.</param>
    void OnWheel(Vector2 notches);
}
