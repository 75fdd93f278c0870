namespace Quarnell.Engine.Ui;

/// <summary>Fades or switches off everything on and below its object at once.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Off, the controls inside still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer goes through to what lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInteraction(SceneObject? subject) =>
        subject is null || (subject.Find<UiGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(subject.Parent));
}
