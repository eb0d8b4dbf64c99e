/*
 * Tells the components beside a trigger when another collider comes to touch it. Each pass
 * measures the triggers afresh, overlaps a sphere with the grid and compares the answer with
 * Touching, so that a lasting touch is reported once. Triggers stay out of the grid and therefore
 * never meet one another.
 */
namespace TowerDefense.Engine;

public static partial class Physics
{
    private static readonly int[] IgnoredLayers = new int[32];
    private static readonly List<Collider> Triggers = [];
    private static readonly HashSet<(Collider Trigger, Collider Other)> Touching = [];

    /// <summary>From now on, colliders of these two layers make no contact with each other.</summary>
    public static void IgnoreContacts(int layer, int otherLayer)
    {
        IgnoredLayers[layer] |= 1 << otherLayer;
        IgnoredLayers[otherLayer] |= 1 << layer;
    }

    internal static void ReportContacts()
    {
        if (Triggers.Count == 0)
        {
            return;
        }

        // Loops over a copy, because a hook may add or remove triggers.
        foreach (var trigger in Triggers.ToArray())
        {
            ReportContacts(trigger);
        }
    }

    // A trigger counts as the largest sphere within its bounds.
    private static void ReportContacts(Collider trigger)
    {
        // Bounds of 4 by 1 by 2 give a radius of 0.5.
        var (min, max) = trigger.Measure();
        var half = (max - min) / 2;
        var others = Overlap(min + half, MathF.Min(half.X, MathF.Min(half.Y, half.Z)), ~IgnoredLayers[trigger.Owner.Layer]);
        // A pair that has parted is forgotten, so that its next touch is reported again.
        Touching.RemoveWhere(pair => pair.Trigger == trigger && !others.Contains(pair.Other));
        foreach (var other in others)
        {
            if (trigger.IsLive && other.IsLive && other.Owner != trigger.Owner && Touching.Add((trigger, other)))
            {
                foreach (var listener in trigger.Owner.Components.Where(component => component.IsLive).ToList())
                {
                    listener.Call(Hook.Contact, other);
                }
            }
        }
    }
}
