namespace TowerDefense.Game;

/// <summary>The pointer ID is −1 for the mouse, and a finger's ID otherwise.</summary>
public delegate void CallbackInputDependent(SceneObject uiObj, int pointerID);
