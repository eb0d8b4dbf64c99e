namespace TowerDefense.Content;

public static class Tiles
{
    /// <summary>Whether the battle needs a tile of this kind to be clear and in sight.</summary>
    public static bool IsInPlay(this Tile tile) => tile is Tile.Road or Tile.Pad or Tile.Field or Tile.Gate or Tile.Reactor;
}
