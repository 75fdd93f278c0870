using System.Runtime.InteropServices;

namespace Quarnell.Engine.Agents;

/// <summary>Takes down what an agent sees, as a row of numbers.</summary>
public sealed class VectorSensor
{
    private readonly List<float> values = [];

    public ReadOnlySpan<float> Values => CollectionsMarshal.AsSpan(values);

    public void Add(params ReadOnlySpan<float> numbers) => values.AddRange(numbers);

    public void Add(Vector2 vector) => Add(vector.X, vector.Y);

    public void Add(Quaternion rotation) => Add(rotation.X, rotation.Y, rotation.Z, rotation.W);

    internal void Clear() => values.Clear();
}
