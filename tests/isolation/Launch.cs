using System.Reflection;
using System.Runtime.Loader;

namespace Tumblewick.Isolation;

/// <summary>One run of the app: private copies of our assemblies, and so of every static in them.</summary>
public sealed class Launch : AssemblyLoadContext, IDisposable
{
    private static readonly AsyncLocal<Launch?> Running = new();

    private readonly Launch? previous = Running.Value;

    // The original, never the twin: a context that holds one of its own types can never be unloaded.
    private readonly Type testClass;

    internal Launch(Type testClass, string dataFolder) : base(testClass.Name, isCollectible: true)
    {
        DataFolder = dataFolder;
        this.testClass = testClass;
        Running.Value = this;
    }

    public static Launch Current => Running.Value ?? throw new InvalidOperationException("No test is running.");

    /// <summary>Empty when the test starts, kept across restarts, deleted when the test ends.</summary>
    public string DataFolder { get; }

    internal Type TestClass => Twin(testClass);

    internal Launch Next() => new(testClass, DataFolder);

    public void Dispose()
    {
        Running.Value = previous;
        SharedCaches.Forget(this);
        Unload();
    }

    internal Type Twin(Type type) =>
        Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, typeResolver: null, throwOnError: true)!;

    internal MethodInfo Twin(MethodInfo method)
    {
        var twin = Twin(method.DeclaringType!).GetTypeInfo().DeclaredMethods
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsConstructedGenericMethod
            ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)])
            : twin;
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsPrivate(name.Name!) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsPrivate(string name) =>
        name == "Quarnell.Engine" || (name.StartsWith("Tumblewick", StringComparison.Ordinal) && name != "Tumblewick.Isolation");
}
