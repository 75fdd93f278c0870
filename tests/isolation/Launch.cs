using System.Reflection;
using System.Runtime.Loader;

namespace Tumblewick.Isolation;

/// <summary>
/// One run of the app: private copies of our assemblies, and so of every static in them. A launch stays loaded until the
/// test process ends. Unloadable contexts, hundreds of them coming and going on every core, now and then had the runtime
/// free an object that a live launch's statics still held, and the whole run died of it; a few gigabytes is the price.
/// </summary>
public sealed class Launch : AssemblyLoadContext, IDisposable
{
    private static readonly AsyncLocal<Launch?> Running = new();

    private readonly Launch? previous = Running.Value;

    private readonly Type testClass;

    internal Launch(Type testClass, string dataFolder) : base(testClass.Name)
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

    public void Dispose() => Running.Value = previous;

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
