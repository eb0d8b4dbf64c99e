namespace TowerDefense.Engine;

/// <summary>The components of one repeating hook. They may join and leave while it runs; who joins waits for the next run.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component?> members = [];
    private bool hasGaps;
    private bool hasNewcomers;

    public void Add(Component component)
    {
        members.Add(component);
        component.Slots[(int)hook] = members.Count;
        hasNewcomers = true;
    }

    public void Remove(Component component)
    {
        ref var slot = ref component.Slots[(int)hook];
        if (slot > 0)
        {
            members[slot - 1] = null;
            slot = 0;
            hasGaps = true;
        }
    }

    public void Run()
    {
        if (hasGaps || hasNewcomers)
        {
            Tidy();
        }

        for (int i = 0, count = members.Count; i < count; i++)
        {
            members[i]?.Call(hook);
        }
    }

    public void Clear() => members.Clear();

    // An insertion sort: stable, and one pass over a list that is nearly in order.
    private void Tidy()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } component)
            {
                continue;
            }

            var place = kept++;
            for (; place > 0 && members[place - 1]!.Order > component.Order; place--)
            {
                Put(members[place - 1]!, place);
            }

            Put(component, place);
        }

        members.RemoveRange(kept, members.Count - kept);
        hasGaps = hasNewcomers = false;
    }

    private void Put(Component component, int place)
    {
        members[place] = component;
        component.Slots[(int)hook] = place + 1;
    }
}
