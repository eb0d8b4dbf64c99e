namespace TowerDefense.Engine;

/// <summary>A component that follows a pointer which was pressed on or below its widget, once that has moved a little.</summary>
internal interface IDragListener
{
    void OnDrag(Vector2 screenPoint, Vector2 movement);
}
