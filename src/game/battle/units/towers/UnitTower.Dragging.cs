namespace TowerDefense.Game;

// A preview is a copy of a template that never fights. In drag-and-drop mode it follows the pointer.
public sealed partial class UnitTower
{
    // How far along its ray a preview hangs when there is nothing under the pointer.
    private const float DistanceInTheVoid = 30;

    public static bool inDragNDropRoutine;

    public bool isSampleTower;

    /// <summary>The template that a preview stands for.</summary>
    public UnitTower? srcTower;

    private bool dragged;

    public static bool InDragNDrop() => inDragNDropRoutine;

    public static void ExitDragNDrop() => inDragNDropRoutine = false;

    public bool IsSampleTower() => isSampleTower;

    public void SetAsSampleTower(UnitTower tower)
    {
        (isSampleTower, srcTower) = (true, tower);
        Transform.Position = new Vector3(0, 99999, 0);
        stats.ForEach(static stat => FitToResources(stat.cost));
    }

    /// <summary><paramref name="pointerID"/> is a finger, or -1 for the mouse.</summary>
    public IEnumerator<Wait> DragNDropRoutine(int pointerID = -1)
    {
        GameControl.SelectTower(this);
        yield return Wait.Frame;
        Korvath.OnDragNDrop(true);
        inDragNDropRoutine = dragged = true;
        while (inDragNDropRoutine && !IsDragCancelled(pointerID))
        {
            var place = FollowPointer(pointerID < 0 ? Input.MousePosition : Korvath.GetTouchPosition(pointerID));
            if (IsDropped(pointerID))
            {
                if (!UI.IsCursorOnUI(pointerID) && BuildManager._BuildTower(srcTower!, place) is { Length: > 0 } refusal)
                {
                    Korvath.OnGameMessage(refusal);
                }

                break;
            }

            if (pointerID < 0 && Input.WentDown(MouseButton.Right))
            {
                break;
            }

            yield return Wait.Frame;
        }

        inDragNDropRoutine = false;
        Korvath.OnDragNDrop(false);
        IndicatorControl.SetDragNDropPhase(false);
        Owner.Active = false;
    }

    // The flag is static, so a battle that is left in mid-drag would hand it to the next.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (dragged)
        {
            inDragNDropRoutine = dragged = false;
        }
    }

    // A mouse carries the tower either way: held down from the button to the tile, or with a click on each.
    private static bool IsDropped(int pointerID) => pointerID >= 0
        ? Korvath.IsTouchEnding(pointerID)
        : Input.WentDown(MouseButton.Left) || (Input.WentUp(MouseButton.Left) && !UI.IsCursorOnUI(pointerID));

    private static bool IsDragCancelled(int pointerID) => GameControl.IsMapOutOfReach() || Input.WentDown(Key.Escape)
        || (pointerID >= 0 && Korvath.IsTouchCancelled(pointerID));

    private BuildInfo FollowPointer(Vector2 pointer)
    {
        var place = BuildManager.CheckBuildPoint(pointer, prefabID);
        if (place.status != _TileStatus.NoPlatform && place.platform != null)
        {
            Transform.Place(place.position, place.platform.Transform.Rotation);
        }
        else if (Camera.Main?.RayThrough(pointer) is { } ray)
        {
            Transform.Position = Physics.CastRay(ray, out var ground) ? ground.Point : ray.At(DistanceInTheVoid);
        }

        IndicatorControl.SetBuildTileIndicator(place);
        return place;
    }
}
