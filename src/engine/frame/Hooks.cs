/*
 * Calls recurring hooks on components in the order in which they were enlisted. AwaitStart queues
 * a component, and CallAll empties that queue through StartNewcomers before it walks the hook's
 * roster. Enlist and Dismiss find a type's rosters by reflection, once per type.
 */
using System.Reflection;

namespace Quarnell.Engine;

/// <summary>Who is called for each recurring hook: the live, started components whose class overrides it.</summary>
internal static class Hooks
{
    /// <summary>
    /// A hook's number is its index into Listeners, so recurring hooks must stay first in the enum,
    /// up to WhenQuitting.
    /// </summary>
    private static readonly Hook[] Recurring = [.. Enum.GetValues<Hook>().Where(hook => hook <= Hook.WhenQuitting)];
    private static readonly Roster<Component>[] Listeners = [.. Recurring.Select(_ => new Roster<Component>())];
    private static readonly Roster<Component> Unstarted = new();
    private static readonly Dictionary<Type, Hook[]> Overridden = [];

    public static void AwaitStart(Component component) => Unstarted.Add(component);

    public static void Enlist(Component component)
    {
        foreach (var hook in HooksOf(component.GetType())) Listeners[(int)hook].Add(component);
    }

    public static void Dismiss(Component component)
    {
        Unstarted.Remove(component);
        foreach (var hook in HooksOf(component.GetType())) Listeners[(int)hook].Remove(component);
    }

    public static void StartNewcomers()
    {
        // A walk skips those that arrive during it, so components queued by a Start need another
        // round.
        while (Unstarted.Count > 0)
        {
            foreach (var component in Unstarted)
            {
                // Leaves the queue first, so a nested call cannot start it twice.
                Unstarted.Remove(component);
                component.Start();
            }
        }
    }

    public static void CallAll(Hook hook)
    {
        StartNewcomers();
        foreach (var component in Listeners[(int)hook]) component.Call(hook);
    }

    private static Hook[] HooksOf(Type type) =>
        Overridden.TryGetValue(type, out var hooks) ? hooks : Overridden[type] = FindOverrides(type);

    private static Hook[] FindOverrides(Type type) =>
    [
        .. Recurring.Where(hook =>
            type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component)),
    ];
}
