namespace Quarnell.Tumblewick;

/// <summary>Gives a new ball one of its looks, and hides it when a goal is scored.</summary>
public sealed class BallSpawner : Component
{
    internal Model[] _meshes = [];

    /// <summary>One for each mesh.</summary>
    internal Material[] _materials = [];

    internal MeshRenderer _meshRenderer = null!;

    public void RandomizeBall()
    {
        var look = Dice.Range(0, _meshes.Length);
        (_meshRenderer.Model, _meshRenderer.Material) = (_meshes[look], _materials[look]);
    }

    public void Goal(int team) => HideBall();

    public void HideBall()
    {
        Transform.Rotation = Quaternion.Identity;
        _meshRenderer.Enabled = false;
    }

    protected override void WhenCreated()
    {
        _meshRenderer ??= Get<MeshRenderer>();
        RandomizeBall();
    }

    protected override void WhenEnabled() => GoalHitListener.goalEvent.AddListener(Goal);

    protected override void WhenDisabled() => GoalHitListener.goalEvent.RemoveListener(Goal);
}
