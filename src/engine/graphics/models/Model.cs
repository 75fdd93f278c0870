namespace Quarnell.Engine.Graphics;

/// <summary>
/// The recipe for a mesh. It is built only when a picture needs it, perhaps on another thread,
/// so its shapes must not touch the scene or the dice.
/// </summary>
public sealed class Model(Finish finish, Action<MeshBuilder> shapes) : Asset
{
    private readonly Lock building = new();
    private Mesh? mesh;

    public Model(Action<MeshBuilder> shapes) : this(Finish.Matte, shapes) { }

    public Mesh Mesh
    {
        get
        {
            lock (building)
            {
                if (mesh is not null) return mesh;
                var builder = new MeshBuilder { Finish = finish };
                shapes(builder);
                return mesh = builder.Build();
            }
        }
    }

    /// <summary>Lets go of the mesh, which is large, once its picture is baked.</summary>
    public void Forget() => mesh = null;
}
