namespace TowerDefense.Engine;

/// <summary>The components of one repeating hook. They may join and leave while it runs; who joins waits for the next run.</summary>
internal sealed class HookList(Hook hook)
{
    // Closing the gaps tells every member its new place, so it waits until one slot in so many is empty.
    private const int SlotsPerGap = 8;

    // Members are fetched this many turns ahead: far enough that the fetch is done when a member's turn comes.
    private const int Ahead = 4;

    private readonly List<Member> members = [];
    private int inOrder;
    private int gaps;

    public void Add(Component component)
    {
        members.Add(new Member(component, component.Order));
        component.Slots[(int)hook] = members.Count;
    }

    public void Remove(Component component)
    {
        ref var slot = ref component.Slots[(int)hook];
        if (slot > 0)
        {
            members[slot - 1] = members[slot - 1] with { Component = null };
            slot = 0;
            gaps++;
        }
    }

    public void Run()
    {
        SortNewcomersIn();
        if (gaps * SlotsPerGap > members.Count)
        {
            CloseGaps();
        }

        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (i + Ahead < count)
            {
                Caching.Fetch(members[i + Ahead].Component);
            }

            if (members[i].Component is { } member)
            {
                member.Call(hook);
                Physics.CatchUp();
            }
        }
    }

    public void Clear()
    {
        members.Clear();
        inOrder = gaps = 0;
    }

    private void SortNewcomersIn()
    {
        for (; inOrder < members.Count; inOrder++)
        {
            var (newcomer, place) = (members[inOrder], inOrder);
            for (; place > 0 && members[place - 1].Order > newcomer.Order; place--)
            {
                Put(members[place - 1], place);
            }

            Put(newcomer, place);
        }
    }

    private void CloseGaps()
    {
        members.RemoveAll(static member => member.Component is null);
        for (var i = 0; i < members.Count; i++)
        {
            Put(members[i], i);
        }

        (inOrder, gaps) = (members.Count, 0);
    }

    private void Put(Member member, int place)
    {
        members[place] = member;
        member.Component?.Slots[(int)hook] = place + 1;
    }

    /// <summary>One that has left keeps its order, so that the list stays sorted across the gap.</summary>
    private readonly record struct Member(Component? Component, int Order);
}
