namespace TowerDefense.Game;

/// <summary>What a bought upgrade level is worth in battle.</summary>
public static class UpgradeBonus
{
    private static readonly float[] Factors = [0, 0.4f, 0.9f, 1.5f, 2.3f, 3.1f, 4.1f, 5.3f, 6.9f, 8.3f, 10];

    /// <summary>The factor that each stat scales by a coefficient of its own; 0 for a level outside 1 to 10.</summary>
    public static float Factor(float level) => Factors.ElementAtOrDefault((int)level);
}
