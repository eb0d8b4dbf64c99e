namespace TowerDefense.Game;

public sealed partial class BuildManager
{
    public int maskPlatform;

    /// <summary>The layers that do not occupy a tile.</summary>
    public int maskAll;

    /// <summary>The layers that do not hide the hover cursor.</summary>
    public int maskIndicator;

    /// <summary>A little less than half a tile, so that a neighbour does not reach in.</summary>
    private float TileRadius => gridSize * 0.5f * 0.9f;

    /// <summary>Whether a tower may stand on the tile under a screen point; a <paramref name="towerID"/> of -1 asks about any tower.</summary>
    public static BuildInfo CheckBuildPoint(Vector2 pointer, int towerID = -1) => instance._CheckBuildPoint(pointer, towerID);

    /// <summary>Puts the hover cursor on the tile under a screen point, or hides it.</summary>
    public static void SetTileIndicator(Vector2 cursor)
    {
        if (instance.PlatformUnder(cursor, out var tile) is { } platform && !Physics.AnyWithin(tile, instance.TileRadius, ~instance.maskIndicator))
        {
            IndicatorControl.SetIndicatorCursor(tile, platform.Transform.Rotation);
        }
        else
        {
            IndicatorControl.ClearIndicatorCursor();
        }
    }

    /// <summary>The middle of the platform's tile that holds <paramref name="hitPos"/>.</summary>
    public static Vector3 GetTilePos(PlatformTD platform, Vector3 hitPos)
    {
        var tile = GetGridSize();
        var (origin, turn) = (platform.Transform.Position, platform.Transform.Rotation);
        var local = Quaternion.Conjugate(turn) * (hitPos - origin);
        return origin + turn * new Vector3(Snap(local.X, platform.size.X), 0, Snap(local.Z, platform.size.Y));

        // With an even number of tiles the platform's middle lies on an edge between two.
        float Snap(float along, float tiles)
        {
            var offset = tiles % 2 == 0 ? tile / 2 : 0;
            return MathF.Round((along + offset) / tile) * tile - offset;
        }
    }

    public BuildInfo _CheckBuildPoint(Vector2 pointer, int towerID = -1)
    {
        if (disableBuildWhenInPlay && SpawnManager.GetActiveUnitCount() > 0)
        {
            return new BuildInfo { status = _TileStatus.NotInBuildPhase };
        }

        var info = new BuildInfo { status = _TileStatus.NoPlatform };
        if (PlatformUnder(pointer, out var tile) is { } platform)
        {
            (info.platform, info.position) = (platform, tile);
            info.status = Judge(info, towerID);
        }

        // A drag places the marker itself.
        if (UseDragNDrop())
        {
            return info;
        }

        if (info.status == _TileStatus.Available)
        {
            IndicatorControl.SetBuildTileIndicator(info);
        }
        else
        {
            IndicatorControl.ClearBuildTileIndicator();
        }

        return info;
    }

    private void SetUpMasks()
    {
        maskPlatform = 1 << Korvath.GetLayerPlatform();
        maskAll = maskPlatform | 1 << Korvath.GetLayerTerrain();
        maskIndicator = maskAll | 1 << Korvath.GetLayerTower() | 1 << Korvath.GetLayerCreep() | 1 << Korvath.GetLayerCreepF() | 1 << Korvath.GetLayerShootObject();
    }

    private PlatformTD? PlatformUnder(Vector2 pointer, out Vector3 tile)
    {
        tile = default;
        if (Camera.Main is not { } camera
            || !Physics.CastRay(camera.RayThrough(pointer), out var hit, maskPlatform)
            || hit.Collider.Get<PlatformTD>() is not { } platform
            || !buildPlatforms.Contains(platform))
        {
            return null;
        }

        tile = GetTilePos(platform, hit.Point);
        return platform;
    }

    /// <summary>Answers the verdict on a tile, and fills in the towers that may stand there.</summary>
    private _TileStatus Judge(BuildInfo info, int towerID)
    {
        var allowed = info.platform.availableTowerIDList;
        if (towerID >= 0 && !allowed.Contains(towerID))
        {
            return _TileStatus.Unavailable;
        }

        if (Physics.AnyWithin(info.position, TileRadius, ~maskAll))
        {
            return _TileStatus.NoPlatform;
        }

        info.availableTowerIDList = [.. allowed.Select(MenuIndex).Where(index => index >= 0)];
        if (!info.platform.IsWalkable() || !info.platform.CheckForBlock(info.position))
        {
            return _TileStatus.Available;
        }

        // Creeps walk over mines, so a tile that must stay open can still take one.
        if (towerID >= 0)
        {
            return IsMine(MenuIndex(towerID)) ? _TileStatus.Available : _TileStatus.Blocked;
        }

        info.availableTowerIDList.RemoveAll(index => !IsMine(index));
        return info.availableTowerIDList.Count > 0 ? _TileStatus.Available : _TileStatus.Blocked;
    }

    private int MenuIndex(int towerID) => towerList.FindIndex(tower => tower.prefabID == towerID);

    private bool IsMine(int menuIndex) => menuIndex >= 0 && towerList[menuIndex].type == _TowerType.Mine;
}
