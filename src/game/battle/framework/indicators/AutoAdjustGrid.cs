namespace TowerDefense.Game;

/// <summary>Tiles its object's texture.</summary>
public class AutoAdjustGrid : Component
{
    /// <summary>World units to one repeat of the texture.</summary>
    public float gridSize = 2;

    protected override void OnFirstFrame() =>
        Get<Renderer>()?.Material.TextureScale = new Vector2(Transform.WorldScale.X, Transform.WorldScale.Z) / gridSize;
}
