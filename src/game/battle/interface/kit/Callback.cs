/*
 * Hands the widget itself to handlers of pointer entry and exit.
 */
namespace TowerDefense.Game;

public delegate void Callback(SceneObject uiObj);
