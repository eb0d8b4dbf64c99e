namespace TowerDefense.Game;

public sealed partial class SpawnManager
{
    /// <summary>Seconds from a wave's last creep to the offer to call the next wave early.</summary>
    private const float SkipOfferDelay = 0.5f;

    public static void OnUnitDestroyed(UnitCreep unit) => instance.CountOff(unit);

    /// <summary>A creep on a looping path walks on, and is counted off only when it dies.</summary>
    public static void OnCreepReachDestination(UnitCreep creep)
    {
        if (!creep.destroyed && creep.path is not { loop: true })
        {
            instance.CountOff(creep);
        }
    }

    /// <summary>Counts a creep that a dying one has released into its wave, and answers its instance ID.</summary>
    public static int AddDestroyedSpawn(UnitCreep unit) => instance._AddDestroyedSpawn(unit);

    public int _AddDestroyedSpawn(UnitCreep unit)
    {
        CountIn(FindWave(unit.waveID));
        return totalSpawnCount;
    }

    private static float Either(float overriding, float own) => overriding > 0 ? overriding : own;

    private Wave? FindWave(int waveID)
    {
        foreach (var wave in waveList)
        {
            if (wave.waveID == waveID)
            {
                return wave;
            }
        }

        return null;
    }

    private void Launch(Wave wave)
    {
        // A wave without sub-waves is given one without a creep, so that it is reported and finished in the same way.
        if (wave.subWaveList.Count == 0)
        {
            wave.subWaveList.Add(new SubWave());
        }

        foreach (var subWave in wave.subWaveList)
        {
            Run(SubWaveRoutine(subWave, wave));
        }
    }

    private IEnumerator<Wait> SubWaveRoutine(SubWave subWave, Wave wave)
    {
        var path = subWave.path.OrNone() ?? defaultPath.OrNone();
        subWave.unitC = subWave.unitC.OrNone() ?? subWave.unit.OrNone()?.Get<UnitCreep>();
        if (subWave.unit == null || subWave.unitC == null || path == null)
        {
            Log.Warning(path == null ? "No path has been assigned to sub-wave" : "No creep prefab has been assigned to sub-wave");

            // Without this frame a run of empty waves would start and clear each other within one call.
            yield return Wait.Frame;
        }
        else
        {
            ObjectPoolManager.New(subWave.unit, 1);
            yield return Wait.Seconds(subWave.delay);
            for (var left = subWave.count; left > 0 && TrySpawnCreep(subWave, subWave.unitC, wave, path); left--)
            {
                if (left > 1)
                {
                    yield return Wait.Seconds(subWave.interval);
                }
            }
        }

        if (++wave.subWaveSpawnedCount == wave.subWaveList.Count)
        {
            wave.spawned = true;
            spawning = false;
            Run(OfferSkipRoutine());
            Settle(wave);
        }
    }

    private IEnumerator<Wait> OfferSkipRoutine()
    {
        yield return Wait.Seconds(SkipOfferDelay);
        if (allowSkip && spawnMode != _SpawnMode.Round && AnotherWaveFollows)
        {
            Korvath.OnEnableSpawn();
        }
    }

    private bool TrySpawnCreep(SubWave subWave, UnitCreep template, Wave wave, PathTD path)
    {
        if (subWave.unit == null)
        {
            Log.Warning("no creep has been assigned to subwave");
            return false;
        }

        // All three are set every time, or a reused creep would keep what an earlier wave gave it.
        var creep = ObjectPoolManager.Spawn(subWave.unit, path.GetSpawnPoint(), path.GetSpawnDirection()).Require<UnitCreep>();
        creep.defaultHP = Either(subWave.overrideHP, template.defaultHP);
        creep.defaultShield = Either(subWave.overrideShield, template.defaultShield);
        creep.moveSpeed = Either(subWave.overrideMoveSpd, template.moveSpeed);
        creep.Init(path, totalSpawnCount, wave.waveID, null);
        CountIn(wave);
        return true;
    }

    private void CountIn(Wave? wave)
    {
        activeUnitCount++;
        totalSpawnCount++;
        wave?.activeUnitCount += 1;
    }

    private void CountOff(UnitCreep creep)
    {
        if (GameControl.IsGameOver())
        {
            return;
        }

        activeUnitCount--;
        if (FindWave(creep.waveID) is not { } wave)
        {
            Log.Info("error!");
            return;
        }

        wave.activeUnitCount--;
        Settle(wave);
    }

    /// <summary>Draws the consequences when a wave has lost a creep or has finished spawning.</summary>
    private void Settle(Wave wave)
    {
        if (GameControl.IsGameOver())
        {
            return;
        }

        if (wave is { spawned: true, cleared: false, activeUnitCount: <= 0 })
        {
            Clear(wave);
        }

        if (spawnMode == _SpawnMode.WaveCleared && !IsAllWaveCleared() && activeUnitCount == 0 && !spawning)
        {
            SpawnWaveFinite();
        }
    }

    private void Clear(Wave wave)
    {
        wave.cleared = true;
        waveClearedCount++;
        Korvath.OnWaveCleared(wave.waveID);
        ResourceManager.GainResource(wave.rscGainList, PerkManager.GetRscWaveCleared());
        GameControl.GainLife(wave.lifeGain + PerkManager.GetLifeWaveClearedModifier());
        AbilityManager.GainEnergy(wave.energyGain + (int)PerkManager.GetEnergyWaveClearedModifier());
        if (!IsFinite)
        {
            waveList.Remove(wave);
        }

        if (IsAllWaveCleared())
        {
            GameControl.GameOver(true);
        }
        else if (spawnMode == _SpawnMode.Round)
        {
            Korvath.OnEnableSpawn();
        }
    }
}
