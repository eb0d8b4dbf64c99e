namespace TowerDefense.Game;

// Events are raised within the call, in the order of subscription. They outlive scenes, so a component
// subscribes when it is enabled and unsubscribes when it is disabled.
public sealed partial class Korvath
{
    public delegate void GameMessageHandler(string msg);
    public static event GameMessageHandler? onGameMessageE;
    public static void OnGameMessage(string msg) => onGameMessageE?.Invoke(msg);

    public delegate void LifeHandler(int value);
    /// <summary>The change in life; below 0 for a loss.</summary>
    public static event LifeHandler? onLifeE;
    public static void OnLife(int value) => onLifeE?.Invoke(value);

    public delegate void FastForwardHandler(bool ff);
    public static event FastForwardHandler? onFastForwardE;
    public static void OnFastForward(bool ff) => onFastForwardE?.Invoke(ff);

    public delegate void GameOverHandler(bool playerWon);
    public static event GameOverHandler? onGameOverE;
    public static void OnGameOver(bool playerWon) => onGameOverE?.Invoke(playerWon);

    public delegate void NewWaveHandler(int waveID);
    /// <summary>Carries the wave's number, from 1.</summary>
    public static event NewWaveHandler? onNewWaveE;
    public static void OnNewWave(int waveID) => onNewWaveE?.Invoke(waveID);

    public delegate void WaveClearedHandler(int waveID);
    /// <summary>Carries the wave's index, from 0.</summary>
    public static event WaveClearedHandler? onWaveClearedE;
    public static void OnWaveCleared(int waveID) => onWaveClearedE?.Invoke(waveID);

    public delegate void EnableSpawnHandler();
    /// <summary>The player may call the next wave.</summary>
    public static event EnableSpawnHandler? onEnableSpawnE;
    public static void OnEnableSpawn() => onEnableSpawnE?.Invoke();

    public delegate void SpawnTimerHandler(float time);
    public static event SpawnTimerHandler? onSpawnTimerE;
    public static void OnSpawnTimer(float time) => onSpawnTimerE?.Invoke(time);

    public delegate void ResourceHandler(List<int> changedValueList);
    public static event ResourceHandler? onResourceE;
    public static void OnResource(List<int> changedValueList) => onResourceE?.Invoke(changedValueList);

    private static void ForgetBattleSubscribers()
    {
        onGameMessageE = null;
        onLifeE = null;
        onFastForwardE = null;
        onGameOverE = null;
        onNewWaveE = null;
        onWaveClearedE = null;
        onEnableSpawnE = null;
        onSpawnTimerE = null;
        onResourceE = null;
    }
}
