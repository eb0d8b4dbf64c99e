namespace TowerDefense.Game;

/// <summary>Receives a route, start first; it is empty when there is no way.</summary>
public delegate void SetPathCallbackTD(List<Vector3> wp);
