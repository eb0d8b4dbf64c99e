namespace TowerDefense.Engine;

/// <summary>The states that an animator can play. They play side by side and their poses add up, so a creep flinches as it walks.</summary>
public sealed class AnimationController(string name, params AnimationState[] states) : Asset(name)
{
    public IReadOnlyList<AnimationState> States { get; } = states;

    /// <summary>A controller in which <paramref name="clip"/> stands for the clip of that name; with none, the state plays nothing.</summary>
    public AnimationController Replace(string placeholder, AnimationClip? clip) => new(
        Name, [.. States.Select(state => state.Clip.Name == placeholder && clip is not null ? state with { Clip = clip } : state)]);
}
