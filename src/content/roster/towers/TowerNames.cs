namespace TowerDefense.Content;

/// <summary>What the player reads for each kind of tower.</summary>
public static class TowerNames
{
    /// <summary>The kind's name as the player reads it: the stunning family is Lightning, though its kind and the save's keys say Lighting.</summary>
    public static string Title(this TowerKind kind) => kind == TowerKind.Lighting ? "Lightning" : kind.ToString();
}
