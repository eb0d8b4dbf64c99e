namespace TowerDefense.Game;

/// <summary>Starts the waves, sends their creeps, counts them off again and declares the victory.</summary>
public sealed partial class SpawnManager : Component
{
    public static SpawnManager instance = null!;

    public _SpawnMode spawnMode;
    public _SpawnLimit spawnLimit;

    /// <summary>Whether the player may call the next wave early.</summary>
    public bool allowSkip;
    public bool autoStart;

    /// <summary>Seconds left until the first wave starts by itself.</summary>
    public float autoStartDelay = 5;

    /// <summary>Whether a finite list keeps only its length, and has its waves generated.</summary>
    public bool procedurallyGenerateWave;
    public PathTD? defaultPath;

    /// <summary>The last wave started, from 0. A try after the last wave of a finite list leaves it at the number of waves.</summary>
    public int currentWaveID = -1;
    public bool spawning;
    public int activeUnitCount;
    public int totalSpawnCount;
    public int waveClearedCount;

    /// <summary>Every wave of a finite battle; in an endless one, those started and not yet cleared.</summary>
    public List<Wave> waveList = [];
    public WaveGenerator waveGenerator = new();

    /// <summary>Seconds to the next wave.</summary>
    public float spawnCD;

    public enum _SpawnMode
    {
        /// <summary>Each wave starts when the one before has run its duration.</summary>
        Continous,

        /// <summary>The next wave starts as soon as the field is empty.</summary>
        WaveCleared,

        /// <summary>The player starts each wave, once the one before is cleared.</summary>
        Round,
    }

    public enum _SpawnLimit
    {
        Finite,
        Infinite,
    }

    private bool IsFinite => spawnLimit == _SpawnLimit.Finite;

    private bool AnotherWaveFollows => !IsFinite || currentWaveID < waveList.Count - 1;

    private bool CurrentWaveIsCleared => IsFinite ? FindWave(currentWaveID) is { cleared: true } : waveList.Count == 0;

    /// <summary>The player's call for the first or the next wave.</summary>
    public static void Spawn() => instance._Spawn();

    public static bool IsAllWaveCleared() => instance.IsFinite && instance.waveClearedCount >= instance.waveList.Count;

    /// <summary>-1 in an endless battle.</summary>
    public static int GetTotalWaveCount() => instance != null && instance.IsFinite ? instance.waveList.Count : -1;

    public static int GetCurrentWaveID() => instance == null ? 0 : instance.currentWaveID;

    /// <summary>-1 when no wave is waiting on the clock.</summary>
    public static float GetTimeToNextSpawn() => instance._GetTimeToNextSpawn();

    public static int GetActiveUnitCount() => instance.activeUnitCount;

    public static bool AutoStart() => instance != null && instance.autoStart;

    public static float GetAutoStartDelay() => instance.autoStartDelay;

    public bool IsSpawningStarted() => currentWaveID >= 0;

    public float _GetTimeToNextSpawn() => spawnMode == _SpawnMode.Continous && AnotherWaveFollows ? spawnCD : -1;

    public void _Spawn()
    {
        if (GameControl.IsGameOver())
        {
            return;
        }

        if (!IsSpawningStarted())
        {
            StartFirstWave();
        }
        else if (spawnMode == _SpawnMode.Round ? CurrentWaveIsCleared : allowSkip)
        {
            spawnCD = SpawnWaveFinite();
        }
    }

    /// <summary>Starts the next wave and answers its duration, or 0 when none can start now.</summary>
    public float SpawnWaveFinite()
    {
        if (spawning)
        {
            return 0;
        }

        spawning = true;
        currentWaveID++;
        if (IsFinite && currentWaveID >= waveList.Count)
        {
            return 0;
        }

        Korvath.OnNewWave(currentWaveID + 1);
        if (!IsFinite)
        {
            waveList.Add(Generate(currentWaveID));
        }

        var wave = IsFinite ? waveList[currentWaveID] : waveList[^1];
        if (spawnMode == _SpawnMode.Continous && AnotherWaveFollows)
        {
            Korvath.OnSpawnTimer(wave.duration);
        }

        Launch(wave);
        return wave.duration;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        if (defaultPath == null)
        {
            Log.Info("DefaultPath on SpawnManager not assigned, auto search for one");
            defaultPath = Scenes.Find<PathTD>();
        }

        if (!IsFinite || procedurallyGenerateWave)
        {
            waveGenerator.Init();
            if (defaultPath != null && waveGenerator.pathList.Count == 0)
            {
                waveGenerator.pathList.Add(defaultPath);
            }
        }

        if (!IsFinite)
        {
            waveList = [];
        }

        for (var i = 0; i < waveList.Count; i++)
        {
            if (procedurallyGenerateWave)
            {
                waveList[i] = Generate(i);
            }

            waveList[i].waveID = i;
        }

        if (autoStart)
        {
            Run(AutoStartRoutine());
        }
    }

    private Wave Generate(int waveID) => waveGenerator.Generate(waveID) ?? new Wave { waveID = waveID };

    private void StartFirstWave()
    {
        if (spawnMode == _SpawnMode.Continous)
        {
            Run(ContinousSpawnRoutine());
        }
        else
        {
            SpawnWaveFinite();
        }

        GameControl.StartGame();

        // A list without waves has nothing left to clear.
        if (IsAllWaveCleared())
        {
            GameControl.GameOver(true);
        }
    }

    private IEnumerator<Wait> AutoStartRoutine()
    {
        while (!IsSpawningStarted() && autoStartDelay > 0)
        {
            spawnCD = autoStartDelay -= Time.Delta;
            yield return Wait.Frame;
        }

        if (!IsSpawningStarted())
        {
            _Spawn();
        }
    }

    private IEnumerator<Wait> ContinousSpawnRoutine()
    {
        while (!GameControl.IsGameOver())
        {
            spawnCD = SpawnWaveFinite();
            if (IsFinite && currentWaveID >= waveList.Count)
            {
                yield break;
            }

            do
            {
                yield return Wait.Frame;
                spawnCD = MathF.Max(0, spawnCD - Time.Delta);
            }
            while (spawnCD > 0);
        }
    }
}
