namespace TowerDefense.Game;

/// <summary>Gathers fractions and pays them out in whole points.</summary>
internal struct Trickle
{
    private float held;

    /// <summary>Answers the whole points now due; the rest is kept for the next time.</summary>
    public int Add(float amount)
    {
        held += amount;
        var whole = Math.Max(0, (int)held);
        held -= whole;
        return whole;
    }
}
