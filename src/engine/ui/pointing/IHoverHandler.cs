namespace Quarnell.Engine.Ui;

/// <summary>Hears the pointer arrive over its object and leave again.</summary>
public interface IHoverHandler
{
    void OnEnter();

    void OnExit();
}
