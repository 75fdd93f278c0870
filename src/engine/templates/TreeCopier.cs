/*
 * Works in two passes over a template's tree. CloneTree first makes a shallow clone of each
 * object, transform and component and records it in copies; FillFields then replaces the
 * references in those clones with what CopyOf returns. The passes cannot be merged: a reference to
 * a member not yet cloned would find no entry, and CopyOf would share the original entity. CopyOf
 * and the methods it picks call each other down through the held values, with copies as their
 * common memory.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Quarnell.Engine;

/// <summary>
/// Copies a tree of objects with everything that its components hold. References into the tree, in fields, collections
/// and delegates alike, point into the copy. Objects outside the tree, and assets, are shared with the original.
/// </summary>
internal sealed class TreeCopier
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Entity> members = [];

    public static SceneObject Copy(SceneObject root)
    {
        var copier = new TreeCopier();
        copier.CloneTree(root);
        foreach (var member in copier.members) copier.FillFields(member, CopyPlan.Of(member.GetType()));

        var copy = (SceneObject)copier.copies[root];
        // The original's parent lies outside the tree, so the clone would otherwise still point at
        // it.
        copy.Parent = null;
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowClone(object original);

    private void CloneTree(SceneObject original)
    {
        CloneMember(original);
        CloneMember(original.Transform).AdoptPoseOf(original.Transform);
        foreach (var component in original.ComponentSpan) CloneMember(component);
        foreach (var child in original.ChildSpan) CloneTree(child);
    }

    private T CloneMember<T>(T original) where T : Entity
    {
        var clone = (T)ShallowClone(original);
        copies.Add(original, clone);
        members.Add(clone);
        return clone;
    }

    private object? CopyOf(object? value)
    {
        if (value is null) return null;
        // An object met again, directly or through a cycle, ends here. For this to work, clones
        // and empty collections must go into copies before they are filled.
        if (copies.TryGetValue(value, out var known)) return known;

        var plan = CopyPlan.Of(value.GetType());
        return plan.Method switch
        {
            CopyMethod.Fields => FillFields(copies[value] = ShallowClone(value), plan),
            CopyMethod.Array => CopyArray((Array)value, plan),
            CopyMethod.Dictionary => CopyDictionary((IDictionary)value),
            CopyMethod.Set => CopySet((IEnumerable)value),
            CopyMethod.Delegate => Rebind((Delegate)value),
            CopyMethod.Drop => null,
            _ => value,
        };
    }

    private object FillFields(object clone, CopyPlan plan)
    {
        // Null gives a value-type field its default, so a transform's matrixIsCurrent becomes
        // false.
        foreach (var field in plan.Cleared) field.SetValue(clone, null);
        foreach (var field in plan.Followed)
        {
            // The clone is shallow, so this still reads the original's reference. A struct comes
            // out as a box, and its copy has to be written back.
            if (field.GetValue(clone) is { } value) field.SetValue(clone, CopyOf(value));
        }

        return clone;
    }

    private Array CopyArray(Array original, CopyPlan plan)
    {
        if (original.Length == 0) return original;
        var copy = (Array)(copies[original] = original.Clone());
        // An int[] is complete after Clone; an array of components still holds the originals,
        // which are swapped one by one.
        for (var i = 0; plan.FollowsElements && i < copy.Length; i++) copy.SetValue(CopyOf(copy.GetValue(i)), i);
        return copy;
    }

    // Hashed collections are filled anew, because a copied key has another hash.
    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)EmptyLike(original);
        foreach (DictionaryEntry entry in original) copy.Add(CopyOf(entry.Key)!, CopyOf(entry.Value));
        return copy;
    }

    private object CopySet(IEnumerable original)
    {
        var copy = EmptyLike(original);
        foreach (var item in original) copy.GetType().GetMethod(nameof(HashSet<>.Add))!.Invoke(copy, [CopyOf(item)]);
        return copy;
    }

    private object EmptyLike(object collection)
    {
        var type = collection.GetType();
        // The copy must judge equality as the original did, for example ignoring case, so it is
        // built with the same comparer.
        var comparer = type.GetProperty(nameof(HashSet<>.Comparer))?.GetValue(collection);
        return copies[collection] = Activator.CreateInstance(type, comparer is null ? [] : [comparer])!;
    }

    private Delegate? Rebind(Delegate original)
    {
        Delegate? rebound = null;
        foreach (var single in Delegate.EnumerateInvocationList(original))
        {
            var target = CopyOf(single.Target);
            // A static method has a null target and keeps its delegate, while a handler on a
            // component in the tree is bound to that component's clone. Combining one by one keeps
            // the order of calls.
            rebound = Delegate.Combine(rebound, target == single.Target ? single : single.Method.CreateDelegate(single.GetType(), target));
        }

        return rebound;
    }
}
