namespace TowerDefense.Engine;

/// <summary>The keys that the game listens to. Letters are meant by their place on the keyboard.</summary>
public enum Key
{
    Escape,
    Space,
    W,
    A,
    S,
    D,
    Q,
    E,
    R,
    Up,
    Down,
    Left,
    Right,
}
