/*
 * Shows and hides the map's markers on behalf of static callers, who reach the current component
 * through Present. Init has to run first, as it sets the instance and swaps the templates for
 * hidden copies. After that the cursor marker is reconsidered every frame, while the tile and
 * range markers change only when called for. A shown range borrows the selected-tile marker and
 * hangs its shape under the tower, so ClearRange has to undo both.
 */
namespace TowerDefense.Game;

/// <summary>
/// The markers on the map: the tile under the pointer, the selected tile, and a tower's range. The scene gives templates,
/// one unit across, and <see cref="Init"/> replaces each by its copy. In a battle without markers nothing is shown.
/// </summary>
public class IndicatorControl : Component
{
    private static readonly Color Allowed = new(0, 1, 0);
    private static readonly Color Refused = new(1, 0, 0);

    public static IndicatorControl instance = null!;

    public bool disableCursorIndicator;
    public Transform indicatorSelected = null!;
    public Transform indicatorCursor = null!;
    public SceneObject indicatorSelectedObj = null!;
    public SceneObject indicatorCursorObj = null!;

    /// <summary>On the selected-tile marker's first child; its colour is the verdict.</summary>
    public Renderer indicatorSelectedRenderer = null!;

    /// <summary>The tower whose range is shown.</summary>
    public UnitTower? currentTower;
    public Transform rangeIndicator = null!;
    /// <summary>
    /// Used in place of rangeIndicator when the tower has directional targeting.
    /// </summary>
    public Transform rangeIndicatorCone = null!;
    public SceneObject rangeIndicatorObj = null!;
    public SceneObject rangeIndicatorConeObj = null!;
    public Transform thisT = null!;
    /// <summary>
    /// While true, SetIndicatorCursor is ignored.
    /// </summary>
    public bool inDragNDropPhase;

    private static IndicatorControl? Present => instance.OrNone();

    public static void SetIndicatorCursor(Vector3 pos, Quaternion rot)
    {
        // The pattern also fails when Present is null, so the body can use instance directly.
        if (Present is { inDragNDropPhase: false })
        {
            instance.indicatorCursor.Place(pos, rot);
            instance.indicatorCursorObj.Active = true;
        }
    }

    public static void ClearIndicatorCursor() => Present?.indicatorCursorObj.Active = false;

    public static void SetBuildTileIndicator(BuildInfo buildInfo)
    {
        if (buildInfo.status == _TileStatus.NoPlatform)
        {
            ClearBuildTileIndicator();
        }
        else
        {
            // Without a platform the rotation is null, and MarkTile then leaves the marker turned
            // as it was.
            Present?.MarkTile(buildInfo.position, buildInfo.platform?.Transform.Rotation, buildInfo.status == _TileStatus.Available ? Allowed : Refused);
        }
    }

    public static void ClearBuildTileIndicator() => Present?.indicatorSelectedObj.Active = false;

    public static void SetDragNDropPhase(bool flag)
    {
        Present?.inDragNDropPhase = flag;
        ClearBuildTileIndicator();
    }

    public static void ShowTowerRangeIndicator(UnitTower tower)
    {
        // Comes before the type test, so choosing a resource or block tower still removes the
        // range shown before. It also hides the other shape, since ShowRange switches on just one
        // of the two.
        ClearRangeIndicator();
        if (tower.type is not (_TowerType.Resource or _TowerType.Block))
        {
            Present?.ShowRange(tower);
        }
    }

    public static void ClearRangeIndicator() => Present?.ClearRange();

    public static void TowerScanAngleChanged(UnitTower tower)
    {
        if (Present?.currentTower == tower)
        {
            // The angle is local because the cone is a child of the tower while shown, so it
            // counts from the tower's own heading.
            instance.rangeIndicatorCone.LocalRotation = Rotations.Yaw(tower.dirScanAngle);
        }
    }

    public static void TowerRemoved(UnitTower tower)
    {
        // Removing any other tower leaves the display alone. For the shown one, clearing also
        // takes the range shapes out from under it.
        if (Present?.currentTower == tower)
        {
            ClearRangeIndicator();
        }
    }

    public void Init()
    {
        instance = this;
        thisT = Transform;
        indicatorSelectedObj = Adopt(ref indicatorSelected, "TileIndicator_Selected");
        indicatorCursorObj = Adopt(ref indicatorCursor, "TileIndicator_Cursor");
        rangeIndicatorObj = Adopt(ref rangeIndicator);
        rangeIndicatorConeObj = Adopt(ref rangeIndicatorCone);
        // The templates are one unit across, so the grid size serves as the scale: a grid size of
        // 2 gives a marker 2 units wide.
        indicatorSelected.LocalScale = indicatorCursor.LocalScale = new Vector3(BuildManager.GetGridSize());
        indicatorSelectedRenderer = indicatorSelected.Children[0].Owner.Require<Renderer>();
    }

    protected override void OnFrame()
    {
        if (FPSControl.IsInFPSMode() || AbilityManager.IsSelectingTarget() || UI.IsCursorOnUI() || Input.UsingTouch)
        {
            ClearIndicatorCursor();
        }
        else
        {
            BuildManager.SetTileIndicator(Input.MousePosition);
        }
    }

    /// <summary>
    /// Replaces the caller's field through the ref, so afterwards it holds the inactive copy and no
    /// longer the template. It needs thisT, which Init therefore sets beforehand. Without a name
    /// the copy keeps the one it got.
    /// </summary>
    private SceneObject Adopt(ref Transform marker, string? name = null)
    {
        var copy = Template.Instantiate(marker.Owner, thisT);
        copy.Name = name ?? copy.Name;
        copy.Active = false;
        marker = copy.Transform;
        return copy;
    }

    private void MarkTile(Vector3 position, Quaternion? rotation, Color verdict)
    {
        indicatorSelectedRenderer.Material.SetColor("_Color", verdict);
        indicatorSelected.Place(position, rotation ?? indicatorSelected.Rotation);
        indicatorSelectedObj.Active = true;
    }

    private void ShowRange(UnitTower tower)
    {
        currentTower = tower;
        MarkTile(tower.Transform.Position, tower.Transform.Rotation, Allowed);
        var shown = tower.directionalTargeting ? rangeIndicatorCone : rangeIndicator;
        // The range is a radius and the shape is one unit across, so the scale is the diameter: a
        // range of 4 gives 8.
        var across = 2 * tower.GetRange();
        shown.Position = tower.Transform.Position;
        shown.LocalScale = new Vector3(across, 1, across);
        shown.SetParent(tower.Transform);
        // Takes effect only because currentTower was set above; for another tower the call does
        // nothing.
        TowerScanAngleChanged(tower);

        // A tower that hides while it is built switches off every renderer below it, and may have had this one there.
        UtilityTD.EnbleAllChildRendererRecursively(shown);
        shown.Owner.Active = true;
    }

    private void ClearRange()
    {
        currentTower = null;
        // The selected-tile marker goes too, because ShowRange lit it under the tower.
        indicatorSelectedObj.Active = rangeIndicatorObj.Active = rangeIndicatorConeObj.Active = false;
        rangeIndicator.SetParent(thisT);
        rangeIndicatorCone.SetParent(thisT);
    }
}
