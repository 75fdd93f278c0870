namespace Quarnell.Engine.Ui;

/// <summary>Cuts its object and all below it off at its rectangle, for the eye and the pointer alike.</summary>
public sealed class Mask : Component;
