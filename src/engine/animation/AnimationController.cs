namespace TowerDefense.Engine;

/// <summary>The states that an animator can play. They play side by side and their poses add up, so a creep flinches as it walks.</summary>
public sealed class AnimationController(string name, params AnimationState[] states) : Asset(name)
{
    public IReadOnlyList<AnimationState> States => states;

    /// <summary>A controller in which <paramref name="clip"/> stands for the clip of that name; with none, the state plays nothing.</summary>
    public AnimationController Replace(string placeholder, AnimationClip? clip)
    {
        if (clip is null)
        {
            return this;
        }

        AnimationState[] replaced = [.. states];
        foreach (ref var state in replaced.AsSpan())
        {
            state = state.Clip.Name == placeholder ? state with { Clip = clip } : state;
        }

        return new AnimationController(Name, replaced);
    }
}
