/*
 * Builds the battle's camera rig: a tilted pivot with the control and the framing, and a child
 * with the camera, the listener and the shake. Build collects the tiles in play once and derives
 * from them both the panning limits and the points to be framed. The shake is a separate
 * animation, started by its trigger.
 */
namespace TowerDefense.Content;

public static class BattleCamera
{
    private const float Pitch = 54;

    // How far towards the playfield's edge the middle of the view may go.
    private const float PanShare = 0.8f;

    private static readonly AnimationController Shaking = new(
        "Camera", new AnimationState(new AnimationClip("Shake", 0.9f, ("Camera", Shake)), Playback.OnTrigger, "CameraShakeTrigger"));

    /// <summary>The main camera on its pivot, opening on the whole playfield.</summary>
    public static CameraControl Build(TileGrid grid)
    {
        var pivot = new SceneObject("Camera rig");
        pivot.Transform.Rotation = Rotations.Euler(Pitch, 0, 0);
        var eye = pivot.AddChild("Camera");
        eye.Tag = Camera.MainTag;
        eye.Add<AudioListener>();
        eye.Add(new CameraShake { CamerShakeAnimator = eye.Add(new Animator { Controller = Shaking }) });

        // At least one tile must be in play, since Min and Max throw on an empty list.
        var tiles = grid.Cells.Where(cell => grid[cell].IsInPlay()).Select(cell => (Kind: grid[cell], Centre: grid.Centre(cell))).ToList();
        // The limits scale the outermost tile centres towards the world's origin: centres from -10
        // to 10 allow -8 to 8.
        var control = pivot.Add(new CameraControl
        {
            Order = HookOrder.Camera,
            panSpeed = 13,
            zoomSpeed = 28,
            pinchShare = 0.12f,
            rotationSpeed = 0.22f,
            minPosX = PanShare * tiles.Min(tile => tile.Centre.X),
            maxPosX = PanShare * tiles.Max(tile => tile.Centre.X),
            minPosZ = PanShare * tiles.Min(tile => tile.Centre.Z),
            maxPosZ = PanShare * tiles.Max(tile => tile.Centre.Z),
            minZoomDistance = 11,
            minRotateAngle = 32,
            maxRotateAngle = 80,
        });
        var framing = new Framing
        {
            Order = HookOrder.Camera,
            Control = control,
            Camera = eye.Add(new Camera { FieldOfView = 34 }),
            Subject = [.. tiles.SelectMany(tile => Outline(tile.Kind, tile.Centre))],
        };
        // Framing once here sets the opening view before the rig is handed to the caller.
        pivot.Add(framing).Frame();
        return control;
    }

    /// <summary>The corners of a tile, and the top of what may stand on it. A gate's and a reactor's base reach past their tile.</summary>
    private static Vector3[] Outline(Tile kind, Vector3 centre)
    {
        var isBuilding = kind is Tile.Gate or Tile.Reactor;
        // These are half extents: a building spans 2.3 tiles across and 1.3 along, other tiles
        // exactly one each way.
        var (across, along) = (TileGrid.TileSize * (isBuilding ? 1.15f : 0.5f), TileGrid.TileSize * (isBuilding ? 0.65f : 0.5f));
        return
        [
            centre + new Vector3(-across, 0, -along),
            centre + new Vector3(across, 0, -along),
            centre + new Vector3(-across, 0, along),
            centre + new Vector3(across, 0, along),
            centre + new Vector3(0, isBuilding ? 2.4f : 1.6f, 0),
        ];
    }

    private static PartPose Shake(float progress)
    {
        // Squaring makes the shake fade quickly and end at rest: strength is 1 at the start, 0.25
        // halfway and 0 at the end. The differing frequencies keep the axes out of step.
        var strength = (1 - progress) * (1 - progress);
        return new PartPose(
            Move: new Vector3(MathF.Sin(progress * 61), MathF.Sin(progress * 83 + 1), 0) * (0.34f * strength),
            Turn: new Vector3(0, 0, MathF.Sin(progress * 47) * 0.7f * strength));
    }
}
