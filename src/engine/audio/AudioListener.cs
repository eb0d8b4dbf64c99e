namespace TowerDefense.Engine;

/// <summary>Marks the camera that hears. Sounds have no place in the world, so all of them are heard alike.</summary>
public sealed class AudioListener : Component;
