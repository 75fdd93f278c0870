namespace Quarnell.Tumblewick;

/// <summary>Turns the sky's clouds about the upright axis.</summary>
public sealed class CloudRotator : Component
{
    /// <summary>Degrees a frame.</summary>
    internal float _rotationSpeed;

    private Routine? _routine;

    /// <summary>Each new sky starts a little further round, so that the clouds do not begin again after every goal.</summary>
    public void SetStartingAngle() => Transform.Rotate(Vector3.UnitY * Time.Real / 10);

    protected override void WhenEnabled()
    {
        SetStartingAngle();
        _routine = Run(Rotate());
    }

    protected override void WhenDisabled() => _routine?.Stop();

    private IEnumerator<Wait> Rotate()
    {
        while (true)
        {
            Transform.Rotate(Vector3.UnitY * _rotationSpeed);
            yield return Wait.NextFrame;
        }
    }
}
