using System.Runtime.InteropServices;

namespace TowerDefense.Engine;

public static class Entities
{
    /// <summary>The entity, or a true <c>null</c> once it is destroyed.</summary>
    public static T? OrNone<T>(this T? entity)
        where T : Entity => entity is { IsDestroyed: false } ? entity : null;

    /// <summary>Does what <see cref="List{T}.Remove"/> does without fetching each item to ask it, which in a long list is most of the work.</summary>
    public static bool RemoveSame<T>(this List<T> list, T item)
        where T : class
    {
        var items = CollectionsMarshal.AsSpan(list);
        for (var i = 0; i < items.Length; i++)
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
