namespace Quarnell.Engine.Navigation;

/// <summary>Walks its object over a navigation mesh to a destination. Its height stays as it is.</summary>
public sealed class NavAgent : Component
{
    private List<Vector2> corners = [];
    private Vector2 destination;

    public required NavMesh Mesh { get; init; }

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>It stops this far short of the end of its path.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>It keeps its path, and stands.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Faces the way that it walks.</summary>
    public bool TurnsItself { get; set; } = true;

    /// <summary>From setting a destination until the agent's next frame, in which the path is found.</summary>
    public bool IsPathPending { get; private set; }

    public bool HasPath => corners.Count > 0;

    public bool IsOnMesh => Mesh.Contains(Transform.Position.XZ());

    /// <summary>Along the path.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Transform.Position.XZ());
            foreach (var corner in corners) (distance, from) = (distance + Vector2.Distance(from, corner), corner);
            return distance;
        }
    }

    public void SetDestination(Vector3 point) => (destination, IsPathPending) = (point.XZ(), true);

    protected override void EachFrame()
    {
        if (IsPathPending) (corners, IsPathPending) = (Mesh.FindPath(Transform.Position.XZ(), destination), false);
        if (!IsStopped && HasPath) Walk(MathF.Min(Speed * Time.Delta, RemainingDistance - StoppingDistance));
    }

    private void Walk(float distance)
    {
        var start = Transform.Position;
        var position = start;
        while (HasPath && distance >= 0)
        {
            var corner = new Vector3(corners[0].X, start.Y, corners[0].Y);
            var leg = Vector3.Distance(position, corner);
            position = Maths.MoveTowards(position, corner, distance);
            if (leg <= distance + 0.0001f) corners.RemoveAt(0);
            distance -= leg;
        }

        Transform.Position = position;
        if (TurnsItself && position != start) Face(position - start);
    }

    private void Face(Vector3 direction)
    {
        var angle = Vectors.AngleBetween(Transform.Forward, direction);
        if (angle > 0) Transform.Rotation = Rotations.Slerp(Transform.Rotation, Rotations.Facing(direction), AngularSpeed * Time.Delta / angle);
    }
}
