using System.Runtime.CompilerServices;

namespace TowerDefense.Engine;

/// <summary>Where a component stands in each of the repeating hooks' lists, counted from 1; 0 where it is not listed.</summary>
[InlineArray(HookLists.Count)]
internal struct HookSlots
{
    private int slot;
}
