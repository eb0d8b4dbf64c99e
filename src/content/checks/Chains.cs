namespace TowerDefense.Content;

/// <summary>Rows that name other rows, such as a creep that bursts into another, and the circles that they may close.</summary>
public static class Chains
{
    /// <summary>The first circle among the rows, from the row where it starts back to it, or none where every chain ends.</summary>
    public static IReadOnlyList<T>? Circle<T>(IEnumerable<T> rows, Func<T, IEnumerable<T>> next)
        where T : notnull =>
        Circle([.. rows.Cast<object>()], row => next((T)row).Cast<object>())?.Cast<T>().ToList();

    // On boxed rows, so that every kind of row shares the one walk and it is compiled once.
    private static List<object>? Circle(List<object> rows, Func<object, IEnumerable<object>> next)
    {
        var done = new HashSet<object>();
        foreach (var start in rows)
        {
            // Walked by hand rather than by recursion, so that no table, however long its chains, can overflow the stack.
            var path = new List<object>();
            var onPath = new HashSet<object>();
            var pending = new Stack<(object Row, IEnumerator<object> Next)>();
            if (done.Contains(start))
            {
                continue;
            }

            pending.Push((start, next(start).GetEnumerator()));
            path.Add(start);
            onPath.Add(start);
            while (pending.Count > 0)
            {
                var (row, links) = pending.Peek();
                if (!links.MoveNext())
                {
                    pending.Pop();
                    path.RemoveAt(path.Count - 1);
                    onPath.Remove(row);
                    done.Add(row);
                    continue;
                }

                var then = links.Current;
                if (onPath.Contains(then))
                {
                    return [.. path.Skip(path.IndexOf(then))];
                }

                if (!done.Contains(then))
                {
                    pending.Push((then, next(then).GetEnumerator()));
                    path.Add(then);
                    onPath.Add(then);
                }
            }
        }

        return null;
    }

    /// <summary>"Flamer → Skyburner → Flamer": the circle in full, back to where it starts.</summary>
    public static string Named<T>(IReadOnlyList<T> circle, Func<T, string> name) => string.Join(" → ", circle.Append(circle[0]).Select(name));
}
