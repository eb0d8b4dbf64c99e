/*
 * Applies the player's stored upgrades to the towers, one tower family at a time, as the last step
 * of the build buttons' first frame. ApplyUpgradeBonuses loads the tower list and then runs the
 * seven family methods, which all go through Strengthen. The other methods hand questions about
 * factors, stars and levels to helper classes.
 */
namespace TowerDefense.Game;

// What the player has earned outside this battle.
public partial class UIBuildButton
{
    public List<UnitTower> TowerDbList = [];
    public MyUserData _myUserData = new();

    public float GetHs(float UpdateData) => UpgradeBonus.Factor(UpdateData);

    public void GunUpdate() => Strengthen(TowerBonuses.Gun);

    public void SlowUpdate() => Strengthen(TowerBonuses.Slow);

    public void MissileUpdate() => Strengthen(TowerBonuses.Missile);

    public void LaserUpdate() => Strengthen(TowerBonuses.Laser);

    public void PowerUpdate() => Strengthen(TowerBonuses.Power);

    public void IceUpdate() => Strengthen(TowerBonuses.Ice);

    public void LightingUpdate() => Strengthen(TowerBonuses.Lighting);

    public int CountAvailableStars(string groupName) => CheckStarLevel.CountAvailableStars(groupName);

    public int CountAcquiredStars(string groupName) => CheckStarLevel.CountAcquiredStars(groupName);

    public int checkLastLvUnlock() => LevelName.Number(LevelProgress.CurrentLevelName);

    private void ApplyUpgradeBonuses()
    {
        // Must come before the family calls: each bonus is applied to TowerDbList, which is empty
        // until this load.
        TowerDbList = TowerDB.Load();
        GunUpdate();
        SlowUpdate();
        MissileUpdate();
        LaserUpdate();
        PowerUpdate();
        IceUpdate();
        LightingUpdate();
    }

    private void Strengthen(TowerBonuses family) => family.Apply(TowerDbList, _myUserData.LoadUserData());
}
