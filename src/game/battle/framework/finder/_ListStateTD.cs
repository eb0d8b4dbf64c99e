namespace TowerDefense.Game;

/// <summary>How far a search has got with a node.</summary>
public enum _ListStateTD
{
    Unassigned,
    Open,
    Close,
}
