namespace TowerDefense.Game;

/// <summary>Sub-waves that start together, and what clearing them pays.</summary>
public sealed class Wave
{
    /// <summary>Counts from 0.</summary>
    public int waveID = -1;
    public List<SubWave> subWaveList = [new()];
    public int lifeGain;
    public int energyGain;
    public int scoreGain = 100;
    public List<int> rscGainList = [];

    /// <summary>Creeps of this wave that are alive.</summary>
    public int activeUnitCount;

    /// <summary>Whether every sub-wave has sent its last creep.</summary>
    public bool spawned;
    public bool cleared;

    /// <summary>Seconds from this wave's start to the next one's, in the continuous mode.</summary>
    public float duration = 10;
    public int subWaveSpawnedCount;

    /// <summary>Seconds from the wave's start to its last creep.</summary>
    public float CalculateSpawnDuration() =>
        subWaveList.Select(subWave => subWave.delay + subWave.interval * (subWave.count - 1)).Append(0).Max();
}
