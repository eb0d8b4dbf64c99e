namespace TowerDefense.Engine;

/// <summary>One clip of a controller, and the parameter that plays it.</summary>
public sealed record AnimationState(AnimationClip Clip, Playback Playback, string Parameter = "");
