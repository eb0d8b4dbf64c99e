namespace TowerDefense.Engine;

/// <summary>Motion for the parts of a model, each found by its object's name, as a function of progress from 0 to 1.</summary>
public sealed class AnimationClip(string name, float seconds, params (string Part, Func<float, PartPose> Motion)[] tracks) : Asset(name)
{
    public float Seconds { get; } = seconds;

    internal (string Part, Func<float, PartPose> Motion)[] Tracks { get; } = tracks;
}
