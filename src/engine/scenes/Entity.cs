using System.Diagnostics.CodeAnalysis;

namespace Quarnell.Engine;

/// <summary>What scene objects, their transforms and their components have in common: each can be destroyed.</summary>
public abstract class Entity
{
    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    [field: NotCopied]
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the moment its destruction is asked for.</summary>
    [field: NotCopied]
    public bool IsDoomed { get; internal set; }
}

public static class Liveness
{
    /// <summary>Set, and not destroyed. Code that outlives a wait asks this before it touches anything.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
