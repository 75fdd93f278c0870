namespace Quarnell.Engine.Ui;

/// <summary>A switch that every click flips.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised by every real change, whether a click or code made it.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>Active exactly while the toggle is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Active exactly while the toggle is off.</summary>
    public SceneObject? OffLook { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn) return;
            SetSilently(value);
            Changed.Invoke(value);
        }
    }

    /// <summary>Shows a state without telling the listeners.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        OnLook?.SetActive(on);
        OffLook?.SetActive(!on);
    }

    protected override void WhenEnabled() => SetSilently(isOn);

    protected override void Activate() => IsOn = !IsOn;
}
