namespace TowerDefense.Game;

/// <summary>A value that grows with the wave number, strays at random, and stays within bounds.</summary>
public sealed class ProceduralVariable(float val1 = 5, float val2 = 50)
{
    /// <summary>The value at wave number 0.</summary>
    public float startValue = val1;

    /// <summary>What each wave adds.</summary>
    public float incMultiplier = 1;

    /// <summary>How far the value strays either way, as a share of itself.</summary>
    public float devMultiplier = 0.2f;
    public float minValue = 1;
    public float maxValue = val2;

    /// <summary>Where the bounds cross, a value below the lower one is still raised to it.</summary>
    public float GetValueAtWave(int waveID)
    {
        var value = (startValue + incMultiplier * waveID) * (1 + Dice.Between(-devMultiplier, devMultiplier));
        return value < minValue ? minValue : MathF.Min(value, maxValue);
    }
}
