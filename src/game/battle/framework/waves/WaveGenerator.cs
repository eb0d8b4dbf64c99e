namespace TowerDefense.Game;

/// <summary>Makes waves from rules of growth, for endless battles and for lists that are not authored.</summary>
public sealed class WaveGenerator
{
    private const float ShortestInterval = 0.25f;

    /// <summary>Whether all sub-waves of a wave are copies of its first.</summary>
    public bool similarSubWave;

    // Seconds of rest before the next wave.
    public float waveSpacingTimeMin = 5;
    public float waveSpacingTimeMax = 5;

    public ProceduralVariable subWaveCount = new(1, 4);

    /// <summary>Creeps in a whole wave.</summary>
    public ProceduralVariable unitCount = new(5, 50);
    public List<PathTD> pathList = [];

    /// <summary>Whether the sub-waves of a wave are spread over the paths.</summary>
    public bool utiliseAllPath = true;

    /// <summary>The reward of a wave, one for each resource.</summary>
    public List<ProceduralVariable> rscSettingList = [];
    public List<ProceduralUnitSetting> unitSettingList = [];

    public void Init()
    {
        var resources = ResourceManager.GetResourceCount();
        while (rscSettingList.Count < resources)
        {
            rscSettingList.Add(new ProceduralVariable(0, 0));
        }

        rscSettingList.RemoveRange(resources, rscSettingList.Count - resources);
        CheckPathList();
    }

    public void CheckPathList() => pathList.RemoveAll(path => path == null);

    /// <summary>A new wave for an index from 0, or none when there is no path to send it along.</summary>
    public Wave? Generate(int waveID)
    {
        if (pathList.Count == 0)
        {
            Log.Info("no path at all");
            return null;
        }

        var number = waveID + 1;
        var groups = Math.Max(1, (int)subWaveCount.GetValueAtWave(number));
        var creeps = (int)unitCount.GetValueAtWave(number);
        var wave = new Wave { waveID = waveID, subWaveList = GenerateSubWaves(number, Math.Min(groups, creeps)) };
        AssignPaths(wave.subWaveList);
        ShareOut(creeps, wave.subWaveList);

        wave.duration = wave.CalculateSpawnDuration() + Dice.Between(waveSpacingTimeMin, waveSpacingTimeMax);
        wave.duration += (creeps >= 1 ? wave.subWaveList.Max(TravelTime) : 0) * Dice.Between(0.5f, 0.8f);
        wave.rscGainList = rscSettingList.ConvertAll(setting => (int)setting.GetValueAtWave(number));
        return wave;
    }

    private static float TravelTime(SubWave subWave) =>
        subWave.path != null && subWave.overrideMoveSpd > 0 ? subWave.path.GetPathDistance(1) / subWave.overrideMoveSpd : 0;

    private static SubWave GenerateSubWave(int number, int index, List<ProceduralUnitSetting> available)
    {
        var setting = available[Dice.Integer(0, available.Count)];
        return new SubWave
        {
            count = 0,
            unit = setting.unit,
            overrideHP = setting.HP.GetValueAtWave(number),
            overrideShield = setting.shield.GetValueAtWave(number),
            overrideMoveSpd = setting.speed.GetValueAtWave(number),
            interval = MathF.Max(ShortestInterval, setting.interval.GetValueAtWave(number)),
            delay = Dice.Between(1, 3) * index,
        };
    }

    private List<SubWave> GenerateSubWaves(int number, int count)
    {
        var available = AvailableSettings(number);
        var subWaves = new List<SubWave>();
        for (var i = 0; i < (similarSubWave ? Math.Max(1, count) : count); i++)
        {
            subWaves.Add(similarSubWave && i > 0 ? subWaves[0].Clone() : GenerateSubWave(number, i, available));
        }

        return subWaves;
    }

    // With no setting at all the sub-waves have no creep, which the spawner reports and passes over.
    private List<ProceduralUnitSetting> AvailableSettings(int number)
    {
        var enabled = unitSettingList.FindAll(setting => setting.enabled);
        var available = enabled.FindAll(setting => setting.minWave <= number);
        return available.Count > 0 ? available : [enabled.MinBy(setting => setting.minWave) ?? unitSettingList.FirstOrDefault() ?? new()];
    }

    private void AssignPaths(List<SubWave> subWaves)
    {
        var used = new List<int>();
        foreach (var subWave in subWaves)
        {
            var index = Dice.Integer(0, pathList.Count);
            if (utiliseAllPath && used.Count < pathList.Count && used.Contains(index))
            {
                index = (index + 1) % pathList.Count;
            }

            subWave.path = pathList[index];
            used.Add(index);
        }
    }

    private void ShareOut(int creeps, List<SubWave> subWaves)
    {
        if (similarSubWave)
        {
            subWaves.ForEach(subWave => subWave.count = creeps / subWaves.Count);
            return;
        }

        var remaining = creeps;
        while (remaining > 0)
        {
            foreach (var subWave in subWaves)
            {
                var share = subWave.count == 0 ? 1 : Math.Min(Dice.Integer(0, 3), remaining);
                subWave.count += share;
                remaining -= share;
            }
        }
    }
}
