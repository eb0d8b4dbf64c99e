using System.Runtime.InteropServices;

namespace TowerDefense.Engine;

public static class Entities
{
    /// <summary>The entity, or a true <c>null</c> once it is destroyed.</summary>
    public static T? OrNone<T>(this T? entity)
        where T : Entity => entity is { IsDestroyed: false } ? entity : null;

    /// <summary>
    /// Removes the item from a list that holds it at most once, without fetching each item to ask it, which in a long list is
    /// most of the work. It looks from the end, where the objects that come and go soonest stand.
    /// </summary>
    public static bool RemoveSame<T>(this List<T> list, T item)
        where T : class
    {
        var items = CollectionsMarshal.AsSpan(list);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(items[i], item))
            {
                list.RemoveAt(i);
                return true;
            }
        }

        return false;
    }
}
