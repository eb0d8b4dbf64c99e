/*
 * Turns game events into sound effects. While the component is enabled, a handler is subscribed to
 * each of the Korvath events used here, and it passes one clip to _PlaySound, which picks a source
 * and starts it. Most handlers ignore the event's argument; a few use it to choose between clips
 * or to stay silent by passing null. To add a sound, add a clip field and a handler, then a
 * matching line in both OnEnabled and OnDisabled.
 */
namespace TowerDefense.Game;

public sealed partial class AudioManager
{
    /// <summary>
    /// A clip left unset mutes its event, because _PlaySound returns without taking a source when
    /// it is given null.
    /// </summary>
    public AudioClip? gameWonSound;
    public AudioClip? gameLostSound;
    public AudioClip? lostLifeSound;
    public AudioClip? newWaveSound;
    public AudioClip? waveClearedSound;
    public AudioClip? creepReachDestinationSound;
    public AudioClip? towerDestroyedSound;
    public AudioClip? towerConstructedSound;
    public AudioClip? towerConstructingSound;
    public AudioClip? towerSoldSound;
    public AudioClip? towerUpgradedSound;
    public AudioClip? abilityActivatedSound;
    public AudioClip? energyFullSound;
    public AudioClip? fpsModeSound;
    public AudioClip? fpsReloadSound;
    public AudioClip? fpsSwitchWeaponSound;
    public AudioClip? perkPurchasedSound;

    /// <summary>
    /// Every subscription here needs its counterpart in OnDisabled. Without it, disabling and
    /// enabling again would subscribe the handler twice, and one event would then start the clip on
    /// two sources.
    /// </summary>
    protected override void OnEnabled()
    {
        Korvath.onGameOverE += OnGameOver;
        Korvath.onLifeE += OnLostLife;
        Korvath.onNewWaveE += OnNewWave;
        Korvath.onWaveClearedE += OnWaveCleared;
        Korvath.onCreepDestinationE += OnCreepDestination;
        Korvath.onTowerDestroyedE += OnTowerDestroyed;
        Korvath.onTowerConstructedE += OnTowerConstructed;
        Korvath.onTowerConstructingE += OnTowerConstructing;
        Korvath.onTowerSoldE += OnTowerSold;
        Korvath.onTowerUpgradedE += OnTowerUpgraded;
        Korvath.onAbilityActivatedE += OnAbilityActivated;
        Korvath.onEnergyFullE += OnEnergyFull;
        Korvath.onFPSModeE += OnFPSMode;
        Korvath.onFPSReloadE += OnFPSReload;
        Korvath.onFPSSwitchWeaponE += OnFPSSwitchWeapon;
        Korvath.onPerkPurchasedE += OnPerkPurchased;
    }

    /// <summary>
    /// The events are static, so they would hold on to this manager and go on calling it after it
    /// is disabled. Removing a handler takes off this instance's subscription and leaves those of
    /// other listeners alone.
    /// </summary>
    protected override void OnDisabled()
    {
        Korvath.onGameOverE -= OnGameOver;
        Korvath.onLifeE -= OnLostLife;
        Korvath.onNewWaveE -= OnNewWave;
        Korvath.onWaveClearedE -= OnWaveCleared;
        Korvath.onCreepDestinationE -= OnCreepDestination;
        Korvath.onTowerDestroyedE -= OnTowerDestroyed;
        Korvath.onTowerConstructedE -= OnTowerConstructed;
        Korvath.onTowerConstructingE -= OnTowerConstructing;
        Korvath.onTowerSoldE -= OnTowerSold;
        Korvath.onTowerUpgradedE -= OnTowerUpgraded;
        Korvath.onAbilityActivatedE -= OnAbilityActivated;
        Korvath.onEnergyFullE -= OnEnergyFull;
        Korvath.onFPSModeE -= OnFPSMode;
        Korvath.onFPSReloadE -= OnFPSReload;
        Korvath.onFPSSwitchWeaponE -= OnFPSSwitchWeapon;
        Korvath.onPerkPurchasedE -= OnPerkPurchased;
    }

    private void OnGameOver(bool won) => _PlaySound(won ? gameWonSound : gameLostSound);

    /// <summary>
    /// Only a loss is heard: a change of -1 plays the clip, while 0 or +1 passes null and stays
    /// silent.
    /// </summary>
    private void OnLostLife(int change) => _PlaySound(change < 0 ? lostLifeSound : null);

    private void OnNewWave(int waveID) => _PlaySound(newWaveSound);

    private void OnWaveCleared(int waveID) => _PlaySound(waveClearedSound);

    private void OnCreepDestination(UnitCreep creep) => _PlaySound(creepReachDestinationSound);

    private void OnTowerDestroyed(UnitTower tower) => _PlaySound(towerDestroyedSound);

    private void OnTowerConstructed(UnitTower tower) => _PlaySound(towerConstructedSound);

    private void OnTowerConstructing(UnitTower tower) => _PlaySound(towerConstructingSound);

    private void OnTowerSold(UnitTower tower) => _PlaySound(towerSoldSound);

    private void OnTowerUpgraded(UnitTower tower) => _PlaySound(towerUpgradedSound);

    private void OnAbilityActivated(Ability ability) => _PlaySound(abilityActivatedSound);

    private void OnEnergyFull() => _PlaySound(energyFullSound);

    /// <summary>
    /// The flag is not consulted, so entering and leaving the mode sound the same.
    /// </summary>
    private void OnFPSMode(bool entering) => _PlaySound(fpsModeSound);

    /// <summary>
    /// Sounds when the flag is true; the event with false passes null and plays nothing.
    /// </summary>
    private void OnFPSReload(bool starting) => _PlaySound(starting ? fpsReloadSound : null);

    private void OnFPSSwitchWeapon() => _PlaySound(fpsSwitchWeaponSound);

    private void OnPerkPurchased(Perk perk) => _PlaySound(perkPurchasedSound);
}
