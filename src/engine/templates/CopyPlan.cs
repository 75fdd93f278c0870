/*
 * Decides by reflection how a value of a given runtime type is treated when a template is copied.
 * Of looks the type up in Plans and builds its plan on first use, so the reflection is done once
 * per type. TreeCopier switches on Method and then visits just the fields or elements that the
 * plan singles out.
 */
using System.Collections;
using System.Reflection;

namespace Quarnell.Engine;

internal enum CopyMethod { Share, Drop, Fields, Array, Dictionary, Set, Delegate }

/// <summary>How values of one type are copied with a template, worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> Plans = [];

    private CopyPlan(Type type)
    {
        Method = MethodFor(type);
        // An entity's Method is Share, because a reference to one outside the tree stays as it is.
        // Its fields are listed all the same, since TreeCopier fills the tree's own members from
        // them.
        var fields = Method == CopyMethod.Fields || type.IsAssignableTo(typeof(Entity)) ? FieldsOf(type).ToLookup(IsNotCopied) : null;
        Cleared = [.. fields?[true] ?? []];
        Followed = [.. fields?[false].Where(field => MayNeedCopying(field.FieldType)) ?? []];
        FollowsElements = type.IsArray && MayNeedCopying(type.GetElementType()!);
    }

    public CopyMethod Method { get; }

    public FieldInfo[] Cleared { get; }

    public FieldInfo[] Followed { get; }

    public bool FollowsElements { get; }

    public static CopyPlan Of(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new CopyPlan(type);

    /// <summary>
    /// The order matters: Dictionary and HashSet also live in System.Collections.Generic, so they
    /// must be matched before that namespace falls to Fields, which would keep buckets laid out for
    /// the old keys' hashes.
    /// </summary>
    private static CopyMethod MethodFor(Type type) => type switch
    {
        _ when type == typeof(Routine) => CopyMethod.Drop,
        _ when IsShared(type) || type.IsAssignableTo(typeof(Entity)) => CopyMethod.Share,
        { IsValueType: true } => MayNeedCopying(type) ? CopyMethod.Fields : CopyMethod.Share,
        { IsArray: true } => CopyMethod.Array,
        _ when type.IsAssignableTo(typeof(Delegate)) => CopyMethod.Delegate,
        _ when type.IsAssignableTo(typeof(IDictionary)) => CopyMethod.Dictionary,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(HashSet<>) => CopyMethod.Set,
        { Namespace: "System.Collections.Generic" or "System.Text" } => CopyMethod.Fields,

        // Of other people's classes we know nothing; an object without fields has nothing to copy.
        _ => IsOurs(type) && FieldsOf(type).Any() ? CopyMethod.Fields : CopyMethod.Share,
    };

    private static bool IsShared(Type type) => type == typeof(string) || type == typeof(Scene) || type.IsAssignableTo(typeof(Asset));

    private static bool IsOurs(Type type) =>
        type.Assembly == typeof(CopyPlan).Assembly || type.Assembly.GetReferencedAssemblies().Any(name => name.Name == "Quarnell.Engine");

    /// <summary>
    /// Primitives are ruled out first, as int has a field of type int and the recursion would not
    /// end. Vector3 holds floats and gives false; a struct with a List in it gives true.
    /// </summary>
    private static bool MayNeedCopying(Type declared) => declared switch
    {
        { IsPrimitive: true } or { IsEnum: true } or { IsPointer: true } => false,
        { IsValueType: true } => FieldsOf(declared).Any(field => MayNeedCopying(field.FieldType)),
        _ => !IsShared(declared),
    };

    private static bool IsNotCopied(FieldInfo field) => field.IsDefined(typeof(NotCopiedAttribute));

    /// <summary>
    /// GetFields leaves out the private fields of base classes, so each level is asked for its own.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));
}
