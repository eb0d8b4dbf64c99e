/*
 * Keeps one list per repeating hook and a queue of components waiting for Start. Join picks a
 * component's lists by cached reflection, and Leave takes it out of them. Run empties the queue
 * before it walks its list.
 */
using System.Reflection;

namespace TowerDefense.Engine;

/// <summary>Who gets the repeating hooks, and in which order. Only components that override a hook are listed for it.</summary>
internal static class HookLists
{
    public const int Count = 3;

    private static readonly Dictionary<Type, Hook[]> Overridden = [];
    /// <summary>
    /// Indexed by the hook's number, so it must follow the enum's order.
    /// </summary>
    private static readonly HookList[] Lists = [new(Hook.FixedStep), new(Hook.Frame), new(Hook.AfterFrame)];
    /// <summary>
    /// Arrival breaks ties, since PriorityQueue does not keep equal priorities in the order they
    /// came.
    /// </summary>
    private static readonly PriorityQueue<Component, (int Order, long Arrival)> Newcomers = new();
    private static long arrivals;

    public static void AwaitFirstFrame(Component component) => Newcomers.Enqueue(component, (component.Order, arrivals++));

    public static void Join(Component component)
    {
        foreach (var hook in HooksOf(component.GetType()))
        {
            Lists[(int)hook].Add(component);
        }
    }

    public static void Leave(Component component)
    {
        foreach (var list in Lists)
        {
            list.Remove(component);
        }
    }

    public static void RunFirstFrames()
    {
        // Components queued during a Start are started in this same loop.
        while (Newcomers.TryDequeue(out var component, out _))
        {
            component.Start();
        }
    }

    public static void Run(Hook hook)
    {
        RunFirstFrames();
        Lists[(int)hook].Run();
    }

    public static void Reset()
    {
        Newcomers.Clear();
        foreach (var list in Lists)
        {
            list.Clear();
        }
    }

    private static Hook[] HooksOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out var hooks))
        {
            Overridden[type] = hooks = FindOverrides(type);
        }

        return hooks;
    }

    /// <summary>
    /// The method found, such as OnFrame, still has Component as its declaring type unless a
    /// subclass overrides it.
    /// </summary>
    private static Hook[] FindOverrides(Type type) =>
    [
        .. Enum.GetValues<Hook>().Take(Count).Where(hook =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)),
    ];
}
